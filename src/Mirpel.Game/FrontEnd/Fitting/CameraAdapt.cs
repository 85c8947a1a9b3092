namespace Mirpel.Game;

/// <summary>Widens a camera's view on a screen that is narrower than the one it was designed for.</summary>
public sealed class CameraAdapt : ScreenFitter
{
    const int HalfWidth = 15;

    public Camera? widgetCamera { get; init; }
    public float DesignAspect { get; init; } = Display.DesignAspect;

    protected override void Start()
    {
        // The size is a whole number, rounded down.
        if (Aspect < DesignAspect) widgetCamera?.HalfHeight = HalfWidth * (int)ScreenSize.Y / (int)ScreenSize.X;
    }
}
