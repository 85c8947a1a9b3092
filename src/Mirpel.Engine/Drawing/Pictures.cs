namespace Mirpel.Engine;

/// <summary>The baked art, by name.</summary>
public static class Pictures
{
    /// <summary>Plain white, for covers and dimming. It lies on no page.</summary>
    public static readonly Picture Solid = new("solid", Page: "", Vector2.One, new(0.5f), Vector4.Zero, Vector2.Zero, Vector2.One);

    /// <summary>The picture of that name. A wrong name is logged as an error and shows as a speck.</summary>
    public static Picture Get(string name)
    {
        if (App.Host.Catalog.FindPicture(name) is { } picture) return picture;

        Log.Error($"There is no picture named \"{name}\".");
        return Solid;
    }

    /// <summary>A picture of pixels that arrived while the game runs, a unit to a pixel.</summary>
    public static Picture FromPixels(Pixels pixels)
    {
        var page = pixels.Page;
        Run.Current.LoosePages[page] = pixels;
        return Solid with { Name = page, Page = page, Size = new(pixels.Width, pixels.Height) };
    }

    /// <summary>The pixels of a page that <see cref="FromPixels"/> made; null for a baked page.</summary>
    public static Pixels? PixelsOf(string page) => Run.Current.LoosePages.GetValueOrDefault(page);
}
