using static Mirpel.Game.BoardDirection;

namespace Mirpel.Game;

public sealed partial class Board
{
    static readonly BoardDirection[] SquareNeighbours = [Top, Bottom, Right, Left];
    static readonly BoardDirection[] HexagonNeighbours = [Top, Bottom, BottomRight, BottomLeft, TopRight, TopLeft];
    static readonly BoardDirection[] SquareEdges = [Top, Bottom, Left, Right];
    static readonly BoardDirection[] HexagonEdges = [Top, Bottom, TopLeft, BottomRight, TopRight, BottomLeft];

    /// <summary>The cells that a piece may be swapped with.</summary>
    public readonly List<Board> allNeighbourBoards = [];

    /// <summary>The walls on the cell's edges.</summary>
    public readonly List<SubBoardPanel> allSubPanels = [];

    readonly Board?[] neighbours = new Board?[(int)Null + 1];
    readonly SubBoardPanel?[] edges = new SubBoardPanel?[(int)Null + 1];

    public Board? top => neighbours[(int)Top];

    public Board? bottom => neighbours[(int)Bottom];

    public Board? left => neighbours[(int)Left];

    public Board? right => neighbours[(int)Right];

    public Board? topLeft => neighbours[(int)TopLeft];

    public Board? topRight => neighbours[(int)TopRight];

    public Board? bottomLeft => neighbours[(int)BottomLeft];

    public Board? bottomRight => neighbours[(int)BottomRight];

    // Squares have no diagonal edges, and hexagons none on the left and right.
    public SubBoardPanel? subPanelTop => edges[(int)Top];
    public SubBoardPanel? subPanelBottom => edges[(int)Bottom];
    public SubBoardPanel? subPanelLeft => edges[(int)Left];
    public SubBoardPanel? subPanelRight => edges[(int)Right];
    public SubBoardPanel? subPanelTopLeft => edges[(int)TopLeft];
    public SubBoardPanel? subPanelTopRight => edges[(int)TopRight];
    public SubBoardPanel? subPanelBottomLeft => edges[(int)BottomLeft];
    public SubBoardPanel? subPanelBottomRight => edges[(int)BottomRight];

    /// <summary>
    /// Links the neighbours. Hexagons have none left and right; the diagonal ones of a square are not for swapping.
    /// </summary>
    public void initNeighbourReferences()
    {
        bool hexagon = gm.boardType == BoardType.Hexagon;
        // Odd hexagon columns sit half a cell lower than even ones.
        int above = hexagon && X % 2 == 1 ? Y : Y + 1;
        int below = hexagon ? above - 1 : Y - 1;

        neighbours[(int)Top] = gm.CellAt(X, Y + 1);
        neighbours[(int)Bottom] = gm.CellAt(X, Y - 1);
        neighbours[(int)Left] = hexagon ? null : gm.CellAt(X - 1, Y);
        neighbours[(int)Right] = hexagon ? null : gm.CellAt(X + 1, Y);
        neighbours[(int)TopLeft] = gm.CellAt(X - 1, above);
        neighbours[(int)TopRight] = gm.CellAt(X + 1, above);
        neighbours[(int)BottomLeft] = gm.CellAt(X - 1, below);
        neighbours[(int)BottomRight] = gm.CellAt(X + 1, below);

        allNeighbourBoards.Clear();
        var sides = hexagon ? HexagonNeighbours : SquareNeighbours;
        allNeighbourBoards.AddRange(sides.Select(boardEnumToReference).OfType<Board>());
    }

    /// <summary>Finds the walls on the cell's edges, and makes the cell one of each wall's two masters.</summary>
    public void syncSubPanelReference()
    {
        allSubPanels.Clear();
        foreach (var side in gm.boardType == BoardType.Hexagon ? HexagonEdges : SquareEdges)
        {
            var (wall, master, orientation) = EdgeOn(side);
            wall.masters[master] = this;
            wall.spt = orientation;
            edges[(int)side] = wall;
            allSubPanels.Add(wall);
        }
    }

    /// <summary>Makes this cell the master of its piece, its layers and its walls.</summary>
    public void syncReference()
    {
        piece?.master = this;
        panel.master = this;
        syncSubPanelReference();
    }

    public Board? boardEnumToReference(BoardDirection direction) => neighbours[(int)direction];

    public BoardDirection neighbourBoardToEnum(Board? cell) =>
        Array.IndexOf(neighbours, cell) is >= 0 and var index ? (BoardDirection)index : Null;

    /// <summary>The cell some steps away, and at least one; null off the grid.</summary>
    public Board? getBoardFromDirection(BoardDirection direction, int distance)
    {
        var cell = boardEnumToReference(direction);
        for (int step = 1; step < distance; step++) cell = cell?.boardEnumToReference(direction);
        return cell;
    }

    /// <summary>The cells from the neighbour outward to the edge of the grid.</summary>
    public List<Board> getAllBoardInDirection(BoardDirection direction)
    {
        List<Board> cells = [];
        for (var cell = boardEnumToReference(direction); cell is not null; cell = cell.boardEnumToReference(direction))
            cells.Add(cell);
        return cells;
    }

    /// <summary>The wall on one side; null where the geometry has no such edge.</summary>
    public SubBoardPanel? getSubPanelFrom(BoardDirection direction) => edges[(int)direction];

    public SubBoardPanel? getSubPanelBetween(Board neighbour) => getSubPanelFrom(neighbourBoardToEnum(neighbour));

    (SubBoardPanel Wall, int Master, SubPanelType Orientation) EdgeOn(BoardDirection side)
    {
        int rightRow = X % 2 == 0 ? Y + 1 : Y;
        return side switch
        {
            Top => (gm.subPanelV[X, Y + 1], 0, SubPanelType.Horizontal),
            Bottom => (gm.subPanelV[X, Y], 1, SubPanelType.Horizontal),
            Right => (gm.subPanelH[X + 1, Y, 0], 0, SubPanelType.Vertical),
            Left => (gm.subPanelH[X, Y, 0], 1, SubPanelType.Vertical),
            TopRight => (gm.subPanelH[X + 1, rightRow, 0], 0, SubPanelType.TRBL),
            BottomLeft => (gm.subPanelH[X, Y, 0], 1, SubPanelType.TRBL),
            BottomRight => (gm.subPanelH[X + 1, rightRow, 1], 0, SubPanelType.TLBR),
            _ => (gm.subPanelH[X, Y + 1, 1], 1, SubPanelType.TLBR),
        };
    }
}
