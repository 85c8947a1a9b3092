namespace Mirpel.Game;

/// <summary>A piece with a number that falls with every move, and that leaves the board at zero.</summary>
public abstract class CountingPiece : WeightedPiece
{
    /// <summary>World units a second.</summary>
    const float LeavingSpeed = 15;

    const string LabelName = "CountDownText";
    const float LeavingDepth = -15, LeastLeavingSeconds = 0.6f;

    /// <summary>The number that a piece of such a kind shows.</summary>
    public static int CountOf(GamePiece piece) => LevelText.ToInt(LabelOf(piece.thisPiece!).Text);

    public override void onPieceCreated(GamePiece gp) => LabelOf(gp.thisPiece!).Text = LevelText.From(wc.BoomMoves);

    public override void DressCopy(GamePiece gp, Node copy) => LabelOf(copy).Text = LabelOf(gp.thisPiece!).Text;

    // The label is the only place where a piece's count is kept.
    public override void onPlayerMove(Board board)
    {
        if (board.piece is not { thisPiece: { } visual } piece) return;

        int left = CountOf(piece) - 1;
        LabelOf(visual).Text = LevelText.From(left);
        if (left == 0) RunOut(piece);
    }

    protected abstract void RunOut(GamePiece piece);

    /// <summary>
    /// Flies a stand-in for the piece to a place in the world, and removes the piece silently when it gets there.
    /// </summary>
    protected (Node Copy, float Seconds) Leave(GamePiece piece, Vector2 destination)
    {
        var copy = piece.MakeCopy()!;
        copy.Z = LeavingDepth;
        piece.Hide();
        float seconds = Math.Max(Vector2.Distance(copy.Position.XY(), destination) / LeavingSpeed, LeastLeavingSeconds);
        copy.MoveTo(destination.WithZ(copy.Position.Z), seconds).Eased(Ease.InOutSine);
        StartRoutine(onCompelet(piece, copy, seconds));
        gm.Unsettle();
        return (copy, seconds);
    }

    static Label LabelOf(Node visual) => visual.Find(LabelName)!.GetInChildren<Label>()!;

    IEnumerable<Wait> onCompelet(GamePiece piece, Node copy, float flightSeconds)
    {
        // The move that ran the count out may still match the piece. After that it only holds the board until it is gone.
        yield return Wait.Seconds(gm.matchCheckSpeed);
        if (piece.pd == this) piece.markedForDestroy = true;
        yield return Wait.Seconds(flightSeconds - gm.matchCheckSpeed);

        ZTBUtils.Release(copy, ZTBUtils.piecePoolName);
        if (piece.markedForDestroy) piece.removePiece();
        gm.Unsettle();
    }
}
