namespace Mirpel.Game;

// No reshuffle tests its result: the match loop resolves new lines, and the move finder asks again if there is still no move.
public sealed partial class GameManager
{
    // Seconds from the start of the jar's animation.
    const float GatherAt = 0.4f, MixAt = 1.35f, ReleaseAt = 3.03f, EndAt = 4.5f;
    const float JarFlightPerCell = 0.09f, BoosterFlightSeconds = 0.5f, BoosterSeconds = 0.55f;

    /// <summary>The depth at which pieces fly to the jar and back: before every layer, behind the jar.</summary>
    const float JarFlightDepth = -15;

    /// <summary>Carries the <see cref="ResetBoardAnimation"/>.</summary>
    public required Node Refreash;

    /// <summary>Seconds that the plain reset shows its sign.</summary>
    public float noMoreMoveResetTime = 2;

    /// <summary>The reshuffle of a board without a move: the pieces fly into a jar, are mixed, and fly out again.</summary>
    public void resetBoardAndPosition()
    {
        var jar = Refreash.Require<ResetBoardAnimation>();
        canSwap = false;
        ClearSelection();
        jar.showAnimation();
        Delay(GatherAt, () => resetBoardRecover(jar.JarPosition));
        Delay(MixAt, resetBoardRefreash);
        Delay(ReleaseAt, () => resetBoardRelease(jar.JarPosition));
        Delay(EndAt, resetBoardEnd);
    }

    /// <summary>The shuffle booster.</summary>
    public void property_refreash() => StartRoutine(property_resetboard());

    /// <summary>The plain reset: every cell gets a new normal piece.</summary>
    public void refreash() => StartRoutine(resetBoard());

    /// <summary>Deals a cell another piece once a booster's flight would have landed.</summary>
    public static IEnumerable<Wait> resetRereshBoard(Board board_b, PieceDefinition pd_id, int slot_id)
    {
        yield return Wait.Seconds(BoosterFlightSeconds);
        board_b.reset(pd_id, slot_id);
    }

    void resetBoardRecover(Vector3 jar)
    {
        audioScript.resetBoardRecover.play();
        foreach (var cell in Cells)
        {
            if (!cell.isFilled) continue;

            Fly(cell, cell.position, jar, resetDestroy);
            cell.piece.Hide();
        }
    }

    void resetBoardRefreash()
    {
        audioScript.game_jarin.play();
        ZTBRelay.onNoMoreMoves();
        foreach (var (first, second) in PickPairs(includingShaded: true))
        {
            ExchangeKinds(first, second, static (cell, kind, slot) =>
            {
                cell.resetBoard(kind, slot);
                cell.piece?.Hide();
            });
        }
    }

    void resetBoardRelease(Vector3 jar)
    {
        audioScript.resetBoardRelease.play();
        foreach (var cell in Cells)
        {
            if (cell is { isFilled: true, piece: { } piece })
                piece.Homecoming = Fly(cell, jar, cell.position, copy => resetPieceReleaseEnd(copy, piece));
        }
    }

    static void resetDestroy(Node go) => ZTBUtils.Release(go, ZTBUtils.piecePoolName);

    /// <summary>The longest flights land after play has resumed, when their piece may be in another cell.</summary>
    static void resetPieceReleaseEnd(Node go, GamePiece piece)
    {
        resetDestroy(go);
        piece.PutHome();
    }

    void resetBoardEnd()
    {
        foreach (var cell in Cells)
        {
            cell.isFalling = false;
            cell.isActive = true;
        }
        canSwap = true;
        AnnounceReset();
        Unsettle();
    }

    /// <summary>Flies a stand-in for a cell's piece. Cells further from the top left take longer.</summary>
    Tween? Fly(Board cell, Vector3 start, Vector3 end, Action<Node> onArrival)
    {
        if (cell.piece?.MakeCopy() is not { } copy) return null;

        float seconds = JarFlightPerCell * (cell.X + boardHeight - cell.Y);
        copy.Position = start with { Z = JarFlightDepth };
        return copy.MoveTo(end with { Z = JarFlightDepth }, seconds).Eased(Ease.InOutSine).Then(() => onArrival(copy));
    }

    IEnumerable<Wait> property_resetboard()
    {
        ZTBRelay.onNoMoreMoves();
        var pairs = PickPairs(includingShaded: false);
        foreach (var (first, second) in pairs)
        {
            first.isFalling = second.isFalling = true;
            first.piece!.SlideTo(second.localPos, BoosterFlightSeconds, Ease.InOutSine);
            second.piece!.SlideTo(first.localPos, BoosterFlightSeconds, Ease.InOutSine);
        }
        AnnounceReset();
        yield return Wait.Seconds(BoosterSeconds);

        foreach (var (first, second) in pairs)
        {
            ExchangeKinds(first, second, static (cell, kind, slot) => cell.reset(kind, slot));
            Free(first, second);
            first.piece?.PutHome();
            second.piece?.PutHome();
        }
        Unsettle();
    }

    IEnumerable<Wait> resetBoard()
    {
        animScript.doAnim(animType.NOMOREMOVES, 0, 0);
        ZTBRelay.onNoMoreMoves();
        yield return Wait.Seconds(noMoreMoveResetTime);

        foreach (var cell in Cells) cell.reset(pieceTypes[PieceIndex.Normal], ranType());
        AnnounceReset();
    }

    void AnnounceReset()
    {
        ZTBRelay.onComboEnd();
        ZTBRelay.onBoardReset();
        isCheckingPossibleMoves = false;
    }

    /// <summary>A third as many pairs as there are eligible cells. A cell may be in two pairs, or paired with itself.</summary>
    (Board First, Board Second)[] PickPairs(bool includingShaded)
    {
        var eligible = Array.FindAll(Cells, cell =>
            (cell.pnd is BasicPanel || (includingShaded && cell.pnd is ShadedPanel))
            && cell.pd is NormalPiece or HorizontalPiece or VerticalPiece or BombPiece or SpecialFive
            && !cell.IsMarked);

        Dice.Rules.Shuffle<Board>(eligible);
        var pairs = new (Board First, Board Second)[eligible.Length / 3];
        List<Board> free = [.. eligible];
        for (int k = 0; k < pairs.Length; k++)
        {
            pairs[k] = (eligible[k], Dice.Rules.Pick(free));
            free.Remove(pairs[k].First);
            free.Remove(pairs[k].Second);
        }
        return pairs;
    }

    static void ExchangeKinds(Board first, Board second, Action<Board, PieceDefinition, int> deal)
    {
        if (!first.isFilled || !second.isFilled) return;

        var (kind, slot) = (first.pd, first.piece.slotNum);
        deal(first, second.pd, second.piece.slotNum);
        deal(second, kind, slot);
    }
}
