namespace Mirpel.Game;

// A belt carries whole stacks and piece objects from cell to cell, so every list that holds one of them stays true.
public sealed partial class WinningConditions
{
    // Seconds from the start of a shift.
    const float BeltGlideSeconds = 1.3f, BeltArrivesAt = 1.6f, BeltEndsAt = 1.7f;

    const float BeltPollSeconds = 0.2f;

    /// <summary>What each cell held before the shift.</summary>
    (BoardPanel Layers, GamePiece? Piece)[,] oldboard = new (BoardPanel, GamePiece?)[0, 0];

    public void CreateConveyBoard()
    {
        gm.hasConveyRow = true;
        oldboard = new (BoardPanel, GamePiece?)[gm.boardWidth, gm.boardHeight];
    }

    /// <summary>Whether a belt may carry a cell. Holes stay where they are.</summary>
    public bool canConveyPanel(int ref1, int ref2) =>
        !gm.board[ref1, ref2].panel.pi.Exists(layer => layer.pnd is EmptyPanel or EmptyNoFallingPanel);

    /// <summary>The column to which a belt to the left carries a cell.</summary>
    public int canConveyLeftBoardX(int x, int y) => NextCarried(x, y, -1);

    /// <summary>The column to which a belt to the right carries a cell.</summary>
    public int canConveyRightBoardX(int x, int y) => NextCarried(x, y, 1);

    /// <summary>Shifts every belt row by one cell, as soon as the board has settled.</summary>
    public IEnumerable<Wait> ConveyorPanelMove()
    {
        if (!gm.hasConveyRow) yield break;

        while (!gm.IsSettled || PowerPiece.IsAnyRunning)
            yield return Wait.Seconds(BeltPollSeconds);

        Carry[] carries = [.. Enumerable.Range(0, gm.boardHeight).SelectMany(CarriesOfRow)];
        foreach (var carry in carries) ConveyPanel(carry);
        yield return Wait.Seconds(BeltArrivesAt);

        // Only now: a splash from the next row can replace a piece while it rides.
        CopyBoard();
        foreach (var (from, to, _) in carries)
        {
            var (layers, piece) = oldboard[from.X, from.Y];
            to.SetBoard(layers, piece);
            to.isFalling = false;
        }

        yield return Wait.Seconds(BeltEndsAt - BeltArrivesAt);
    }

    void CopyBoard()
    {
        foreach (var cell in gm.Cells) oldboard[cell.X, cell.Y] = (cell.panel, cell.piece);
    }

    /// <summary>The next cell of a row that can be carried, round the row's end if need be; with no other, its own.</summary>
    int NextCarried(int x, int y, int step)
    {
        int next = x;
        do next = (next + step + gm.boardWidth) % gm.boardWidth;
        while (next != x && !canConveyPanel(next, y));
        return next;
    }

    /// <summary>A row that lacks a hole at either end stands still.</summary>
    IEnumerable<Carry> CarriesOfRow(int y)
    {
        int step = bl.BeltOf(y);
        if (step is not (1 or -1) || canConveyPanel(0, y) || canConveyPanel(gm.boardWidth - 1, y)) yield break;

        for (int x = 0; x < gm.boardWidth; x++)
        {
            if (!canConveyPanel(x, y)) continue;

            int destination = step < 0 ? canConveyLeftBoardX(x, y) : canConveyRightBoardX(x, y);
            yield return new Carry(gm.board[x, y], gm.board[destination, y], step);
        }
    }

    /// <summary>
    /// Shows one cell's move. Across a gap it glides out of sight on one side while a stand-in glides in on the other.
    /// </summary>
    void ConveyPanel(Carry carry)
    {
        var (from, to, step) = carry;
        var (ahead, behind) = (gm.board[from.X + step, from.Y], gm.board[to.X - step, to.Y]);
        bool wraps = ahead != to;
        to.isFalling = true;
        foreach (var layer in from.panel.pi.Where(layer => layer.pnd is not ConveyorPanel))
        {
            if (wraps) CopyPanel(from.panel, layer, behind, to);
            MovePanel(layer, ahead);
        }

        if (from.piece is not { } piece) return;

        if (wraps) CopyPiece(piece, behind, to);
        MovePiece(piece, ahead);
    }

    void MovePanel(PanelInfo layer, Board target)
    {
        if (layer.Visual is { } visual) Glide(visual, target);
    }

    static void MovePiece(GamePiece piece, Board target) => piece.SlideTo(target.localPos, BeltGlideSeconds);

    void CopyPanel(BoardPanel stack, PanelInfo layer, Board start, Board target) =>
        GlideIn(stack.MakeCopy(layer), start, target, ZTBUtils.panelPoolName);

    void CopyPiece(GamePiece piece, Board start, Board target) =>
        GlideIn(piece.MakeCopy(), start, target, ZTBUtils.piecePoolName);

    void GlideIn(Node? copy, Board start, Board target, string pool)
    {
        if (copy is null) return;

        copy.LocalPosition = start.localPos with { Z = copy.Z };
        Glide(copy, target);
        Delay(BeltArrivesAt, () => ZTBUtils.Release(copy, pool));
    }

    /// <summary>What rides the belt hangs with the pieces for the ride, so that it too shows only inside the frame.</summary>
    void Glide(Node visual, Board target)
    {
        visual.SetParent(gm.pieceManager, keepWorldPose: false);
        visual.MoveLocalTo(target.localPos.X, target.localPos.Y, BeltGlideSeconds);
    }

    readonly record struct Carry(Board From, Board To, int Step);
}
