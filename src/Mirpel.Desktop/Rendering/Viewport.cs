namespace Mirpel.Desktop;

/// <summary>The pixels of a surface that show the game's view, counted from the lower left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest view of the game's shape, in the middle of a surface.</summary>
    public static Viewport Fit(int surfaceWidth, int surfaceHeight)
    {
        var scale = MathF.Min(surfaceWidth / App.ViewSize.X, surfaceHeight / App.ViewSize.Y);
        var (width, height) = (Side(App.ViewSize.X * scale, surfaceWidth), Side(App.ViewSize.Y * scale, surfaceHeight));
        return new((surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }

    /// <summary>The view point at a pixel of the surface.</summary>
    public Vector2 ToView(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * App.ViewSize;

    // A surround of a pixel or two would look like a fault, and stretching by as much cannot be seen.
    static int Side(float wanted, int room) => Math.Max(room - wanted <= 2 ? room : (int)MathF.Round(wanted), 1);
}
