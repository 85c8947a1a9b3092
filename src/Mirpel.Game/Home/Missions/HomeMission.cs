/*
 * Turns counters kept by the hub and the settings into tiered goals that pay coins. Progress is
 * read afresh through each mission's function, and only the number of claimed tiers is stored,
 * under its key. That number indexes Targets and Coins, so State, CanBeClaimed and Claim all
 * follow from it.
 */
using System.Collections.Frozen;

namespace Mirpel.Game;

/// <summary>A goal of the home in tiers, each of which pays once.</summary>
/// <param name="TierKey">The settings key that counts the tiers claimed.</param>
public sealed record HomeMission(string TierKey, Func<int> Progress, int[] Targets, int[] Coins)
{
    /// <summary>
    /// Must stand above ByName: static fields are set in textual order, and the missions would
    /// otherwise take null arrays.
    /// </summary>
    static readonly int[] Evens = [2, 4, 6, 8, 10], EvensCoins = [3, 5, 10, 15, 20];

    public static readonly IReadOnlyDictionary<string, HomeMission> ByName = new Dictionary<string, HomeMission>
    {
        ["PassLevel"] =
            new("MissionPassLevel", () => Hub.getUnlockLevelNum(), [1, 5, 10, 20, 40, 80, 100], [2, 5, 8, 10, 10, 10, 10]),
        ["CatNumber"] = new("MissionCatNumber", () => Hub.HaveCatNumber, [1, 3, 8, 10], [2, 5, 8, 10]),
        ["FurintureNumber"] = new("MissionFurintureNumber", () => Hub.HaveFurintureNumber, Evens, EvensCoins),
        ["ColorBallNumber"] = new("MissionColorNumber", () => Hub.UseColorBallNumber, Evens, EvensCoins),
        ["AimBoostNumber"] = new("MissionAimBoostNumber", () => Hub.UseAimBoostNumber, Evens, EvensCoins),
        ["ShowExtratNumber"] = new("MissionShowExtratNumber", () => Hub.UseShowExtraNumber, Evens, EvensCoins),
        ["FeedCat"] = new("MissionFeedCat", () => App.Settings.GetInt("FeedCatCount"), [1], [5]),
        ["DragCat"] = new("MissionDragCat", () => App.Settings.GetInt("DragCatCount"), [1], [5]),
    }.ToFrozenDictionary();

    /// <summary>The tier that is being worked on. Its target is 0 once all are claimed.</summary>
    public (int Current, int Target, int Coins) State =>
        Tier >= 0 && Tier < Targets.Length ? (Math.Min(Progress(), Targets[Tier]), Targets[Tier], Coins[Tier]) : default;

    /// <summary>
    /// Progress is capped at the target, so equality means reached or passed. The check for a
    /// target above 0 rules out the finished state, where 0 equals 0.
    /// </summary>
    public bool CanBeClaimed => State is { Target: > 0 } state && state.Current == state.Target;

    static GameDataManager Hub => GameDataManager.Instance;

    int Tier => App.Settings.GetInt(TierKey);

    public void Claim()
    {
        if (!CanBeClaimed) return;

        // Paid before the tier rises, because State reads the stored tier. With 7 levels passed
        // and one tier claimed, PassLevel pays 5 coins for target 5, then stands at 7 of 10.
        Hub.addConin_Count(State.Coins);
        App.Settings.SetInt(TierKey, Tier + 1);
    }
}
