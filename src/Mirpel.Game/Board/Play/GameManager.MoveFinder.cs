namespace Mirpel.Game;

// The search asks the swap's own questions, so a possible move is exactly one that the swap accepts.
public sealed partial class GameManager
{
    /// <summary>Blockers can leave so few pieces that no order of them has a move. After so many tries, the level ends.</summary>
    const int MostReshufflesInARow = 10;

    /// <summary>The board as it stands has been searched for a move.</summary>
    public bool checkedPossibleMove;

    /// <summary>Holds the search off: set during a reshuffle, and by the tutorial.</summary>
    public bool isCheckingPossibleMoves;

    readonly List<Board> suggestedBoards = [];
    int reshufflesInARow;

    /// <summary>
    /// Searches a resting board, once: arms a hint, or reshuffles when no move is left. Not while the level's goal banner is
    /// on: the jar and its ribbon, or a hint, would pass under it.
    /// </summary>
    public void detectPossibleMoves()
    {
        if (checkedPossibleMove || isCheckingPossibleMoves || !IsStill || gum.IsIntroShown) return;

        checkedPossibleMove = true;
        ZTBRelay.onBoardStabilize();
        if (gameState == GameState.GameFinalizing) return;

        suggestedBoards.Clear();
        foreach (var cell in Cells)
        {
            if (cell.isFilled && checkNeighbourMatch(cell, cell.piece.slotNum)) suggestedBoards.Add(cell);
        }

        reshufflesInARow = suggestedBoards.Count > 0 ? 0 : reshufflesInARow + 1;
        if (reshufflesInARow == 0) ArmHint(Dice.Rules.Pick(suggestedBoards));
        else if (reshufflesInARow <= MostReshufflesInARow) Reshuffle();
        else EndOnStuckBoard();
    }

    void EndOnStuckBoard()
    {
        wc.noMoreType = WinningConditions.BoardStuck;
        wc.RequestGameOver();
    }

    /// <summary>Whether the swap of two neighbours would be accepted, for a pair power or a line.</summary>
    public bool IsPossibleMove(Board from, Board to) =>
        from.isFilled && to.isFilled
        && (specialToPosition(to, from) || MakesLine(from, to, from.piece.slotNum) || MakesLine(to, from, to.piece.slotNum));

    /// <summary>Whether a move starts from a cell, whose piece has the colour slot <paramref name="type"/>.</summary>
    bool checkNeighbourMatch(Board temp, int type)
    {
        foreach (var neighbour in temp.allNeighbourBoards)
        {
            if (MakesLine(temp, neighbour, type)) return true;
        }

        return PowerPartner(temp) is not null;
    }

    /// <summary>The first neighbour that makes a pair power with a cell's piece. Only a special piece looks for one.</summary>
    static Board? PowerPartner(Board cell)
    {
        if (cell.pd is NormalPiece) return null;

        foreach (var neighbour in cell.allNeighbourBoards)
        {
            if (specialToPosition(neighbour, cell)) return neighbour;
        }

        return null;
    }

    static bool specialToPosition(Board cell, Board origin) =>
        CanExchange(origin, cell) && PairPower(origin, cell, execute: false);

    bool MakesLine(Board from, Board to, int slot, List<Board>? line = null) =>
        HoldsMatchingPiece(from) && CanExchange(from, to) && CompletesLine(to, slot, to.neighbourBoardToEnum(from), line);

    void Reshuffle()
    {
        (checkedPossibleMove, isCheckingPossibleMoves) = (false, true);
        resetBoardAndPosition();
    }
}
