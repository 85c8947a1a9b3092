namespace Mirpel.Engine;

/// <summary>The baked art, by name.</summary>
public static class Pictures
{
    /// <summary>Plain white, for covers and dimming. It lies on no page.</summary>
    public static readonly Picture Solid = new("solid", Page: "", Vector2.One, new(0.5f), Vector4.Zero, Vector2.Zero,
        Vector2.One);

    /// <summary>The picture of that name. A wrong name is logged as an error and shows as a speck.</summary>
    public static Picture Get(string name)
    {
        if (App.Host.Catalog.FindPicture(name) is { } picture) return picture;

        Log.Error($"There is no picture named \"{name}\".");
        return Solid;
    }

    /// <summary>
    /// A picture of pixels that arrived while the game runs, a unit to a pixel. The pixels go once no picture holds them:
    /// with the scene whose sprites show them, unless something that outlives it keeps the picture.
    /// </summary>
    public static Picture FromPixels(Pixels pixels)
    {
        var page = pixels.Page;
        var loose = Run.Current.LoosePages;
        if (loose.TryGetValue(page, out var held) && held.TryGetTarget(out var same)) pixels = same;
        else
        {
            foreach (var (name, gone) in loose)
                if (!gone.TryGetTarget(out _)) loose.Remove(name);
            loose[page] = new(pixels);
        }

        var picture = Solid with { Name = page, Page = page, Size = new(pixels.Width, pixels.Height) };
        Run.Current.LooseHolders.Add(picture, pixels);
        return picture;
    }

    /// <summary>
    /// The pixels of a page that <see cref="FromPixels"/> made and a picture still holds; null for a baked page.
    /// </summary>
    public static Pixels? PixelsOf(string page) =>
        Run.Current.LoosePages.TryGetValue(page, out var held) && held.TryGetTarget(out var pixels) ? pixels : null;
}
