using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>
/// What a level target of one kind asks for, and the picture that stands for it. <paramref name="Index"/> is the colour slot
/// of a colour or a ladybug and the type of a treasure; 0 for the rest.
/// </summary>
public sealed record TargetKind(GoalKind Goal, int Index, string Picture)
{
    /// <summary>Kind k is entry k - 1: the rows of <see cref="LevelTargets"/> name kinds from 1 to 26.</summary>
    public static readonly ImmutableArray<TargetKind> All =
    [
        new(GoalKind.Colour, 0, "board/pieces/blue"),
        new(GoalKind.Colour, 1, "board/pieces/yellow"),
        new(GoalKind.Colour, 2, "board/pieces/green"),
        new(GoalKind.Colour, 3, "board/pieces/red"),
        new(GoalKind.Colour, 4, "board/pieces/brown"),
        new(GoalKind.Colour, 5, "board/pieces/purple"),
        new(GoalKind.RoamingMonster, 0, "board/layers/bread"),
        new(GoalKind.Treasure, 0, "board/pieces/treasure-0"),
        new(GoalKind.Treasure, 1, "board/pieces/treasure-1"),
        new(GoalKind.Treasure, 2, "board/pieces/treasure-2"),
        new(GoalKind.Treasure, 3, "board/pieces/treasure-3"),
        new(GoalKind.Shade, 0, "board/goals/shade"),
        new(GoalKind.Boss, 0, "board/goals/boss"),
        new(GoalKind.ClimbingMonster, 0, "board/pieces/ladybug-blue"),
        new(GoalKind.ClimbingMonster, 1, "board/pieces/ladybug-yellow"),
        new(GoalKind.ClimbingMonster, 2, "board/pieces/ladybug-green"),
        new(GoalKind.ClimbingMonster, 3, "board/pieces/ladybug-red"),
        new(GoalKind.ClimbingMonster, 4, "board/pieces/ladybug-brown"),
        new(GoalKind.ClimbingMonster, 5, "board/pieces/ladybug-purple"),
        new(GoalKind.Lollipop, 0, "board/pieces/lollipop"),
        new(GoalKind.Tree, 0, "board/layers/tree-1"),
        new(GoalKind.ColourJelly, 0, "board/goals/colour-jelly"),
        new(GoalKind.LineSpecial, 0, "board/goals/line"),
        new(GoalKind.Bomb, 0, "board/goals/bomb"),
        new(GoalKind.ColourBomb, 0, "board/pieces/heartcake"),
        new(GoalKind.Colour, GamePiece.SauceSlot, "board/pieces/sauce"),
    ];

    /// <summary>A kind by its number, from 1.</summary>
    public static TargetKind Of(int kind) => All[kind - 1];
}
