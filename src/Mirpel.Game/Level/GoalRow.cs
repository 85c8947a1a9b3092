namespace Mirpel.Game;

/// <summary>
/// What the game knows of one kind of goal, and where the level's goal component keeps it. The goal bar, the flights to
/// it, the result, the win test and the level file's goal list all read these rows instead of naming the kinds again.
/// </summary>
public sealed class GoalRow
{
    /// <summary>A row to each kind, in the order of their codes.</summary>
    public static readonly IReadOnlyList<GoalRow> All =
    [
        new(GoalKind.Colour, (gum, slot) => gum.normalpiece_skin.ElementAtOrDefault(slot))
        {
            IsOn = wc => wc.isGetTypesGame, IsRequired = wc => wc.typesRequiredWin, IsComplete = wc => wc.collectedAll,
            Counts = wc => wc.numToGet.Take(GamePiece.SauceSlot + 1),
            Remaining = (wc, slot) => wc.numToGet.ElementAtOrDefault(slot) - wc.CollectedOf(slot),
            EndsLevel = wc => wc.typeEndsGame && wc.collectedAll,
            Ask = (wc, slot, count) => (wc.isGetTypesGame, wc.numToGet) = (true, With(wc.numToGet, ColourSlots, slot, count)),
        },
        new(GoalKind.RoamingMonster, (gum, _) => gum.randomMonster_skin)
        {
            IsOn = wc => wc.isRandomMonsterGame, IsRequired = wc => wc.randomMonsterRequiredWin,
            IsComplete = wc => wc.randomMonsterCollect, Count = wc => wc.randomMonsterNeed,
            Ask = (wc, _, count) => (wc.isRandomMonsterGame, wc.randomMonsterNeed) = (true, count),
        },
        new(GoalKind.Treasure, (gum, type) => gum.Treasure_skin.ElementAtOrDefault(type))
        {
            IsOn = wc => wc.isTreasureGame, IsRequired = wc => wc.treasureRequiredWin, IsComplete = wc => wc.treasureCollect,
            Counts = wc => wc.spawnTreasuerType, Remaining = (wc, type) => wc.spawnTreasuerType[type],
            EndsLevel = wc => wc.treasureEndsGame && WinningConditions.NoneLeft(wc.spawnTreasuerType),
            Ask = (wc, type, count) =>
            {
                (wc.isTreasureGame, wc.spawnTreasuerType) = (true, With(wc.spawnTreasuerType, TreasureTypes, type, count));
                wc.numOfTreasures = wc.spawnTreasuerType.Sum();
            },
        },
        new(GoalKind.Shade, (gum, _) => gum.shade_skin)
        {
            IsOn = wc => wc.isClearShadedGame, IsRequired = wc => wc.shadesRequiredWin, IsComplete = wc => wc.shadesCollect,
            Count = wc => wc.shadesRequiredNeed, EndsLevel = wc => wc.shadesEndsGame && wc.shadesRequiredNeed == 0,
            Ask = (wc, _, count) => (wc.isClearShadedGame, wc.shadesRequiredNeed) = (true, count),
        },
        new(GoalKind.Boss, (gum, _) => gum.boss_skin)
        {
            IsOn = wc => wc.isBossGame, IsRequired = wc => wc.isBossRequiredWin, IsComplete = wc => wc.isBossDead,
            // One boss, kept at index 1 as the level file's goal list has it.
            Counts = _ => [0, 1], Remaining = (wc, _) => wc.isBossDead ? 0 : 1,
            EndsLevel = wc => wc.bossEndGame && wc.isBossDead,
            Ask = (wc, _, _) => wc.isBossGame = true,
        },
        new(GoalKind.ClimbingMonster, (gum, slot) => gum.upMonster_skin.ElementAtOrDefault(slot))
        {
            IsOn = wc => wc.isUpMonsterGame, IsRequired = wc => wc.upMonsterRequiredWin,
            IsComplete = wc => wc.upMonsterCollectAll, Counts = wc => wc.upMonsterCollected,
            Remaining = (wc, slot) => wc.upMonsterCollected[slot],
            EndsLevel = wc => wc.upMonsterEndsGame && wc.upMonsterCollectAll,
            Ask = (wc, slot, count) =>
            {
                (wc.isUpMonsterGame, wc.upMonsterCollected) = (true, With(wc.upMonsterCollected, LadybugColours, slot, count));
                wc.numOfupMonster = Array.ConvertAll(wc.upMonsterCollected, need => need > 0);
            },
        },
        new(GoalKind.Lollipop, (gum, _) => gum.lollipop_skin)
        {
            IsOn = wc => wc.isLollipopGame, IsRequired = wc => wc.LollipopRequiredWin, IsComplete = wc => wc.isLollipopCollect,
            Count = wc => wc.lollipopNeed,
            Ask = (wc, _, count) => (wc.isLollipopGame, wc.lollipopNeed) = (true, count),
        },
        new(GoalKind.Tree, (gum, _) => gum.Christmastree_skin)
        {
            IsOn = wc => wc.isChristmasTreeGame, IsRequired = wc => wc.christmasTreeRequiredWin,
            IsComplete = wc => wc.isChristmastreeCollect, Count = wc => wc.christmasTreeRequiredNeed,
            EndsLevel = wc => wc.christmasTreeEndsGame && wc.christmasTreeRequiredNeed == 0,
            Ask = (wc, _, count) => (wc.isChristmasTreeGame, wc.christmasTreeRequiredNeed) = (true, count),
        },
        new(GoalKind.ColourJelly, (gum, _) => gum.colorJelly_skin)
        {
            IsOn = wc => wc.isColorJellyGame, IsRequired = wc => wc.isColorJellyRequiredWin,
            IsComplete = wc => wc.isColorJellyCollect, Count = wc => wc.needColorJelly,
            EndsLevel = wc => wc.isColorJellyEnd && wc.needColorJelly <= 0,
            Ask = (wc, _, count) => (wc.isColorJellyGame, wc.needColorJelly) = (true, count),
        },
        new(GoalKind.LineSpecial, (gum, _) => gum.specialHV_skin)
        {
            IsOn = wc => wc.isCollectSpecialHV, IsRequired = wc => wc.SpecialHVRequiredWin,
            IsComplete = wc => wc.isSpecialHVCollect, Count = wc => wc.SpecialHVNeed,
            Ask = (wc, _, count) => (wc.isCollectSpecialHV, wc.SpecialHVNeed) = (true, count),
        },
        new(GoalKind.Bomb, (gum, _) => gum.specialBoom_skin)
        {
            IsOn = wc => wc.isCollectSpecialBoom, IsRequired = wc => wc.SpecialBoomRequiredWin,
            IsComplete = wc => wc.isSpecialBoomCollect, Count = wc => wc.SpecialBoomNeed,
            Ask = (wc, _, count) => (wc.isCollectSpecialBoom, wc.SpecialBoomNeed) = (true, count),
        },
        new(GoalKind.ColourBomb, (gum, _) => gum.specialRainbow_skin)
        {
            IsOn = wc => wc.isCollectSpecialRainbow, IsRequired = wc => wc.SpecialRainbowRequiredWin,
            IsComplete = wc => wc.isSpecialRainbowCollect, Count = wc => wc.SpecialRainbowNeed,
            Ask = (wc, _, count) => (wc.isCollectSpecialRainbow, wc.SpecialRainbowNeed) = (true, count),
        },
    ];

