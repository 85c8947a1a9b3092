namespace Mirpel.Game;

/// <summary>Where one promotion screen keeps its files in "cache/" of the player's folder, and how pictures are read.</summary>
/// <param name="shownSide">The side in units of the square that the screen fits its pictures into.</param>
sealed class Utils(IHost host, string descriptor, string pictureSuffix, float shownSide)
{
    /// <summary>
    /// Bytes that a file of "cache/" may have. Nothing is stored there larger than a download may be (a picture is stored
    /// smaller than it came), so a larger file is none of the game's, and reading it whole could take all the memory.
    /// </summary>
    public const int LargestStoredFile = HttpWebClient.LargestBody;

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

    /// <summary>
    /// The bytes of a file of "cache/"; null when there is none, or none of use. One that cannot be read, or that is larger
    /// than <see cref="LargestStoredFile"/>, is set aside, so that it is fetched again and the next start does not meet it.
    /// Safe on any thread.
    /// </summary>
    public byte[]? ReadStored(string path) => Read(host.Files, path, LargestStoredFile, setsAside: true);

    /// <summary>Only on the game's thread.</summary>
    public static Picture? SpriteFromTex2d(Pixels? pixels) => pixels is null ? null : Pictures.FromPixels(pixels);

    /// <summary>
    /// A routine that gives the picture in an image file of the player's, or null; a file of more than
    /// <paramref name="mostBytes"/> is refused and left as it is.
    /// </summary>
    public static IEnumerable<Wait> GetSprite(string path, int mostBytes, Action<Picture?> outcome) =>
        GetSprite(path, null, mostBytes, setsAside: false, outcome);

    /// <summary>The picture stored under a server's name, or null; see <see cref="ReadStored"/>.</summary>
    public IEnumerable<Wait> GetPromoSprite(string name, Action<Picture?> outcome) =>
        GetSprite(GetImagePath(name), ShownPixels, LargestStoredFile, setsAside: true, outcome);

    public string GetSettingsFilePath() => Folder + descriptor;

    public string GetImagePath(string name) => Folder + name + pictureSuffix;

    /// <summary>Decodes an image file off the game's thread; null when it is missing, too large or is no image.</summary>
    /// <param name="longestSide">Pixels that neither side of the picture may exceed; it is made smaller to fit.</param>
    static Task<Pixels?> LoadPNG(IHost host, string path, int? longestSide, int mostBytes, bool setsAside) => Task.Run(() =>
    {
        if (host.Codec is not { } codec || Read(host.Files, path, mostBytes, setsAside) is not { } file) return null;
        return longestSide is { } side ? codec.Decode(file, side) : codec.Decode(file);
    });

    static IEnumerable<Wait> GetSprite(
        string path, int? longestSide, int mostBytes, bool setsAside, Action<Picture?> outcome)
    {
        var loading = LoadPNG(App.Host, path, longestSide, mostBytes, setsAside);
        yield return Wait.For(loading);
        outcome(SpriteFromTex2d(loading.Result));
    }

    static byte[]? Read(IFileStore files, string path, int mostBytes, bool setsAside)
    {
        if (!files.Exists(path)) return null;

        try
        {
            return files.Read(path, mostBytes);
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} cannot be read: {fault.Message}");
            if (setsAside) SetAside(files, path);
            return null;
        }
    }

    static void SetAside(IFileStore files, string path)
    {
        try
        {
            var aside = FileName.SetAside(path, files.Exists);
            files.Rename(path, aside);
            Log.Warning($"{path} is kept as {aside}, and is fetched again.");
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} cannot be set aside: {fault.Message}");
        }
    }
}
