using System.Text.Json;

namespace Mirpel.Game;

/// <summary>What a publisher may set without touching code: the contents of Assets/Resources/Settings.json.</summary>
public sealed record GameSettings
{
    const string GamesPath = "promotion.games";

    static GameSettings() => Run.ResetsWith(() => Current = new());

    /// <summary>The settings of this run.</summary>
    public static GameSettings Current { get; internal set; } = null!;

    /// <summary>Shows the level picker, the reset button and the ads test.</summary>
    public bool TestingAids { get; set; }

    /// <summary>The game's own id in the store.</summary>
    public string PackageId { get; set; } = "";

    /// <summary>Followed by a package id, the address of that game's store page.</summary>
    public string StorePagePrefix { get; set; } = "";

    /// <summary>What a store's game services call the 14 achievements and the 2 leaderboards.</summary>
    public string[] AchievementIds { get; set; } = [];

    /// <inheritdoc cref="AchievementIds"/>
    public string[] LeaderboardIds { get; set; } = [];

    public AdSettings Ads { get; set; } = new();

    public PromotionSettings Promotion { get; set; } = new();

    /// <summary>Reads the settings; a file with a mistake in it is logged and leaves everything switched off.</summary>
    public static GameSettings Parse(string json)
    {
        try
        {
            var settings = JsonSerializer.Deserialize(json, GameSettingsJson.Default.GameSettings) ?? new();
            RequireNoNullEntry(settings);
            RequireWithinCaps(settings);
            return settings;
        }
        catch (JsonException fault)
        {
            Log.Error($"Settings.json cannot be read: {fault.Message}");
            return new();
        }
    }

    /// <summary>
    /// The reader's null check stops at a list itself and lets a null inside it through, where no user of the lists
    /// expects one.
    /// </summary>
    static void RequireNoNullEntry(GameSettings settings)
    {
        foreach (var (path, list) in ListsOf(settings))
        {
            int index = Array.IndexOf(list, null);
            if (index >= 0) throw new JsonException($"The entry {index} of '{path}' is null.");
        }
    }

    /// <summary>
    /// Holds the settings to the caps of a downloaded list of games: each game may become a row of a page and each text a
    /// label, and 200,000 games or a name of 2 MB froze the menu for seconds. A game is a title and a package id, each
    /// a text of its own.
    /// </summary>
    static void RequireWithinCaps(GameSettings settings)
    {
        const int MostEntries = MoreAppsDescriptor.MostGames, LongestText = MoreAppsDescriptor.LongestText;
        const int LongestGame = 2 * LongestText + 1;

        (string Path, string Text)[] texts =
        [
            ("packageId", settings.PackageId), ("storePagePrefix", settings.StorePagePrefix),
            ("ads.bannerUnit", settings.Ads.BannerUnit), ("ads.interstitialUnit", settings.Ads.InterstitialUnit),
            ("ads.rewardedUnit", settings.Ads.RewardedUnit), ("ads.videoGameId", settings.Ads.VideoGameId),
            ("promotion.moreGamesUrl", settings.Promotion.MoreGamesUrl),
            ("promotion.crossPromoUrl", settings.Promotion.CrossPromoUrl),
            ("promotion.imageServerUrl", settings.Promotion.ImageServerUrl),
        ];
        foreach (var (path, text) in texts)
            if (text.Length > LongestText) throw TooLong($"'{path}' has", text.Length, LongestText);

        foreach (var (path, list) in ListsOf(settings))
        {
            if (list.Length > MostEntries)
                throw new JsonException($"'{path}' has {list.Length} entries, more than {MostEntries}.");
            if (path == GamesPath) continue;

            if (list.FirstOrDefault(entry => entry.Length > LongestText) is { } entry)
                throw TooLong($"An entry of '{path}' has", entry.Length, LongestText);
        }

        foreach (var game in settings.Promotion.Games)
        {
            if (game.Length > LongestGame) throw TooLong($"A game of '{GamesPath}' has", game.Length, LongestGame);
            if (game.Split(',').FirstOrDefault(part => part.Length > LongestText) is { } part)
                throw TooLong($"A game of '{GamesPath}' has a part of", part.Length, LongestText);
        }

        static JsonException TooLong(string what, int length, int longest) =>
            new($"{what} {length} characters, more than {longest}.");
    }

    static (string Path, string[] List)[] ListsOf(GameSettings settings) =>
    [
        ("achievementIds", settings.AchievementIds), ("leaderboardIds", settings.LeaderboardIds),
        ("ads.filled", settings.Ads.Filled), (GamesPath, settings.Promotion.Games),
    ];
}
