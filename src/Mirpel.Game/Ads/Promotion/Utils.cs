namespace Mirpel.Game;

/// <summary>Where one promotion screen keeps its files in "cache/" of the player's folder, and how pictures are read.</summary>
/// <param name="shownSide">The side in units of the square that the screen fits its pictures into.</param>
sealed class Utils(IHost host, string descriptor, string pictureSuffix, float shownSide)
{
    const string Folder = "cache/";

    /// <summary>
    /// Pixels to a unit in a stored picture: as sharp as a view 2400 pixels tall would show it, more than any window has.
    /// Whatever a server sends, a stored icon then has at most 204 pixels a side, and the window's picture 1050.
    /// </summary>
    const float StoredPixelsPerUnit = 3;

    /// <summary>The most pixels a side that a stored picture has.</summary>
    public int StoredPixels => (int)MathF.Ceiling(shownSide * StoredPixelsPerUnit);

    /// <summary>
    /// The most pixels a side that a picture is kept in memory with: as many as the screen shows, as a decoded picture
    /// takes four bytes a pixel and a server's may have 4096 a side. Read it on the game's thread.
    /// </summary>
    public int ShownPixels => Math.Min((int)MathF.Ceiling(shownSide * host.PixelsPerUnit), StoredPixels);

    /// <summary>Decodes an image file off the game's thread; null when it is missing or is no image.</summary>
    /// <param name="longestSide">Pixels that neither side of the picture may exceed; it is made smaller to fit.</param>
    public static Task<Pixels?> LoadPNG(IHost host, string path, int? longestSide = null) => Task.Run(() =>
    {
        try
        {
            if (host.Codec is not { } codec || !host.Files.Exists(path)) return null;

            var file = host.Files.Read(path);
            return longestSide is { } side ? codec.Decode(file, side) : codec.Decode(file);
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} cannot be read: {fault.Message}");
            return null;
        }
    });

    /// <summary>Only on the game's thread.</summary>
    public static Picture? SpriteFromTex2d(Pixels? pixels) => pixels is null ? null : Pictures.FromPixels(pixels);

    /// <summary>A routine that gives the picture in an image file, or null.</summary>
    public static IEnumerable<Wait> GetSprite(string path, Action<Picture?> outcome) => GetSprite(path, null, outcome);

    /// <summary><see cref="GetSprite(string, Action{Picture?})"/> for a picture that was stored under a server's name.</summary>
    public IEnumerable<Wait> GetPromoSprite(string name, Action<Picture?> outcome) =>
        GetSprite(GetImagePath(name), ShownPixels, outcome);

    public string GetSettingsFilePath() => Folder + descriptor;

    public bool ConfigFileExists() => host.Files.Exists(GetSettingsFilePath());

    public string GetImagePath(string name) => Folder + name + pictureSuffix;

    static IEnumerable<Wait> GetSprite(string path, int? longestSide, Action<Picture?> outcome)
    {
        var loading = LoadPNG(App.Host, path, longestSide);
        yield return Wait.For(loading);
        outcome(SpriteFromTex2d(loading.Result));
    }
}
