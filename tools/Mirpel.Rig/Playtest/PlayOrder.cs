namespace Mirpel.Rig;

public enum PlayerKind { Skilled, Random }

/// <summary>One play of one level. The same order always gives the same game.</summary>
/// <param name="IsUnlimited">Plays to the largest limit that a level may have, and stops before the bonus of a win.</param>
public sealed record PlayOrder(int Level, int Seed, PlayerKind Player, bool IsUnlimited = false)
{
    /// <summary>Goes through the level's tutorial instead, and wins when every step keeps its word.</summary>
    public bool IsTutorial { get; init; }

    /// <summary>A mechanic of the plan, taken out of a copy of the level's map and its settings for this play.</summary>
    public string? Without { get; init; }
}
