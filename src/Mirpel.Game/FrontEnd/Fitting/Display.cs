namespace Mirpel.Game;

/// <summary>The screen as layouts see it. The window keeps the view's shape and hides none of it.</summary>
static class Display
{
    /// <summary>Width over height of the interface as it was designed.</summary>
    public const float DesignAspect = 0.6f;

    public static Rect SafeArea => new(Vector2.Zero, App.ViewSize);
}
