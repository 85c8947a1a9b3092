namespace Mirpel.Game;

public sealed partial class GameManager
{
    /// <summary>The distance between hexagon columns, in cells.</summary>
    public const float HexagonColumnStep = 0.865f;

    public PieceDefinition[] pieceTypes = [];
    public PanelDefinition[] panelTypes = [];
    public SubPanelDefinition[] subPanelTypes = [];

    /// <summary>The share of a cell that a piece fills.</summary>
    public float boxPadding;

    /// <summary>The cells by [x, y]; y = 0 is the bottom row.</summary>
    public Board[,] board = new Board[0, 0];

    /// <summary>The walls between a cell and the one above it.</summary>
    public SubBoardPanel[,] subPanelV = new SubBoardPanel[0, 0];

    /// <summary>The walls between a cell and its side neighbours: one layer on squares, two on hexagons.</summary>
    public SubBoardPanel[,,] subPanelH = new SubBoardPanel[0, 0, 0];

    Vector3 currentPosition;
    float currentSize;

    /// <summary>Every cell, column by column from the bottom left: the order of every walk over the board.</summary>
    public Board[] Cells { get; private set; } = [];

    /// <summary>Every wall: the side walls, then those between rows.</summary>
    public SubBoardPanel[] Walls { get; private set; } = [];

    public void initializeGame()
    {
        boxPadding = 1 - paddingPercentage / 100;
        pieceTypes = [.. pieceManager.All<PieceDefinition>()];
        panelTypes = [.. panelManager.All<PanelDefinition>()];
        subPanelTypes = [.. subPanelManager.All<SubPanelDefinition>()];
        audioScript = Node.Require<AudioPlayer>();
        animScript = Node.Require<CustomAnimations>();
        animScript.Attach(getBoardPosition, boardWidth, boardHeight, isPooling);

        BuildCells();
        BuildWalls();
        foreach (var cell in Cells)
        {
            cell.initNeighbourReferences();
            cell.syncSubPanelReference();
        }
    }

    public Board iBoard(int[] position) => board[position[0], position[1]];

    /// <summary>The cell at a grid position; null off the grid.</summary>
    public Board? CellAt(int x, int y) => x >= 0 && y >= 0 && x < boardWidth && y < boardHeight ? board[x, y] : null;

    public Vector3 getBoardPosition(int x, int y) => board[x, y].position;

    /// <summary>The centre of a cell relative to the engine's node.</summary>
    public Vector3 LocalPositionOf(int x, int y)
    {
        var (step, lift) = boardType == BoardType.Hexagon ? (HexagonColumnStep, x % 2 == 0 ? 0.75f : 0.25f) : (1, 0.5f);
        return new Vector3((x - boardWidth / 2f + 0.5f) * step, y - boardHeight / 2f + lift, 0) * size;
    }

    public void refreshPosition()
    {
        foreach (var cell in Cells) cell.refreshBoardPosition();
    }

    /// <summary>The cells of the rings from one distance to another, the nearest ring first.</summary>
    public List<Board> getBoardsFromDistance(Board centre, int distMin, int distMax)
    {
        List<Board> found = [];
        for (int distance = distMin; distance <= distMax; distance++)
        {
            foreach (var cell in Cells)
            {
                if (boardRadiusDistance(centre, cell) == distance) found.Add(cell);
            }
        }
        return found;
    }

    /// <summary>The ring around one cell in which another lies.</summary>
    public int boardRadiusDistance(Board a, Board b)
    {
        if (boardType == BoardType.Square) return Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

        var apart = Vector3.Abs(hexGetCalcVector(a.arrayRef) - hexGetCalcVector(b.arrayRef));
        return (int)Math.Max(apart.X, Math.Max(apart.Y, apart.Z));
    }

    /// <summary>The cube coordinates of a hexagon cell.</summary>
    static Vector3 hexGetCalcVector(int[] position)
    {
        var (q, r) = hexUnsquiggleArray(position);
        return new Vector3(q, r, -q - r);
    }

    static (int Q, int R) hexUnsquiggleArray(int[] position) => (position[0], position[1] + position[0] / 2 - position[0]);

    void BuildCells()
    {
        board = new Board[boardWidth, boardHeight];
        for (int x = 0; x < boardWidth; x++)
        {
            for (int y = 0; y < boardHeight; y++) board[x, y] = new Board(this, [x, y], LocalPositionOf(x, y));
        }
        Cells = [.. board.Cast<Board>()];
    }

    void BuildWalls()
    {
        int layers = boardType == BoardType.Hexagon ? 2 : 1;
        subPanelV = new SubBoardPanel[boardWidth + 1, boardHeight + 1];
        subPanelH = new SubBoardPanel[boardWidth + 1, boardHeight + 1, layers];
        for (int x = 0; x <= boardWidth; x++)
        {
            for (int y = 0; y <= boardHeight; y++)
            {
                subPanelV[x, y] = new SubBoardPanel();
                for (int layer = 0; layer < layers; layer++) subPanelH[x, y, layer] = new SubBoardPanel();
            }
        }
        Walls = [.. subPanelH.Cast<SubBoardPanel>(), .. subPanelV.Cast<SubBoardPanel>()];
    }
}
