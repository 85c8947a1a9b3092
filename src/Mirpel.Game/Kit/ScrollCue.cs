namespace Mirpel.Game;

/// <summary>
/// Shows a chevron under a scrolling list while more rows lie below, so that a window which stops between two rows
/// still tells that the list goes on.
/// </summary>
public sealed class ScrollCue : Component
{
    /// <summary>Units of offset within which the end counts as reached: the list's spring settles there, not on it.</summary>
    const float AtEnd = 1;

    public required ScrollView List { get; init; }

    public required Node MoreBelow { get; init; }

    protected override void LateUpdate() => MoreBelow.Active = List.Offset < List.MaxOffset - AtEnd;
}
