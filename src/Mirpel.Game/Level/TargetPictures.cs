namespace Mirpel.Game;

/// <summary>The picture that stands for each kind of level target.</summary>
public static class TargetPictures
{
    /// <summary>In the order of the kinds, which count from 1.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        "board/pieces/blue", "board/pieces/yellow", "board/pieces/green",
        "board/pieces/red", "board/pieces/brown", "board/pieces/purple",
        "board/layers/bread",
        "board/pieces/treasure-0", "board/pieces/treasure-1", "board/pieces/treasure-2", "board/pieces/treasure-3",
        "board/goals/shade",
        "board/goals/boss",
        "board/pieces/ladybug-blue", "board/pieces/ladybug-yellow", "board/pieces/ladybug-green",
        "board/pieces/ladybug-red", "board/pieces/ladybug-brown", "board/pieces/ladybug-purple",
        "board/pieces/lollipop",
        "board/layers/tree-1",
        "board/goals/colour-jelly",
        "board/goals/line", "board/goals/bomb", "board/pieces/heartcake",
        "board/pieces/sauce",
    ];

    public static string Of(int kind) => All[kind - 1];
}
