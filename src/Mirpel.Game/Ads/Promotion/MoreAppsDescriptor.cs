using System.Text.Json;

namespace Mirpel.Game;

/// <summary>A server's list of other games, for the more-games page and for the cross-promotion window alike.</summary>
public sealed record MoreAppsDescriptor(int Version, IReadOnlyList<AppItem> Items)
{
    /// <summary>
    /// Games taken from a list, from its start. The makers list about six; each game may cost a download, a file in the
    /// cache and a row of the page, and a hundred rows are more than anyone scrolls through.
    /// </summary>
    public const int MostGames = 100;

    /// <summary>
    /// Characters in a game's name, package id or icon name. Real ones have a few dozen; a name of megabytes takes gigabytes
    /// to lay out, and holds up the frame that shows it.
    /// </summary>
    public const int LongestText = 200;

    public int AppsCount => Items.Count;

    /// <summary>
    /// Reads <c>{ "Version": 1, "games": [{ "name", "pkg", "icon" }] }</c>; null, with a warning, when it is anything else.
    /// Only the first <see cref="MostGames"/> games are read, and a game with a text that is too long, or whose icon cannot
    /// be a file of the cache, is left out.
    /// </summary>
    public static MoreAppsDescriptor? parseResponse(string json, string logPrefix)
    {
        try
        {
            using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
            var root = document.RootElement;
            var version = root.GetProperty("Version").GetInt32();
            var games = root.GetProperty("games");
            if (games.GetArrayLength() is var count and > MostGames)
                Log.Warning($"{logPrefix}The list has {count} games; the first {MostGames} are taken.");

            return new(version, [.. games.EnumerateArray().Take(MostGames).Select(parseItem).Where(IsUsable)]);
        }
        catch (Exception fault)
            when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Warning($"{logPrefix}Json parse error{fault.Message}");
            return null;
        }

        bool IsUsable(AppItem item)
        {
            if (item is { AppTitle.Length: > LongestText } or { Id.Length: > LongestText } or { IconUrl.Length: > LongestText })
            {
                Log.Warning($"{logPrefix}A game with a text of more than {LongestText} characters is left out.");
                return false;
            }

            if (PromotionCache.IsPictureName(item.IconUrl)) return true;

            Log.Warning($"{logPrefix}The icon name of {item.Id} is refused.");
            return false;
        }
    }

    public void Print() => Log.Info($"Version: {Version}, AppsCount: {AppsCount}");

    static AppItem parseItem(JsonElement game) => new(Text(game, "name"), Text(game, "pkg"), Text(game, "icon"));

    static string Text(JsonElement game, string key) =>
        game.GetProperty(key).GetString() ?? throw new JsonException($"{key} is null.");
}
