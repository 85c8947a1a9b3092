/*
 * Holds the firing, pairing and goal counting of the line specials; a subclass supplies its match
 * rule, its counter and ClearsAcross. A lone special fires its line at once through FireOwnLine,
 * and only the board freeze counts as work. A swapped pair runs FireCross as counted work, which
 * fires the line of this kind and then the other direction.
 */
using static Mirpel.Game.BoardDirection;

namespace Mirpel.Game;

/// <summary>What the two line specials share: four in a line make one, and two swapped together fire a cross.</summary>
public abstract class LinePiece : PowerPiece
{
    const float ColumnFreezeSeconds = 0.5f;

    /// <summary>The kind clears its row, or on hexagons its diagonals; otherwise its column.</summary>
    protected abstract bool ClearsAcross { get; }

    public override bool performPower(int[] arrayRef)
    {
        wc.SpecialHVNeed--;
        FireOwnLine(gm.iBoard(arrayRef));
        return false;
    }

    /// <summary>
    /// The other piece may be of either line kind: two that clear rows still fire a cross, since
    /// FireCross goes by this kind's ClearsAcross alone.
    /// </summary>
    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (otherGp.pd is not LinePiece) return false;
        if (!execute) return true;

        wc.SpecialHVNeed -= 2;
        StartWork(FireCross(gm.iBoard(posA), gm.iBoard(posB), thisGp, otherGp));
        return true;
    }

    public override void onPieceDestroyed(GamePiece gp) => onPieceDestroyed(gp, 0);

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        if (wc.isCollectSpecialHV) gm.CountGoal(GoalKind.LineSpecial, gp.VisualPosition, gp.slotNum);
        CountColourGoal(gp, waittime);
    }

    protected void CreateFrom(int x, int y, List<Board> run, Template[] effects)
    {
        // Create runs before MergeRun starts, so the target is already a special when the effects
        // fly to it.
        MergeRun(effects, run, Create(x, y), MergeSeconds);
        Delay(LockSeconds, () => gm.animScript.doAnim(animType.HECHENG, x, y));
        gm.audioScript.game_merge.play();
    }

    IEnumerable<Wait> FireCross(Board from, Board centre, GamePiece one, GamePiece other)
    {
        gm.mergePieces(from, centre, both: false);
        yield return Wait.Seconds(gm.gemSwitchSpeed);

        gm.destroyInTimeMarked(one, Step, scorePerCube);
        gm.destroyInTimeMarked(other, Step, scorePerCube);
        FireOwnLine(centre);
        // FireOwnLine has done one direction, so this does the other. An arm of 6 cells then holds
        // the work for 0.6 seconds.
        int longestArm = ClearsAcross ? FireColumn(centre) : FireAcross(centre);
        if (ClearsAcross || gm.boardType == BoardType.Square) yield return Wait.Seconds(longestArm * Step);
    }

    void FireOwnLine(Board centre)
    {
        gm.audioScript.arrowSoundFx.play();
        // The freeze must outlast the hits along the arms. With a longest arm of 7, the last cell
        // goes at 0.6 seconds and the board is held for 0.8.
        FreezeBoard(ClearsAcross ? (LongestArm(centre, AcrossArms) + 1) * Step : ColumnFreezeSeconds);
        if (ClearsAcross) FireAcross(centre);
        else FireColumn(centre);
    }

    static ReadOnlySpan<BoardDirection> AcrossArms =>
        gm.boardType == BoardType.Hexagon ? [TopLeft, TopRight, BottomLeft, BottomRight] : [Left, Right];

    static int LongestArm(Board centre, params ReadOnlySpan<BoardDirection> arms)
    {
        int longest = 0;
        foreach (var arm in arms) longest = Math.Max(longest, centre.getAllBoardInDirection(arm).Count);
        return longest;
    }

    /// <returns>The cells in its longest arm.</returns>
    int FireAcross(Board centre)
    {
        bool hexagon = gm.boardType == BoardType.Hexagon;
        gm.animScript.doAnim(hexagon ? animType.ARROWTLBR : animType.ARROWH, centre.arrayRef);
        if (hexagon) gm.animScript.doAnim(animType.ARROWTRBL, centre.arrayRef);

        foreach (var arm in AcrossArms)
        {
            // Indexes start at 0, so the cells next to the centre are hit without delay and each
            // further one 0.1 seconds later.
            foreach (var (index, cell) in centre.getAllBoardInDirection(arm).Index())
                gm.destroyInTime(hexagon ? cell : PassOnVine(cell), index * Step, scorePerCube);
        }
        return LongestArm(centre, AcrossArms);
    }

    /// <summary>A vine is one plant, so however many of its cells lie in the column, it is hit once.</summary>
    /// <returns>The cells in its longest arm.</returns>
    int FireColumn(Board centre)
    {
        gm.animScript.doAnim(animType.ARROWV, centre.arrayRef);
        // Vine cells are held back until both arms are searched, since only then is the highest
        // known. With vines at Y 3 and 5, the one at 5 takes the single hit.
        Board? highestVine = null;
        foreach (var arm in (ReadOnlySpan<BoardDirection>)[Top, Bottom])
        {
            foreach (var (index, cell) in centre.getAllBoardInDirection(arm).Index())
            {
                if (cell.pnd is not FlowerPanel) gm.destroyInTime(cell, index * Step, scorePerCube);
                else if (cell.Y > (highestVine?.Y ?? 0)) highestVine = cell;
            }
        }
        if (highestVine is not null) gm.destroyInTime(highestVine, 0, scorePerCube);
        return LongestArm(centre, Top, Bottom);
    }
}
