namespace Mirpel.Game;

public sealed partial class GameManager
{
    /// <summary>Swaps are refused until the move finder has run on the settled board.</summary>
    public bool moveOnlyAfterSettle;

    /// <summary>Seconds that two pieces take to change places.</summary>
    public float gemSwitchSpeed = 0.2f;

    /// <summary>The marker on the pressed or selected cell.</summary>
    public required Node DianjiTishikuang;

    /// <summary>
    /// The input gate: whether the board listens to the pointer now. It does not wait for every cell to be still: the
    /// exchange itself refuses cells that are busy.
    /// </summary>
    public bool TakesInput =>
        !Commondata.pause && gameState == GameState.GameActive && canSwap && LoopsFoundNothing && MoveState == MoveState.Idle;

    bool MayMove => canMove && (checkedPossibleMove || !moveOnlyAfterSettle);

    /// <summary>Shows the selection marker on a cell, or on none.</summary>
    public void MarkCell(Board? cell)
    {
        DianjiTishikuang.Active = cell is not null;
        if (cell is not null) DianjiTishikuang.LocalPosition = cell.localPos with { Z = DianjiTishikuang.Z };
    }

    public void ClearSelection()
    {
        MarkCell(null);
        Commondata.PieceX = Commondata.PieceY = -1;
    }

    /// <summary>The player's request to swap two neighbours. A request that cannot be met does nothing.</summary>
    public void draggedFromHere(int[] pos, int[] partner)
    {
        ClearSelection();
        if (!MayMove || !TutorialAllows(pos, partner)) return;

        var from = iBoard(pos);
        if (CellAt(partner[0], partner[1]) is not { } to || !CanExchange(from, to)) return;

        if (PairPower(from, to, execute: true))
        {
            TutorialStepDone();
            playerMadeAMove();
            return;
        }
        StartRoutine(switchPositions(from, to));
        clearSuggestList();
    }

    /// <summary>A climbing monster's swap: no line is needed, and no move is counted.</summary>
    public void ForceDraggedFromHere(int[] pos, int[] partner)
    {
        var from = iBoard(pos);
        if (!MayMove || from.pd is not MoveUpMonster) return;
        if (CellAt(partner[0], partner[1]) is not { } to || !CanExchange(from, to) || PairPower(from, to, execute: true)) return;

        StartRoutine(forceMove(from, to));
        clearSuggestList();
    }

    /// <summary>
    /// The line test: whether a piece of a colour, travelling into a cell, would stand there in a line of three.
    /// </summary>
    public bool checkThisPosition(Board? cell, int type, Check dir)
    {
        var cameFrom = dir.ToDirection().Opposite();
        return cell is not null && HoldsMatchingPiece(cell) && cell.panel.isSwitchable()
            && cell.getSubPanelFrom(cameFrom)?.isSwitchable() is not false && CompletesLine(cell, type, cameFrom);
    }

    static bool HoldsMatchingPiece(Board cell) => cell.pd is { isSpecial: false } and not PopPieceOff;

    /// <summary>
    /// Whether two pieces of a colour lie in line with a cell, leaving out the side that its piece comes from. Their cells are
    /// added to <paramref name="line"/>, if one is given.
    /// </summary>
    bool CompletesLine(Board cell, int slot, BoardDirection cameFrom, List<Board>? line = null)
    {
        foreach (var axis in boardType.Axes())
        {
            int ahead = axis == cameFrom ? 0 : cell.WalkRun(axis, slot, line);
            int behind = axis.Opposite() == cameFrom ? 0 : cell.WalkRun(axis.Opposite(), slot, line);
            if (ahead + behind >= 2) return true;
            if (ahead + behind == 1) line?.RemoveAt(line.Count - 1);
        }
        return false;
    }

    static bool TutorialAllows(int[] pos, int[] partner) =>
        !Guidedata.guide_state || !Guidedata.guide_state_waiting
            && (IsTutorialCell(pos, 0) && IsTutorialCell(partner, 1) || IsTutorialCell(pos, 1) && IsTutorialCell(partner, 0));

    // Only once the move stands: a swap that the later checks refuse, or that makes no line and goes back, leaves the step
    // to be done. While a tutorial runs, the one swap that gets this far is the step's.
    static void TutorialStepDone()
    {
        if (Guidedata.guide_state) Guidedata.guide_state_wait = true;
    }

    static bool IsTutorialCell(int[] cell, int point) => GuideTypeData.CurrentPoint(point) == (cell[0], cell[1]);

    static bool CanExchange(Board from, Board to) =>
        from.getSubPanelBetween(to)?.isSwitchable() is true && CanBeSwapped(from) && CanBeSwapped(to);

    static bool CanBeSwapped(Board cell) =>
        cell.panel.isSwitchable() && !cell.isFalling && cell.isFilled && cell.piece.IsTouchable;

    /// <summary>Asks both kinds, in both forms, whether the two pieces make a pair power.</summary>
    static bool PairPower(Board from, Board to, bool execute)
    {
        if (!from.isFilled || !to.isFilled) return false;

        return from.pd.powerMatched(from.X, from.Y, to.X, to.Y, execute, from.pd, to.pd)
            || to.pd.powerMatched(from.X, from.Y, to.X, to.Y, execute, to.pd, from.pd)
            || from.pd.powerMatched(from.arrayRef, to.arrayRef, execute, from.piece, to.piece)
            || to.pd.powerMatched(from.arrayRef, to.arrayRef, execute, to.piece, from.piece);
    }

    IEnumerable<Wait> switchPositions(Board from, Board to)
    {
        audioScript.switchSoundFx.play();
        yield return Exchange(from, to);

        if (StandsInLine(from) || StandsInLine(to))
        {
            Free(from, to);
            TutorialStepDone();
            playerMadeAMove();
        }
        else
        {
            notifyBoardHasChanged();
            StartRoutine(revertMove(from, to));
        }
    }

    IEnumerable<Wait> revertMove(Board from, Board to)
    {
        audioScript.badMoveSoundFx.play();
        canMove = false;
        yield return Exchange(from, to);

        // Freeing the cells makes both loops look again. Clearing their flags would also swallow the player's next touch.
        Free(from, to);
        canMove = gameState == GameState.GameActive;
    }

    IEnumerable<Wait> forceMove(Board from, Board to)
    {
        yield return Exchange(from, to);
        Free(from, to);
        Unsettle();
    }

    bool StandsInLine(Board cell) =>
        cell.isFilled && Array.Exists(Enum.GetValues<Check>(), dir => checkThisPosition(cell, cell.piece.slotNum, dir));

    /// <summary>Makes both cells busy and sends their pieces across; the result is the wait for their arrival.</summary>
    Wait Exchange(Board from, Board to)
    {
        from.isFalling = to.isFalling = true;
        from.ignoreNotifyOnce = to.ignoreNotifyOnce = true;
        from.ExchangePieces(to);
        from.applyTweening(gemSwitchSpeed);
        to.applyTweening(gemSwitchSpeed);
        return Wait.Seconds(gemSwitchSpeed);
    }

    static void Free(Board from, Board to)
    {
        from.isFalling = to.isFalling = false;
        from.isActive = to.isActive = true;
    }
}
