/*
 * Turns a cell where at least two runs meet into a bomb, and plays out its power as timed
 * routines. A bomb fired alone goes from performPower to Explode; one swapped with a bomb or a
 * line special goes from powerMatched to ExplodeTogether or FireWideCross. StartWork counts these
 * routines in bombPieceNum through their closing wait. Blast and Beam only schedule hits, and a
 * Blast also freezes the board, which is counted as further work.
 */
using static Mirpel.Game.BoardDirection;

namespace Mirpel.Game;

/// <summary>Made where two runs cross. Blasts the cells around it twice, and may fall between the blasts.</summary>
public sealed class BombPiece : PowerPiece
{
    /// <summary>
    /// OwnEndAfter must stay above SecondBlastAfter: the bomb has to outlive the second blast,
    /// which is centred on it.
    /// </summary>
    const float SecondBlastAfter = 2, OwnEndAfter = 2.1f, AftermathSeconds = 2.5f, PairAftermathSeconds = 2;
    const float FreezeSeconds = 0.3f, ShakeReach = 0.5f, ShakeSeconds = 0.8f, PulseFactor = 1.45f, PulseSeconds = 0.5f;

    // A lit bomb throbs, so that it is not taken for one that can still be played.
    const float FuseFactor = 1.15f, FuseSeconds = 0.25f;

    public static int bombPieceNum;

    /// <summary>By colour slot, what flies from each merged piece into the new bomb.</summary>
    public required Template[] BoomMergeEffect;

    /// <summary>What a blast shakes: the node under which every piece hangs.</summary>
    Node GMPanel => Node;

    protected override ref int Running => ref bombPieceNum;

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR)
    {
        // The lists leave out the matched cell, so a count of 2 is three in a line. Counts of 2
        // and 2 make a bomb; 4 and 1 give one run and do not.
        int runs = 0;
        foreach (var run in (ReadOnlySpan<List<Board>>)[linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR])
            runs += run.Count > 1 ? 1 : 0;
        if (runs < 2) return false;

        var cell = Create(xPos, yPos);
        MergeRun(BoomMergeEffect, linkedCubesX, cell, RowMergeSeconds);
        MergeRun(BoomMergeEffect, linkedCubesY, cell, MergeSeconds);
        return true;
    }

    public override bool performPower(int[] arrayRef)
    {
        wc.SpecialBoomNeed--;
        StartWork(Explode(gm.iBoard(arrayRef).piece!));
        return false;
    }

    /// <summary>
    /// With execute false this only answers whether the pair combines, and changes nothing. A line
    /// special beside the bomb lowers the bomb need by 1, two bombs by 2.
    /// </summary>
    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (otherGp.pd is not (LinePiece or BombPiece)) return false;
        if (!execute) return true;

        var (from, to, twoBombs) = (gm.iBoard(posA), gm.iBoard(posB), otherGp.pd is BombPiece);
        wc.SpecialBoomNeed -= twoBombs ? 2 : 1;
        StartWork(twoBombs ? ExplodeTogether(from, to, [thisGp, otherGp]) : FireWideCross(from, to, [thisGp, otherGp]));
        return true;
    }

    public override void onPieceDestroyed(GamePiece gp) => onPieceDestroyed(gp, 0);

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        if (wc.isCollectSpecialBoom) gm.CountGoal(GoalKind.Bomb, gp.VisualPosition, gp.slotNum);
        CountColourGoal(gp, waittime);
    }

    /// <summary>
    /// Takes the piece and not its cell, because bomb.master is read afresh for the second blast
    /// and so follows a bomb that has fallen. The blasts come at 0 and 2 seconds, the bomb goes at
    /// 2.1, and the work ends at 4.5.
    /// </summary>
    IEnumerable<Wait> Explode(GamePiece bomb)
    {
        gm.destroyInTimeMarked(bomb, OwnEndAfter, scorePerCube);
        bomb.Pulse(FuseFactor, FuseSeconds);
        Blast(bomb.master, radius: 1);
        yield return Wait.Seconds(SecondBlastAfter);
        Blast(bomb.master, radius: 1);
        yield return Wait.Seconds(AftermathSeconds);
    }

    IEnumerable<Wait> ExplodeTogether(Board from, Board to, GamePiece[] bombs)
    {
        gm.mergePieces(from, to, both: true);
        yield return Wait.Seconds(gm.gemSwitchSpeed);

        foreach (var bomb in bombs)
        {
            gm.destroyInTimeMarked(bomb, OwnEndAfter, scorePerCube);
            bomb.Pulse(PulseFactor, PulseSeconds);
        }
        // The first, wider blasts hit around the two swapped cells; the later ones use each bomb's
        // master, wherever it is by then.
        Blast(from, radius: 2);
        Blast(to, radius: 2);
        yield return Wait.Seconds(SecondBlastAfter);

        foreach (var bomb in bombs) Blast(bomb.master, radius: 1);
        yield return Wait.Seconds(PairAftermathSeconds);
    }

    IEnumerable<Wait> FireWideCross(Board from, Board centre, GamePiece[] pair)
    {
        gm.mergePieces(from, centre, both: false);
        yield return Wait.Seconds(gm.gemSwitchSpeed);

        foreach (var piece in pair) gm.destroyInTimeMarked(piece, Step, scorePerCube);
        Blast(centre, radius: 1);
        gm.audioScript.arrowSoundFx.play();
        Beam(centre, animType.ARROWV, Top, Bottom);
        // On a hexagon board the column and both diagonals through the centre go. On a square one,
        // the neighbours' beams widen the cross to three rows and three columns.
        if (gm.boardType == BoardType.Hexagon)
        {
            Beam(centre, animType.ARROWTLBR, TopLeft, BottomRight);
            Beam(centre, animType.ARROWTRBL, TopRight, BottomLeft);
        }
        else
        {
            Beam(centre, animType.ARROWVH, Left, Right);
            Beam(centre.top, animType.ARROWH, Left, Right);
            Beam(centre.bottom, animType.ARROWH, Left, Right);
            Beam(centre.left, animType.ARROWV, Top, Bottom);
            Beam(centre.right, animType.ARROWV, Top, Bottom);
        }
        yield return Wait.Seconds(PairAftermathSeconds);
    }

    void Blast(Board centre, int radius)
    {
        gm.animScript.doAnim(animType.BOMB, centre.arrayRef);
        gm.audioScript.bombSoundFx.play();
        GMPanel.Shake(new Vector3(0, ShakeReach, 0), ShakeSeconds);
        FreezeBoard(FreezeSeconds);
        // Distance starts at 1 because the routines schedule the end of the swapped or fired
        // pieces themselves.
        foreach (var cell in gm.getBoardsFromDistance(centre, 1, radius)) gm.destroyInTime(PassOnVine(cell), Step, scorePerCube);
    }

    /// <summary>Clears some arms from a cell, but for the first cell of each, which lies in the blast.</summary>
    void Beam(Board? origin, animType effect, params ReadOnlySpan<BoardDirection> arms)
    {
        // At the board's edge a centre lacks a neighbour, and that beam is left out.
        if (origin is null) return;

        gm.animScript.doAnim(effect, origin.arrayRef);
        foreach (var arm in arms)
        {
            // Numbering comes before the skip, so cells keep their place in the arm: the second
            // goes after 0.1 seconds, the third after 0.2.
            foreach (var (index, cell) in origin.getAllBoardInDirection(arm).Index().Skip(1))
                gm.destroyInTime(cell, index * Step, scorePerCube);
        }
    }
}
