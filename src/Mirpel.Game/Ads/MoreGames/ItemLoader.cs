namespace Mirpel.Game;

/// <summary>Stands beside a <see cref="MoreAppsHandler"/> with the entries to show until it has a descriptor.</summary>
public sealed class ItemLoader : Component
{
    public required IReadOnlyList<ItemElement> AndroidApps { get; init; }
}
