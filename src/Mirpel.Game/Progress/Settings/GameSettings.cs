using System.Text.Json;

namespace Mirpel.Game;

/// <summary>What a publisher may set without touching code: the contents of Assets/Resources/Settings.json.</summary>
public sealed record GameSettings
{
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
        (string Path, string[] List)[] lists =
        [
            ("achievementIds", settings.AchievementIds), ("leaderboardIds", settings.LeaderboardIds),
            ("ads.filled", settings.Ads.Filled), ("promotion.games", settings.Promotion.Games),
        ];
        foreach (var (path, list) in lists)
        {
            int index = Array.IndexOf(list, null);
            if (index >= 0) throw new JsonException($"The entry {index} of '{path}' is null.");
        }
    }
}
