using static Mirpel.Game.BoardDirection;

namespace Mirpel.Game;

/// <summary>
/// One way for pieces to travel: its direction, and the two sides from which they may slide in past an obstacle.
/// </summary>
sealed record Flow(BoardDirection Side1, BoardDirection Side2, BoardDirection Direction)
{
    // By gravity: up, down, left, right.
    static readonly (Flow First, Flow? Second)[] Square =
    [
        (new(Left, Right, Top), null),
        (new(Left, Right, Bottom), null),
        (new(Top, Bottom, Left), null),
        (new(Top, Bottom, Right), null),
    ];

    static readonly (Flow First, Flow? Second)[] Hexagon =
    [
        (new(TopLeft, TopRight, Top), null),
        (new(BottomLeft, BottomRight, Bottom), null),
        (new(Top, Bottom, TopLeft), new(Top, Bottom, BottomLeft)),
        (new(Top, Bottom, TopRight), new(Top, Bottom, BottomRight)),
    ];

    /// <summary>The flows of a gravity. Sideways on hexagons there are two, one along each diagonal.</summary>
    public static (Flow First, Flow? Second) Of(Gravity gravity, BoardType type) =>
        (type == BoardType.Hexagon ? Hexagon : Square)[(int)gravity];

    /// <summary>The neighbour that a cell takes its pieces from; null at the upstream edge of the grid.</summary>
    public Board? SourceOf(Board cell) => cell.boardEnumToReference(Direction.Opposite());

    public SubBoardPanel EdgeOf(Board cell) => cell.getSubPanelFrom(Direction.Opposite())!;

    /// <summary>The piece that moves to refill a cell. A slide may end further downstream, in the same gap.</summary>
    public (Board From, Board To)? FindFall(Board target)
    {
        if (SourceOf(target) is not { } source) return null;
        if (source.allowGravity() && EdgeOf(target).allowsGravity()) return (source, target);
        if (!IsObstructed(source, EdgeOf(target))) return null;

        for (var (above, cell) = (source, target); ;)
        {
            if ((Slider(above, Side1, cell) ?? Slider(above, Side2, cell)) is { } slider) return (slider, cell);
            if (cell.boardEnumToReference(Direction) is not { } next || !next.replacementNeeded()) return null;
            (above, cell) = (cell, next);
        }
    }

    bool IsObstructed(Board source, SubBoardPanel edge) =>
        edge.isSolid() || source.panel.isSolid() || Landslides(source, Side1) || Landslides(source, Side2);

    static bool Landslides(Board source, BoardDirection side) => source.boardEnumToReference(side)?.pd?.landslideEffect is true;

    /// <summary>The cell beside <paramref name="above"/>, if its piece can slide diagonally into the target.</summary>
    Board? Slider(Board above, BoardDirection side, Board target)
    {
        if (above.boardEnumToReference(side) is not { } beside || !beside.allowGravity()) return null;

        bool isOpen = target.gm.boardType == BoardType.Hexagon
            ? target.getSubPanelBetween(beside)?.allowsGravity() is true
            : target.getSubPanelFrom(side)!.allowsGravity() && beside.getSubPanelFrom(Direction)!.allowsGravity();
        return isOpen ? beside : null;
    }
}
