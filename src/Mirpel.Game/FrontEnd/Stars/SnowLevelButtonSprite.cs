using System.Globalization;

namespace Mirpel.Game;

/// <summary>A tile of the star page. Its node's name is its level.</summary>
public sealed class SnowLevelButtonSprite : Component
{
    public void snowLevelBtnClk()
    {
        var root = Scene.Current.Interface.Find("UI Root")!;

        // As on the map's own buttons: a level starts only while a life is left, so without one the refill is offered.
        if (Commondata.HeartNumber <= 0)
        {
            root.Require<PanelManager>().OpenHeartPanel();
            return;
        }

        root.Find(nameof(PanelPlay))!.Require<PanelPlay>().OpenFor(int.Parse(Node.Name, CultureInfo.InvariantCulture));
    }
}
