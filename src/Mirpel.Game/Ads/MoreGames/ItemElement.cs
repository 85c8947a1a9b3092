namespace Mirpel.Game;

/// <summary>Another game that this one knows of without a server.</summary>
public sealed record ItemElement(Picture AppIcon, string AppName, string AppId)
{
    const int IconCount = 6;

    /// <summary>The games of the settings, each with the next of the shipped icons.</summary>
    public static IReadOnlyList<ItemElement> FromSettings() =>
    [
        .. GameSettings.Current.Promotion.Games
            .Select(entry => entry.Split(',', StringSplitOptions.TrimEntries))
            .Where(parts => parts.Length >= 2)
            .Select((parts, i) => new ItemElement(Pictures.Get($"promotion/game-{i % IconCount + 1}"), parts[^2], parts[^1])),
    ];
}
