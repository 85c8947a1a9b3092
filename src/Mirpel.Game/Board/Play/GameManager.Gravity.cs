namespace Mirpel.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// After this many passes in which nothing changes, cells that no piece can reach stop holding the level up.
    /// </summary>
    const int MostIdlePasses = 3;

    public Gravity currentGravity = Gravity.DOWN;
    public NewPieceMethod newPieceMode = NewPieceMethod.FallByGravity;

    /// <summary>A cell in which a piece has landed waits <see cref="gravityDelayTime"/> seconds before its next refill.</summary>
    public bool delayedGravity = true;

    public float gravityDelayTime = 0.3f;

    /// <summary>A series of unsettled gravity passes is under way.</summary>
    bool isCheckingGravity;

    int dropNum;

    /// <summary>One gravity pass: starts the refill of every cell that needs one.</summary>
    public void gravityCheck()
    {
        if (hasCellChanged) dropNum = 0;
        hasCellChanged = false;

        bool settled = true;
        foreach (var cell in Cells) settled &= dropPieces(cell);

        isCheckingGravity = !settled && dropNum < MostIdlePasses;
        if (isCheckingGravity) dropNum++;
        DotCheckGravity = !isCheckingGravity;
    }

    /// <summary>Starts the refill of a cell if it needs one. True when the cell is settled, or off the grid.</summary>
    public bool dropPieces(int x, int y) => dropPieces(CellAt(x, y));

    /// <summary>The cells downstream that still need a piece and that one from this cell could reach.</summary>
    public int countBlockedUnfilled(int x, int y, bool ignoreTotalCount)
    {
        int count = 0;
        for (var from = board[x, y]; LetsOut(from) && Downstream(from) is { } cell; from = cell)
        {
            // Asked once: a hole's answer is itself such a count.
            if (!cell.panel.allowsGravity()) break;
            if (cell.IsVacant)
            {
                count++;
                if (ignoreTotalCount) break;
            }
            // Pieces only pass through a hole, and one that is in it already fills a cell further on.
            if (LetsOut(cell) && !cell.pnd.hasStartingPiece) count--;
        }
        return count;
    }

    /// <summary>The cells downstream that need a piece, up to the first that keeps its own.</summary>
    public int countUnfilled(int x, int y, bool ignoreTotalCount)
    {
        int count = 0;
        for (var cell = Downstream(board[x, y]); cell is not null; cell = Downstream(cell))
        {
            if (cell.replacementNeeded()) count++;
            if ((ignoreTotalCount && count > 0) || !cell.panel.isStealable()) break;
        }
        return count;
    }

    /// <summary>The unbroken row of cells downstream that need a piece.</summary>
    public int emptyBoxesBeyond(int x, int y)
    {
        int count = 0;
        for (var cell = Downstream(board[x, y]); cell?.replacementNeeded() is true; cell = Downstream(cell)) count++;
        return count;
    }

    /// <summary>Whether a piece could start to move into the cell now.</summary>
    public bool CanBeReplece(int x, int y)
    {
        var (cell, flow) = (board[x, y], Flow.Of(currentGravity, boardType).First);
        return flow.SourceOf(cell) is null ? flow.EdgeOf(cell).allowsGravity() : flow.FindFall(cell)?.To == cell;
    }

    bool dropPieces(Board? cell)
    {
        if (cell is null) return true;

        bool falls = newPieceMode == NewPieceMethod.FallByGravity;
        // A piece that grew in a hole or a portal would never leave it.
        if ((falls || cell.pnd.hasStartingPiece) && cell.replacementNeeded())
        {
            cell.isBeingDelayed = true;
            StartRoutine(falls ? movePieces(cell) : appearModePieces(cell));
            return false;
        }
        return !cell.isFalling && !cell.IsMarked;
    }

    /// <summary>
    /// The next cell along the gravity. Sideways on hexagons that is the next of the same row, half a cell off.
    /// </summary>
    Board? Downstream(Board cell)
    {
        var (x, y) = currentGravity.Step();
        return CellAt(cell.X + x, cell.Y + y);
    }

    bool LetsOut(Board cell) =>
        cell.panel.isStealable() && (Downstream(cell) is not { } next || cell.getSubPanelBetween(next)!.allowsGravity());
}
