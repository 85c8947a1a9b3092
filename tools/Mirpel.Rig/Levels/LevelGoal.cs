using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>One thing that a level asks for; <paramref name="Index"/> is its colour slot or its treasure type.</summary>
public sealed record LevelGoal(GoalKind Kind, int Index, int Count)
{
    const int ColourSlots = 9, TreasureTypes = 4, LadybugColours = 6;

    /// <summary>The goals that the level-start popup announces.</summary>
    public static LevelGoal[] Of(int level) =>
        [.. LevelTargets.Of(level).Select(target => new LevelGoal(target.Kind.Goal, target.Kind.Index, target.Count))];

    /// <summary>The word for the cells of which the board must hold enough, since no more of them ever come.</summary>
    public string? Supply => Kind switch
    {
        GoalKind.RoamingMonster => "bread",
        GoalKind.Shade => "shade",
        GoalKind.Boss => "boss",
        GoalKind.Lollipop => "lollipop",
        GoalKind.Tree => "tree",
        GoalKind.ColourJelly => "dye",
        _ => null,
    };

    /// <summary>The letter of the colour that must fall for the goal to be met.</summary>
    public char? Colour => Kind is GoalKind.Colour or GoalKind.ClimbingMonster
        ? BoardMap.ColourLetters[Math.Min(Index, GamePiece.MoonSlot)]
        : null;

    public void SwitchOn(WinningConditions wc)
    {
        switch (Kind)
        {
            case GoalKind.Colour: (wc.isGetTypesGame, wc.numToGet) = (true, With(wc.numToGet, ColourSlots)); break;
            case GoalKind.RoamingMonster: (wc.isRandomMonsterGame, wc.randomMonsterNeed) = (true, Count); break;
            case GoalKind.Shade: (wc.isClearShadedGame, wc.shadesRequiredNeed) = (true, Count); break;
            case GoalKind.Boss: wc.isBossGame = true; break;
            case GoalKind.Lollipop: (wc.isLollipopGame, wc.lollipopNeed) = (true, Count); break;
            case GoalKind.Tree: (wc.isChristmasTreeGame, wc.christmasTreeRequiredNeed) = (true, Count); break;
            case GoalKind.ColourJelly: (wc.isColorJellyGame, wc.needColorJelly) = (true, Count); break;
            case GoalKind.LineSpecial: (wc.isCollectSpecialHV, wc.SpecialHVNeed) = (true, Count); break;
            case GoalKind.Bomb: (wc.isCollectSpecialBoom, wc.SpecialBoomNeed) = (true, Count); break;
            case GoalKind.ColourBomb: (wc.isCollectSpecialRainbow, wc.SpecialRainbowNeed) = (true, Count); break;
            case GoalKind.Treasure:
                (wc.isTreasureGame, wc.spawnTreasuerType) = (true, With(wc.spawnTreasuerType, TreasureTypes));
                wc.numOfTreasures = wc.spawnTreasuerType.Sum();
                break;
            case GoalKind.ClimbingMonster:
                (wc.isUpMonsterGame, wc.upMonsterCollected) = (true, With(wc.upMonsterCollected, LadybugColours));
                wc.numOfupMonster = Array.ConvertAll(wc.upMonsterCollected, count => count > 0);
                break;
        }
    }

    public override string ToString() => Kind switch
    {
        GoalKind.Colour => $"{Count} {CandyColor.Slots[Index].Name}",
        GoalKind.ClimbingMonster => $"{Count} {CandyColor.Slots[Index].Name} ladybug",
        GoalKind.Treasure => $"{Count} treasure {Index}",
        GoalKind.Boss => "boss",
        GoalKind.ColourJelly => $"{Count} colour jelly",
        GoalKind.LineSpecial => $"{Count} line special",
        GoalKind.Bomb => $"{Count} bomb",
        GoalKind.ColourBomb => $"{Count} colour bomb",
        _ => $"{Count} {Supply}",
    };

    int[] With(int[] counts, int length)
    {
        Array.Resize(ref counts, length);
        counts[Index] = Count;
        return counts;
    }
}
