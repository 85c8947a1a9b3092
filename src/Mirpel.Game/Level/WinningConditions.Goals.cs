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
        (isClearShadedGame && shadesEndsGame && shadesRequiredNeed == 0)
        || (isGetTypesGame && typeEndsGame && collectedAll)
        || (isTreasureGame && treasureEndsGame && NoneLeft(spawnTreasuerType))
        || (isChristmasTreeGame && christmasTreeEndsGame && christmasTreeRequiredNeed == 0)
        || (isUpMonsterGame && upMonsterEndsGame && upMonsterCollectAll)
        || (isBossGame && bossEndGame && isBossDead)
        || (isColorJellyGame && isColorJellyEnd && needColorJelly <= 0)
        || (isMultiCollectGame && AreGoalsComplete(onlyRequired: false));

    public bool isCollectedAll() => collectedAll;

    /// <summary>
    /// What a goal still needs; <paramref name="index"/> is its colour or type, where it has one. May be negative.
    /// </summary>
    public int? Remaining(GoalKind goal, int index) => goal switch
    {
        GoalKind.Colour => numToGet.ElementAtOrDefault(index) - gm.matchCount[index],
        GoalKind.RoamingMonster => randomMonsterNeed,
        GoalKind.Treasure => spawnTreasuerType[index],
        GoalKind.Shade => shadesRequiredNeed,
        GoalKind.Boss => isBossDead ? 0 : 1,
        GoalKind.ClimbingMonster => upMonsterCollected[index],
        GoalKind.Lollipop => lollipopNeed,
        GoalKind.Tree => christmasTreeRequiredNeed,
        GoalKind.ColourJelly => needColorJelly,
        GoalKind.LineSpecial => SpecialHVNeed,
        GoalKind.Bomb => SpecialBoomNeed,
        GoalKind.ColourBomb => SpecialRainbowNeed,
        _ => null,
    };

    /// <summary>Writes what is still needed on every slot of the goal bar.</summary>
    public void UpdateUICountLabel()
    {
        for (int slot = 0; slot < gum.typeList.Count; slot++)
        {
            var entry = gum.typeList[slot];
            if (Remaining(entry.Kind, entry.Index) is { } remaining) gum.changeTopTargetTypeLable(slot, remaining);
        }
    }

    static bool NoneLeft(int[] counts) => Array.TrueForAll(counts, count => count <= 0);

    bool AreGoalsComplete(bool onlyRequired)
    {
        ReadOnlySpan<(bool IsOn, bool IsRequired, bool IsComplete)> goals =
        [
            (isGetTypesGame, typesRequiredWin, collectedAll),
            (isRandomMonsterGame, randomMonsterRequiredWin, randomMonsterCollect),
            (isTreasureGame, treasureRequiredWin, treasureCollect),
            (isClearShadedGame, shadesRequiredWin, shadesCollect),
            (isBossGame, isBossRequiredWin, isBossDead),
            (isUpMonsterGame, upMonsterRequiredWin, upMonsterCollectAll),
            (isLollipopGame, LollipopRequiredWin, isLollipopCollect),
            (isChristmasTreeGame, christmasTreeRequiredWin, isChristmastreeCollect),
            (isColorJellyGame, isColorJellyRequiredWin, isColorJellyCollect),
            (isCollectSpecialHV, SpecialHVRequiredWin, isSpecialHVCollect),
            (isCollectSpecialBoom, SpecialBoomRequiredWin, isSpecialBoomCollect),
            (isCollectSpecialRainbow, SpecialRainbowRequiredWin, isSpecialRainbowCollect),
        ];
        foreach (var goal in goals)
        {
            if (goal.IsOn && (goal.IsRequired || !onlyRequired) && !goal.IsComplete) return false;
        }
        return true;
    }
}
