namespace Mirpel.Game;

/// <summary>One goal of a level, as the goal bar and the result list it.</summary>
/// <param name="Index">The colour slot, treasure type or monster type; 1 for the boss and -1 for the other kinds.</param>
/// <param name="Count">What the level asks for.</param>
public readonly record struct GoalEntry(GoalKind Kind, int Index, int Count)
{
    /// <summary>The goals in the order of their kinds. Ask before play, while the counters still hold the whole counts.</summary>
    public static IEnumerable<GoalEntry> ListFor(WinningConditions wc) => GoalRow.All.SelectMany(row => row.EntriesFor(wc));
}
