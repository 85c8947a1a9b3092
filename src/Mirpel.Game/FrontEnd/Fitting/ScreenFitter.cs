namespace Mirpel.Game;

/// <summary>A component that adapts something to the shape of the screen when its scene starts.</summary>
public abstract class ScreenFitter : Component
{
    public Vector2 ScreenSize { get; init; } = App.ViewSize;

    /// <summary>Width over height.</summary>
    protected float Aspect => ScreenSize.X / ScreenSize.Y;
}
