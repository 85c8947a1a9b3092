namespace Mirpel.Game;

/// <summary>
/// A special kind whose power unfolds over time. Each keeps a count of its work in progress, which others wait on.
/// </summary>
public abstract class PowerPiece : PieceDefinition
{
    /// <summary>Seconds between two cells of an arm, and before a pair's own pieces go.</summary>
    protected const float Step = 0.1f;

    protected const float LockSeconds = 0.3f, RowMergeSeconds = 0.7f, MergeSeconds = 0.4f;

    const float MergeDepth = -10;

    static PowerPiece() => Run.ResetsWith(ResetCounters);

    public static bool IsAnyRunning =>
        HorizontalPiece.horizontalPieceNum > 0 || VerticalPiece.verticalPieceNum > 0 || BombPiece.bombPieceNum > 0
        || SpecialFive.specialFiveNum > 0 || SpecialSix.specialSixNum > 0;

    /// <summary>The kind's count of work in progress.</summary>
    protected abstract ref int Running { get; }

    public static void ResetCounters() =>
        HorizontalPiece.horizontalPieceNum = VerticalPiece.verticalPieceNum = BombPiece.bombPieceNum =
            SpecialFive.specialFiveNum = SpecialSix.specialSixNum = 0;

    protected static int LongestRun(params ReadOnlySpan<List<Board>> runs)
    {
        int longest = 0;
        foreach (var run in runs) longest = Math.Max(longest, run.Count);
        return longest;
    }

    protected static void SetAllFalling(bool falling)
    {
        foreach (var cell in gm.Cells) cell.isFalling = falling;
    }

    /// <summary>Turns a matched cell's piece into this kind, and keeps it out of play for a moment.</summary>
    protected Board Create(int x, int y, int? slot = null)
    {
        var cell = gm.board[x, y];
        cell.convertToSpecial(this, slot);
        cell.panelHit();
        gm.lockJustCreated(x, y, LockSeconds);
        return cell;
    }

    /// <summary>Runs a routine as work in progress.</summary>
    protected void StartWork(IEnumerable<Wait> work) => StartRoutine(Counted(work));

    /// <summary>Holds the whole board still for a while, as work in progress.</summary>
    protected void FreezeBoard(float seconds)
    {
        Delay(0, () => SetAllFalling(true));
        StartWork(Release(seconds));
    }

    /// <summary>Flies an effect of each piece's colour from the cells of a run into the new special.</summary>
    protected void MergeRun(Template[] effects, List<Board> run, Board target, float seconds, bool isWork = true)
    {
        foreach (var cell in run)
        {
            if (!cell.isFilled || cell.pd.isSpecial) continue;

            var flight = FlyEffect(effects, cell.piece, target, seconds);
            if (isWork) StartWork([Wait.For(flight)]);
        }
    }

    protected static Tween FlyEffect(Template[] effects, GamePiece from, Board target, float seconds)
    {
        var start = from.VisualPosition + new Vector3(0, 0, MergeDepth);
        var template = effects[Math.Min(from.slotNum, effects.Length - 1)];
        var effect = ZTBUtils.Spawn(template, ZTBUtils.particlePoolName, gm.Node, start);
        return effect.MoveTo(target.position with { Z = start.Z }, seconds)
            .Eased(Ease.InOutSine)
            .Then(() => onDestroyEffect(effect));
    }

    /// <summary>Hits every cell of the board, outward from a centre. The centre's row and column are hit twice.</summary>
    protected static void Wave(Board centre, int points)
    {
        const float WaveStep = 0.05f;

        for (int i = 0; i < gm.boardWidth; i++)
        {
            for (int j = 0; j < gm.boardHeight; j++)
            {
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-i, -j), (i, j), (-i, j), (i, -j)])
                {
                    if (gm.CellAt(centre.X + x, centre.Y + y) is { } cell) gm.destroyInTime(cell, (i + j) * WaveStep, points);
                }
            }
        }
    }

    /// <summary>
    /// A hit on a vine goes to another cell of its column: the highest vine, else the next one down, else the foot.
    /// </summary>
    protected static Board PassOnVine(Board cell) => cell.pnd is not FlowerPanel
        ? cell
        : cell.getAllBoardInDirection(BoardDirection.Top).FindLast(above => above.pnd is FlowerPanel)
            ?? cell.getAllBoardInDirection(BoardDirection.Bottom).Find(below => below.pnd is FlowerPanel)
            ?? gm.board[cell.X, 0];

    static void onDestroyEffect(Node effect) => ZTBUtils.Release(effect, ZTBUtils.particlePoolName);

    static IEnumerable<Wait> Release(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetAllFalling(false);
        gm.Unsettle();
        yield return Wait.Seconds(gm.gemSwitchSpeed);
    }

    /// <remarks>
    /// The count falls however the work ends, a fault or a stop included: one that stayed up would hold the after-move
    /// step and the end of the level back for good.
    /// </remarks>
    IEnumerable<Wait> Counted(IEnumerable<Wait> work)
    {
        Running++;
        try
        {
            foreach (var wait in work) yield return wait;
        }
        finally
        {
            // A continue zeroes the counts, and work may have been running then.
            Running = Math.Max(0, Running - 1);
        }
    }
}
