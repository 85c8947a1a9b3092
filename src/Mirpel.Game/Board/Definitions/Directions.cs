using static Mirpel.Game.BoardDirection;

namespace Mirpel.Game;

/// <summary>How the direction enumerations relate, and which directions each geometry has.</summary>
public static class Directions
{
    static readonly BoardDirection[] Opposites = [Bottom, Top, Right, Left, TopLeft, TopRight, BottomRight, BottomLeft, Null];
    static readonly BoardDirection[] OfTravel = [Top, Bottom, Left, Right, TopRight, TopLeft, BottomLeft, BottomRight];
    static readonly BoardDirection[] SquareAxes = [Top, Left];
    static readonly BoardDirection[] HexagonAxes = [Top, TopLeft, TopRight];
    static readonly Check[] SquareMoves = [Check.UP, Check.DOWN, Check.LEFT, Check.RIGHT];
    static readonly Check[] HexagonMoves =
        [Check.UP, Check.DOWN, Check.TopLeft, Check.TopRight, Check.BottomLeft, Check.BottomRight];

    public static BoardDirection Opposite(this BoardDirection direction) => Opposites[(int)direction];

    public static BoardDirection ToDirection(this Check travel) => OfTravel[(int)travel];

    public static BoardDirection ToDirection(this Gravity gravity) => gravity switch
    {
        Gravity.UP => Top,
        Gravity.LEFT => Left,
        Gravity.RIGHT => Right,
        _ => Bottom,
    };

    /// <summary>One cell along the gravity, in grid coordinates.</summary>
    public static (int X, int Y) Step(this Gravity gravity) => gravity switch
    {
        Gravity.UP => (0, 1),
        Gravity.LEFT => (-1, 0),
        Gravity.RIGHT => (1, 0),
        _ => (0, -1),
    };

    /// <summary>One direction of each line along which pieces match, the column first.</summary>
    public static ReadOnlySpan<BoardDirection> Axes(this BoardType type) => type == BoardType.Hexagon ? HexagonAxes : SquareAxes;

    /// <summary>The directions in which a piece can be swapped.</summary>
    public static ReadOnlySpan<Check> Moves(this BoardType type) => type == BoardType.Hexagon ? HexagonMoves : SquareMoves;
}
