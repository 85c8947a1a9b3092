namespace Mirpel.Game;

/// <summary>A component that looks at things when it is shown, and from then on in every sixth frame.</summary>
public abstract class EverySixthFrame : Component
{
    const int Frames = 6;

    protected abstract void Refresh();

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Time.Frame % Frames == 0) Refresh();
    }
}
