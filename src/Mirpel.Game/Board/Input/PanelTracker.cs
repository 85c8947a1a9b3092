namespace Mirpel.Game;

/// <summary>On the one visual of a stack that takes taps: passes them to the relay.</summary>
public sealed class PanelTracker : Component, IPointerHandler
{
    public int[] arrayRef = [0, 0];

    public void OnClick() => ZTBRelay.onPanelClick(arrayRef[0], arrayRef[1]);

    internal static void Attach(Node visual)
    {
        if (visual.Get<PanelTracker>() is null) visual.Add<PanelTracker>();
        ZTBUtils.MakeTouchable(visual);
    }
}