    /// <summary>The colour slots, treasure types and ladybug colours that a level may ask for.</summary>
    const int ColourSlots = 9, TreasureTypes = 4, LadybugColours = 6;

    GoalRow(GoalKind kind, Func<GameUIManager, int, string?> picture) => (Kind, pictureOf) = (kind, picture);

    readonly Func<GameUIManager, int, string?> pictureOf;

    public GoalKind Kind { get; }

    /// <summary>The goal is asked for on this level.</summary>
    public required Func<WinningConditions, bool> IsOn { get; init; }

    /// <summary>Without it the level is not won.</summary>
    public required Func<WinningConditions, bool> IsRequired { get; init; }

    /// <summary>Met, as of the goal component's last status pass.</summary>
    public required Func<WinningConditions, bool> IsComplete { get; init; }

    /// <summary>What the level asks for, by colour slot or type, of a kind that has either.</summary>
    public Func<WinningConditions, IEnumerable<int>>? Counts { get; init; }

    /// <summary>The count of a kind that has neither colour nor type, which is also what it still needs.</summary>
    public Func<WinningConditions, int>? Count { get; init; }

    /// <summary>What the goal of a colour slot or type still needs. May be negative.</summary>
    public Func<WinningConditions, int, int>? Remaining { get; init; }

    /// <summary>Meeting this goal ends the level at once, where the level says so.</summary>
    public Func<WinningConditions, bool>? EndsLevel { get; init; }

    /// <summary>
    /// Sets the goal on, asking for so many of a colour slot or type, as a level file's keys would; the other slots that
    /// it already asks for stay.
    /// </summary>
    public required Action<WinningConditions, int, int> Ask { get; init; }

    /// <summary>The row of a kind.</summary>
    public static GoalRow Of(GoalKind kind) => All[(int)kind - 1];

    /// <summary>
    /// The picture of the goal in the goal bar, on the flights to it and in the result; <paramref name="index"/> is the
    /// colour slot or type where the kind has one. None for an index that the kind does not have.
    /// </summary>
    public string? PictureOf(GameUIManager gum, int index) => pictureOf(gum, index);

    /// <summary>What a goal still needs. May be negative.</summary>
    public int StillNeeded(WinningConditions wc, int index) => Count is { } count ? count(wc) : Remaining!(wc, index);

    /// <summary>The level's goals of this kind, one to each colour slot or type that it asks for.</summary>
    public IEnumerable<GoalEntry> EntriesFor(WinningConditions wc)
    {
        if (!IsOn(wc)) return [];
        if (Count is { } count) return [new GoalEntry(Kind, -1, count(wc))];
        return Counts!(wc).Select((need, index) => new GoalEntry(Kind, index, need)).Where(goal => goal.Count > 0);
    }

    static int[] With(int[] counts, int length, int index, int count)
    {
        Array.Resize(ref counts, length);
        counts[index] = count;
        return counts;
    }
}
