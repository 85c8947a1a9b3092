namespace Mirpel.Game;

// Powers and boosters schedule the destruction of each cell, so that a line, a blast or a wave unfolds over time.
public sealed partial class GameManager
{
    const int BurstColours = 6;

    /// <summary>Plays the burst of the colour of a cell's piece. The moon and the sauce bottle have none.</summary>
    public void playPieceEffect(int x, int y)
    {
        if (board[x, y].piece is { slotNum: < BurstColours and var slot }) animScript.doAnim(animType.LANSE + slot, x, y);
    }

    /// <summary>Hits a cell after a delay: a special fires, a lollipop is splashed, a blocker takes the hit itself.</summary>
    public void destroyInTime(Board cell, float delay, int mScore) =>
        StartRoutine(destroyInTimeRoutine(cell, delay, mScore, sign: false));

    public void destroyInTime(int x, int y, float delay, int mScore) => destroyInTime(board[x, y], delay, mScore);

    /// <summary>Destroys a piece at once, while its goal icon leaves <paramref name="flyupPos"/> after the delay.</summary>
    public void destroyInTime(Board cell, float delay, int mScore, Vector3 flyupPos)
    {
        if (cell.piece is { slotNum: var slot })
        {
            for (int goals = ColourGoalsFor(slot); goals > 0; goals--) PieceFlyup(GoalKind.Colour, flyupPos, slot, delay);
        }
        StartRoutine(destroyInTimeRoutine(cell, 0, mScore, sign: true));
    }

    /// <summary>
    /// The row booster's hit after <paramref name="wart_time"/>; the cell stays empty until <paramref name="delay"/>.
    /// </summary>
    public void destroyInTimeHorizontal(Board cell, float delay, float wart_time, int mScore)
    {
        StartRoutine(destroyInTimeRoutineHorizontal(cell, wart_time, mScore));
        StartRoutine(destroyInTimeRoutineHorizontalFailing(cell, delay));
    }

    /// <summary>
    /// Marks a cell's piece now, and destroys it after a delay, wherever it is by then, without firing its power.
    /// </summary>
    public void destroyInTimeMarked(Board cell, float delay, int mScore)
    {
        if (cell.isFilled) destroyInTimeMarked(cell.piece, delay, mScore);
        else cell.isFalling = false;
    }

    public void destroyInTimeMarked(GamePiece piece, float delay, int mScore)
    {
        if (piece is { pd: not null, markedForDestroy: false }) StartRoutine(destroyInTimeMarkedRoutine(piece, delay, mScore));
    }

    /// <summary>Keeps a new special out of matching until its merge effects have landed.</summary>
    public void lockJustCreated(int x, int y, float time)
    {
        if (board[x, y] is { isFilled: true, piece: { } piece }) StartRoutine(lockJustCreatedRoutine(piece, time));
    }

    /// <summary>
    /// Exchanges the pieces of a pair. Unless <paramref name="both"/> move, the first is seen to slide onto the second.
    /// </summary>
    public void mergePieces(Board first, Board second, bool both) => StartRoutine(mergePiecesRoutine(first, second, both));

    /// <summary>Carries the splash of a matched cell to its walls and its neighbours.</summary>
    public void splashFromHere(int x, int y)
    {
        var cell = board[x, y];
        foreach (var wall in cell.allSubPanels)
        {
            if (wall.gotHit()) wall.ActivateMasters();
        }
        foreach (var neighbour in cell.allNeighbourBoards) neighbour.SplashDamage(neighbour.pnd is ColorJellyPanel ? cell : null);
    }

    IEnumerable<Wait> destroyInTimeRoutine(Board cell, float delay, int mScore, bool sign)
    {
        if (cell.IsMarked) yield break;
        yield return Wait.Seconds(delay);

        ScoreIfDestructible(cell, mScore);
        if (cell.pd is LollipopPiece or LollipopPiece_2) cell.SplashDamage();
        else if (sign) cell.destroyBox_sign();
        else cell.destroyBox();
        HitBlocker(cell);
    }

    IEnumerable<Wait> destroyInTimeRoutineHorizontal(Board cell, float delay, int mScore)
    {
        if (cell.IsMarked) yield break;
        yield return Wait.Seconds(delay);

        ScoreIfDestructible(cell, mScore);
        // Unlike a power, the row unwraps a lollipop but collects an unwrapped one as it takes any piece: through the
        // row's own destruction, which keeps the cell empty until the row is done.
        if (cell.pd is LollipopPiece_2) cell.SplashDamage();
        else cell.destroyBoxHorizontal();
        (cell.panel.frontPanel ?? cell.panel.backPanel)?.Active = false;
        Unsettle();
    }

    IEnumerable<Wait> destroyInTimeRoutineHorizontalFailing(Board cell, float delay)
    {
        yield return Wait.Seconds(delay);

        cell.isFalling = false;
        (cell.panel.frontPanel ?? cell.panel.backPanel)?.Active = true;
        HitBlocker(cell);
    }

    IEnumerable<Wait> destroyInTimeMarkedRoutine(GamePiece piece, float delay, int mScore)
    {
        piece.markedForDestroy = true;
        piece.IsTouchable = false;
        yield return Wait.Seconds(delay);

        // The mark is gone if the piece has meanwhile been removed, or merged into a new special.
        if (!piece.markedForDestroy) yield break;

        var cell = piece.master;
        increaseScore(mScore, cell.X, cell.Y);
        cell.destroyMarked();
        HitBlocker(cell);
    }

    static IEnumerable<Wait> lockJustCreatedRoutine(GamePiece piece, float time)
    {
        var cell = piece.master;
        piece.justCreated = true;
        cell.isActive = false;
        yield return Wait.Seconds(time);

        piece.justCreated = false;
        piece.master.isActive = true;
        cell.isFalling = false;
        if (piece.master == cell) piece.PutHome();
    }

    IEnumerable<Wait> mergePiecesRoutine(Board first, Board second, bool both)
    {
        first.isFalling = second.isFalling = true;
        first.ExchangePieces(second);
        second.applyTweening(gemSwitchSpeed);
        if (both) first.applyTweening(gemSwitchSpeed);
        yield return Wait.Seconds(gemSwitchSpeed);
        first.isFalling = second.isFalling = false;
    }

    void ScoreIfDestructible(Board cell, int points)
    {
        if (cell.pd is { isDestructible: true }) increaseScore(points, cell.X, cell.Y);
    }

    /// <summary>A layer that shelters its cell takes the hit itself.</summary>
    void HitBlocker(Board cell)
    {
        if (!cell.panel.isDestructible()) cell.panelHit();
        Unsettle();
    }
}
