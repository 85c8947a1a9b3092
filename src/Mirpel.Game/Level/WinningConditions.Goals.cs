namespace Mirpel.Game;

public sealed partial class WinningConditions
{
    /// <summary>Which goals are complete, as of the last status pass. The boss's flag is set by the boss itself.</summary>
    public bool collectedAll, randomMonsterCollect, treasureCollect, shadesCollect, isBossDead, upMonsterCollectAll;

    public bool isLollipopCollect, isChristmastreeCollect, isColorJellyCollect;
    public bool isSpecialHVCollect, isSpecialBoomCollect, isSpecialRainbowCollect;

    /// <summary>The stacks whose shade, and whose colour jelly, is still to be cleared.</summary>
    public readonly List<BoardPanel> shadeList = [], ColorJellyList = [];

    bool HasAGoalEndedTheLevel =>
        GoalRow.All.Any(row => row.EndsLevel is { } ends && row.IsOn(this) && ends(this))
        || (isMultiCollectGame && AreGoalsComplete(onlyRequired: false));

    public bool isCollectedAll() => collectedAll;

    /// <summary>
    /// What a goal still needs; <paramref name="index"/> is its colour or type, where it has one. May be negative.
    /// </summary>
    public int Remaining(GoalKind goal, int index) => GoalRow.Of(goal).StillNeeded(this, index);

    /// <summary>The pieces of a colour slot that matches have taken so far.</summary>
    public int CollectedOf(int slot) => gm.matchCount[slot];

    /// <summary>Writes what is still needed on every slot of the goal bar.</summary>
    public void UpdateUICountLabel()
    {
        for (int slot = 0; slot < gum.typeList.Count; slot++)
        {
            var entry = gum.typeList[slot];
            gum.changeTopTargetTypeLable(slot, Remaining(entry.Kind, entry.Index));
        }
    }

    /// <summary>No count is above 0.</summary>
    internal static bool NoneLeft(int[] counts) => Array.TrueForAll(counts, count => count <= 0);

    bool AreGoalsComplete(bool onlyRequired) =>
        GoalRow.All.All(row => !row.IsOn(this) || (onlyRequired && !row.IsRequired(this)) || row.IsComplete(this));
}
