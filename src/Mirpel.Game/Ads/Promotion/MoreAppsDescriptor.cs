using System.Text.Json;

namespace Mirpel.Game;

/// <summary>A server's list of other games, for the more-games page and for the cross-promotion window alike.</summary>
public sealed record MoreAppsDescriptor(int Version, IReadOnlyList<AppItem> Items)
{
    public int AppsCount => Items.Count;

    /// <summary>
    /// Reads <c>{ "Version": 1, "games": [{ "name", "pkg", "icon" }] }</c>; null, with a warning, when it is anything else.
    /// A game whose icon cannot be a file of the cache is left out.
    /// </summary>
    public static MoreAppsDescriptor? parseResponse(string json, string logPrefix)
    {
        try
        {
            using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
            var root = document.RootElement;
            var items = root.GetProperty("games").EnumerateArray().Select(parseItem);
            return new(root.GetProperty("Version").GetInt32(), [.. items.Where(HasUsableIcon)]);
        }
        catch (Exception fault)
            when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Warning($"{logPrefix}Json parse error{fault.Message}");
            return null;
        }

        bool HasUsableIcon(AppItem item)
        {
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
