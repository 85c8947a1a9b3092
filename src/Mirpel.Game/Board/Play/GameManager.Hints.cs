namespace Mirpel.Game;

public sealed partial class GameManager
{
    /// <summary>Blockers can leave so few pieces that no order of them has a move. After so many tries, the level ends.</summary>
    const int MostReshufflesInARow = 10;

    /// <summary>Seconds that the board rests before a hint shows.</summary>
    public float suggestionTimer = 5;

    /// <summary>The hint also marks the piece to swap with.</summary>
    public bool showPairedSuggestion = true;

    /// <summary>The board as it stands has been searched for a move.</summary>
    public bool checkedPossibleMove;

    /// <summary>Holds the search off: set during a reshuffle, and by the tutorial.</summary>
    public bool isCheckingPossibleMoves;

    /// <summary>The hint markers now shown.</summary>
    public readonly List<Node> suggestObj = [];

    readonly List<Board> suggestedBoards = [];
    readonly List<GamePiece> realSuggestedPieces = [];
    Routine? hintTimer;
    int reshufflesInARow;

    /// <summary>Searches a resting board, once: arms a hint, or reshuffles when no move is left.</summary>
    public void detectPossibleMoves()
    {
        if (checkedPossibleMove || isCheckingPossibleMoves || !IsStill) return;

        checkedPossibleMove = true;
        ZTBRelay.onBoardStabilize();
        if (gameState == GameState.GameFinalizing) return;

        suggestedBoards.Clear();
        foreach (var cell in Cells)
        {
            if (getPairedSuggestion(cell) is not null) suggestedBoards.Add(cell);
        }

        if (suggestedBoards.Count > 0)
        {
            reshufflesInARow = 0;
            ArmHint(Dice.Rules.Pick(suggestedBoards));
        }
        else if (reshufflesInARow++ < MostReshufflesInARow)
        {
            checkedPossibleMove = false;
            isCheckingPossibleMoves = true;
            resetBoardAndPosition();
        }
        else
        {
            wc.RequestGameOver();
        }
    }

    /// <summary>Whether the swap of two neighbours would be accepted, for a pair power or a line.</summary>
    public bool IsPossibleMove(Board from, Board to) => specialToPosition(to, from) || MakesLine(from, to) || MakesLine(to, from);

    /// <summary>Drops the found move and the hint.</summary>
    public void notifyBoardHasChanged()
    {
        checkedPossibleMove = false;
        hintTimer?.Stop();
        hintTimer = null;
        clearSuggestList();
    }

    public void clearSuggestList()
    {
        foreach (var marker in suggestObj)
        {
            // At once: the piece's visual may come out of its pool again before the frame ends.
            marker.Active = false;
            marker.Destroy();
        }
        suggestObj.Clear();
    }

    /// <summary>The neighbour that a cell's piece can be moved onto, for a pair power if there is one, else for a line.</summary>
    Board? getPairedSuggestion(Board cell)
    {
        if (cell.pd is not NormalPiece)
        {
            foreach (var neighbour in cell.allNeighbourBoards)
            {
                if (specialToPosition(neighbour, cell)) return neighbour;
            }
        }
        foreach (var travel in boardType.Moves())
        {
            if (cell.boardEnumToReference(travel.ToDirection()) is { } neighbour && MakesLine(cell, neighbour)) return neighbour;
        }
        return null;
    }

    static bool specialToPosition(Board cell, Board origin) =>
        CanExchange(origin, cell) && PairPower(origin, cell, execute: false);

    bool MakesLine(Board from, Board to) =>
        HoldsMatchingPiece(from) && CanExchange(from, to)
        && CompletesLine(to, from.piece!.slotNum, to.neighbourBoardToEnum(from));

    void ArmHint(Board pickedSuggestion)
    {
        realSuggestedPieces.Clear();
        realSuggestedPieces.Add(pickedSuggestion.piece!);
        if (showPairedSuggestion) realSuggestedPieces.Add(getPairedSuggestion(pickedSuggestion)!.piece!);
        hintTimer = StartRoutine(suggestPiece());
    }

    IEnumerable<Wait> suggestPiece()
    {
        yield return Wait.Seconds(suggestionTimer);
        if (gameState != GameState.GameActive) yield break;

        foreach (var piece in realSuggestedPieces)
        {
            if (piece.thisPiece is not { IsShown: true } visual)
            {
                notifyBoardHasChanged();
                yield break;
            }
            var marker = gum.CreateSuggest();
            marker.SetParent(visual, keepWorldPose: false);
            suggestObj.Add(marker);
        }
    }
}
