namespace Mirpel.Game;

/// <summary>The widgets of one entry of the more-games page.</summary>
public sealed class ItemView : Component
{
    /// <summary>The side of the square that the icon is fitted into.</summary>
    public const float IconSize = 68;

    public required Sprite icon { get; init; }
    public required Label appName { get; init; }
    public required Button btn { get; init; }
}
