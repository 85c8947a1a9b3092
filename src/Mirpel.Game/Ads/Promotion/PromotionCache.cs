using System.Text;

namespace Mirpel.Game;

/// <summary>
/// The downloads of one promotion screen, in "cache/" of the player's folder. What is slow runs on another thread and is
/// waited for by a routine; a failed download or write leaves the files as they were, and a stored file of no use is set
/// aside (<see cref="Utils.ReadStored"/>).
/// </summary>
sealed class PromotionCache
{
    const string MoreGamesDescriptor = "adsMore.json";
    const string CrossPromoDescriptor = "adsFull.json";

    // Held, because the other threads may still be at work when the run has ended.
    readonly IHost host = App.Host;
    readonly IFileStore files = App.Files;
    readonly string imageServer = GameSettings.Current.Promotion.ImageServerUrl.TrimEnd('/');

    PromotionCache(string descriptor, string pictureSuffix, float shownSide) =>
        Stored = new(host, descriptor, pictureSuffix, shownSide);

    public Utils Stored { get; }

    /// <summary>Its icons are JPEG, whatever their names say.</summary>
    public static PromotionCache OfMoreGames() => new(MoreGamesDescriptor, ".png", ItemView.IconSize);

    public static PromotionCache OfCrossPromo() => new(CrossPromoDescriptor, "", CrossPromoController.PictureSize);

    /// <summary>
    /// Whether a server's name for a picture is one plain file name, and not a descriptor's or its temporary file's.
    /// </summary>
    public static bool IsPictureName(string name) =>
        FileName.IsPlain(name)
        && FileName.IsPlain(name + ".png")
        && !name.Contains('/')
        && !name.StartsWith(MoreGamesDescriptor, StringComparison.OrdinalIgnoreCase)
        && !name.StartsWith(CrossPromoDescriptor, StringComparison.OrdinalIgnoreCase);

    /// <summary>The cached descriptor; null when there is none, or none that parses.</summary>
    public Task<MoreAppsDescriptor?> ReadDescriptor(string logPrefix) => Task.Run(() =>
        Stored.ReadStored(Stored.GetSettingsFilePath()) is { } stored
            ? MoreAppsDescriptor.parseResponse(Encoding.UTF8.GetString(stored), logPrefix)
            : null);

    /// <summary>Gives the answer as it came and, if it is a descriptor, as it parses.</summary>
    public Task<(WebResponse Response, MoreAppsDescriptor? Parsed)> DownloadDescriptor(string url, string logPrefix) =>
        Task.Run(async () =>
        {
            var response = await host.Web.Get(url);
            var text = Encoding.UTF8.GetString(response.Body);
            return (response, response.Error is null ? MoreAppsDescriptor.parseResponse(text, logPrefix) : null);
        });

    /// <summary>Whether it was stored.</summary>
    public Task<bool> StoreDescriptor(byte[] body) =>
        Task.Run(() => TryOnDisk(() => files.Write(Stored.GetSettingsFilePath(), body)));

    public bool HasPicture(string name) => files.Exists(Stored.GetImagePath(name));

    public void DeletePicture(string name) => TryOnDisk(() => files.Delete(Stored.GetImagePath(name)));

    /// <summary>Deletes the pictures of the games that the old list had and the new one has not.</summary>
    public Task DeletePicturesLeftOut(MoreAppsDescriptor old, MoreAppsDescriptor listed) => Task.Run(() =>
    {
        var kept = listed.Items.Select(game => game.IconUrl).ToHashSet();
        foreach (var game in old.Items.Where(game => !kept.Contains(game.IconUrl))) DeletePicture(game.IconUrl);
    });

    /// <summary>
    /// Fetches a picture and stores it as JPEG, no larger than <see cref="Utils.StoredPixels"/>. Gives the picture at the
    /// size that it is shown, or else the error.
    /// </summary>
    public Task<(Pixels? Pixels, string? Error)> DownloadPicture(string name)
    {
        var (stored, shown) = (Stored.StoredPixels, Stored.ShownPixels);
        return Task.Run<(Pixels?, string?)>(async () =>
        {
            var response = await host.Web.Get($"{imageServer}/image/{Uri.EscapeDataString(name)}");
            if (response.Error is { } error) return (null, error);
            if (host.Codec?.Decode(response.Body, stored) is not { } pixels)
                return (null, $"{name} is not a picture, or is too large.");

            var jpeg = host.Codec.EncodeJpeg(pixels);
            if (!TryOnDisk(() => files.Write(Stored.GetImagePath(name), jpeg))) return (null, $"{name} cannot be stored.");

            // Decoded again rather than shrunk from the stored one, so that what is clear stays clear, as it always has.
            return (host.Codec.Decode(response.Body, shown), null);
        });
    }

    static bool TryOnDisk(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (IOException fault)
        {
            Log.Warning($"The download cache cannot be used: {fault.Message}");
            return false;
        }
    }
}
