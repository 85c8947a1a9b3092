namespace Mirpel.Game;

// A belt carries whole stacks and piece objects from cell to cell, so every list that holds one of them stays true.
public sealed partial class WinningConditions
{
    // Seconds from the start of a shift.
    const float BeltGlideSeconds = 1.3f, BeltArrivesAt = 1.6f, BeltEndsAt = 1.7f;
    const float BeltPollSeconds = 0.2f;

    public void CreateConveyBoard() => gm.hasConveyRow = true;

    /// <summary>Whether a belt may carry a cell. Holes stay where they are.</summary>
    public bool canConveyPanel(int ref1, int ref2) =>
        !gm.board[ref1, ref2].panel.pi.Exists(layer => layer.pnd is EmptyPanel or EmptyNoFallingPanel);

    /// <summary>Shifts every belt row by one cell, as soon as the board has settled.</summary>
    public IEnumerable<Wait> ConveyorPanelMove()
    {
        while (!gm.DotCheckBoard || !gm.DotCheckGravity || !gm.IsStill || PowerPiece.IsAnyRunning)
            yield return Wait.Seconds(BeltPollSeconds);

        Carry[] carries = [.. Enumerable.Range(0, gm.boardHeight).SelectMany(CarriesOfRow)];
        foreach (var carry in carries) ConveyPanel(carry);
        yield return Wait.Seconds(BeltArrivesAt);

        var oldboard = Array.ConvertAll(carries, carry => (carry.From.panel, carry.From.piece));
        foreach (var (carry, (layers, piece)) in carries.Zip(oldboard))
        {
            carry.To.SetBoard(layers, piece);
            carry.To.isFalling = false;
        }
        yield return Wait.Seconds(BeltEndsAt - BeltArrivesAt);
    }

    /// <summary>
    /// Each carried cell of a row goes to the next one, the last to the first. A row that lacks a hole at either end stands
    /// still.
    /// </summary>
    IEnumerable<Carry> CarriesOfRow(int y)
    {
        int step = bl.BeltOf(y);
        if (step is not (1 or -1) || canConveyPanel(0, y) || canConveyPanel(gm.boardWidth - 1, y)) return [];

        Board[] row = [.. Enumerable.Range(0, gm.boardWidth).Where(x => canConveyPanel(x, y)).Select(x => gm.board[x, y])];
        return row.Select((cell, index) => new Carry(cell, row[(index + step + row.Length) % row.Length], step));
    }

    /// <summary>
    /// Shows one cell's move. Across a gap it glides out of sight on one side while a stand-in glides in on the other.
    /// </summary>
    void ConveyPanel(Carry carry)
    {
        var (from, to) = (carry.From, carry.To);
        var (ahead, behind) = (gm.board[from.X + carry.Step, from.Y], gm.board[to.X - carry.Step, to.Y]);
        bool wraps = ahead != to;
        to.isFalling = true;

        // What rides the belt hangs with the pieces for the ride, so that it too shows only inside the frame.
        foreach (var layer in from.panel.pi)
        {
            if (layer.pnd is ConveyorPanel || layer.Visual is not { } visual) continue;

            if (wraps) GlideIn(from.panel.MakeCopy(layer), behind, to, ZTBUtils.panelPoolName);
            visual.SetParent(gm.pieceManager, keepWorldPose: false);
            visual.MoveLocalTo(ahead.localPos.X, ahead.localPos.Y, BeltGlideSeconds);
        }
        if (wraps) GlideIn(from.piece?.MakeCopy(), behind, to, ZTBUtils.piecePoolName);
        from.piece?.SlideTo(ahead.localPos, BeltGlideSeconds);
    }

    void GlideIn(Node? copy, Board from, Board to, string pool)
    {
        if (copy is null) return;

        copy.SetParent(gm.pieceManager, keepWorldPose: false);
        copy.LocalPosition = from.localPos with { Z = copy.Z };
        copy.MoveLocalTo(to.localPos.X, to.localPos.Y, BeltGlideSeconds);
        Delay(BeltArrivesAt, () => ZTBUtils.Release(copy, pool));
    }

    readonly record struct Carry(Board From, Board To, int Step);
}
