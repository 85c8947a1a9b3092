using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>One thing that a level asks for; <paramref name="Index"/> is its colour slot or its treasure type.</summary>
public sealed record LevelGoal(GoalKind Kind, int Index, int Count)
{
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

    public void SwitchOn(WinningConditions wc) => GoalRow.Of(Kind).Ask(wc, Index, Count);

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
}
