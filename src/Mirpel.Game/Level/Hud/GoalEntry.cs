namespace Mirpel.Game;

/// <summary>One goal of a level, as the goal bar and the result list it.</summary>
/// <param name="Index">The colour slot, treasure type or monster type; 1 for the boss and -1 for the other kinds.</param>
/// <param name="Count">What the level asks for.</param>
public readonly record struct GoalEntry(GoalKind Kind, int Index, int Count)
{
    /// <summary>The goals in the order of their kinds. Ask before play, while the counters still hold the whole counts.</summary>
    public static IEnumerable<GoalEntry> ListFor(WinningConditions wc) =>
    [
        .. Each(wc.isGetTypesGame, GoalKind.Colour, wc.numToGet.Take(GamePiece.SauceSlot + 1)),
        .. One(wc.isRandomMonsterGame, GoalKind.RoamingMonster, wc.randomMonsterNeed),
        .. Each(wc.isTreasureGame, GoalKind.Treasure, wc.spawnTreasuerType),
        .. One(wc.isClearShadedGame, GoalKind.Shade, wc.shadesRequiredNeed),
        .. One(wc.isBossGame, GoalKind.Boss, count: 1, index: 1),
        .. Each(wc.isUpMonsterGame, GoalKind.ClimbingMonster, wc.upMonsterCollected),
        .. One(wc.isLollipopGame, GoalKind.Lollipop, wc.lollipopNeed),
        .. One(wc.isChristmasTreeGame, GoalKind.Tree, wc.christmasTreeRequiredNeed),
        .. One(wc.isColorJellyGame, GoalKind.ColourJelly, wc.needColorJelly),
        .. One(wc.isCollectSpecialHV, GoalKind.LineSpecial, wc.SpecialHVNeed),
        .. One(wc.isCollectSpecialBoom, GoalKind.Bomb, wc.SpecialBoomNeed),
        .. One(wc.isCollectSpecialRainbow, GoalKind.ColourBomb, wc.SpecialRainbowNeed),
    ];

    static GoalEntry[] One(bool isOn, GoalKind kind, int count, int index = -1) => isOn ? [new(kind, index, count)] : [];

    static IEnumerable<GoalEntry> Each(bool isOn, GoalKind kind, IEnumerable<int> counts) =>
        isOn ? counts.Select((count, index) => new GoalEntry(kind, index, count)).Where(goal => goal.Count > 0) : [];
}
