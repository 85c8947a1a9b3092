namespace Mirpel.Game;

/// <summary>Where one promotion screen keeps its files in "cache/" of the player's folder, and how pictures are read.</summary>
sealed class Utils(IHost host, string descriptor, string pictureSuffix)
{
    const string Folder = "cache/";

    /// <summary>Decodes an image file off the game's thread; null when it is missing or is no image.</summary>
    public static Task<Pixels?> LoadPNG(IHost host, string path) => Task.Run(() =>
    {
        try
        {
            return host.Files.Exists(path) ? host.Codec?.Decode(host.Files.Read(path)) : null;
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
    public static IEnumerable<Wait> GetSprite(string path, Action<Picture?> outcome)
    {
        var loading = LoadPNG(App.Host, path);
        yield return Wait.For(loading);
        outcome(SpriteFromTex2d(loading.Result));
    }

    /// <summary><see cref="GetSprite"/> for a picture that was stored under a server's name.</summary>
    public IEnumerable<Wait> GetPromoSprite(string name, Action<Picture?> outcome) => GetSprite(GetImagePath(name), outcome);

    public string GetSettingsFilePath() => Folder + descriptor;

    public bool ConfigFileExists() => host.Files.Exists(GetSettingsFilePath());

    public string GetImagePath(string name) => Folder + name + pictureSuffix;
}
