namespace Mirpel.Game;

public sealed partial class GameManager
{
    /// <summary>Seconds that the board rests before a hint shows.</summary>
    public float suggestionTimer = 5;

    /// <summary>The hint also marks the piece to swap with.</summary>
    public bool showPairedSuggestion = true;

    /// <summary>The hint markers now shown.</summary>
    public readonly List<Node> suggestObj = [];

    /// <summary>The hinted cell, then its partner in a pair power or the cells of the line that its move completes.</summary>
    readonly List<Board> realSuggestedBoard = [];

    /// <summary>The pieces that get a marker: the one to move, then the one to swap it with.</summary>
    readonly List<GamePiece> realSuggestedPieces = [];

    Routine? hintTimer;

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

    void ArmHint(Board pickedSuggestion)
    {
        realSuggestedBoard.Clear();
        realSuggestedPieces.Clear();
        Suggest(pickedSuggestion);
        if (showPairedSuggestion) getPairedSuggestion(pickedSuggestion);
        getRealSuggestedPieces(pickedSuggestion);
        hintTimer = StartRoutine(suggestPiece());
    }

    void Suggest(Board cell)
    {
        realSuggestedBoard.Add(cell);
        realSuggestedPieces.Add(cell.piece!);
    }

    /// <summary>Records a cell's partner in a pair power if it has one, or else the first line that its piece can make.</summary>
    void getPairedSuggestion(Board temp)
    {
        if (PowerPartner(temp) is { } partner)
        {
            Suggest(partner);
            return;
        }

        foreach (var travel in boardType.Moves())
        {
            if (findPairedSuggestions(temp.boardEnumToReference(travel.ToDirection()), travel, temp.piece!.slotNum)) return;
        }
    }

    /// <summary>Records the line that a piece of a colour would complete by travelling into a cell, if there is one.</summary>
    bool findPairedSuggestions(Board? temp, Check dir, int mType) =>
        temp?.boardEnumToReference(dir.ToDirection().Opposite()) is { } origin
        && MakesLine(origin, temp, mType, realSuggestedBoard);

    /// <summary>Adds the piece in the gap of the recorded line. A diagonal line on hexagons gets no second marker.</summary>
    void getRealSuggestedPieces(Board temp)
    {
        if (realSuggestedBoard is not [_, var first, var second, ..]) return;

        bool isColumn = first.X == second.X;
        if (!isColumn && boardType == BoardType.Hexagon) return;

        int Along(Board cell) => isColumn ? cell.Y : cell.X;
        var (least, most) = (realSuggestedBoard.Min(Along), realSuggestedBoard.Max(Along));
        var gap = temp.allNeighbourBoards.Find(cell =>
            (isColumn ? cell.X == first.X : cell.Y == first.Y) && Along(cell) >= least && Along(cell) <= most
            && !realSuggestedBoard.Contains(cell));
        if (gap is { isFilled: true }) realSuggestedPieces.Add(gap.piece);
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
