/*
 * Makes its piece from a long run, and clears the board through doPower6Match, which hits the
 * centre and then starts Wave. Firing calls it directly, outside the count of work; a swap goes
 * through doPower6Merge, counted in specialSixNum.
 */
namespace Mirpel.Game;

/// <summary>
/// Made from six in a line. Fired, or swapped with anything destructible, it sends a wave over the whole board.
/// </summary>
public sealed class SpecialSix : PowerPiece
{
    const int WavePoints = 50;

    public static int specialSixNum;

    protected override ref int Running => ref specialSixNum;

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR)
    {
        // The matched cell is not in the lists, so five others make six.
        if (LongestRun(linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR) < 5) return false;

        Create(xPos, yPos, slot: 0);
        return true;
    }

    public override bool performPower(int[] arrayRef)
    {
        doPower6Match(gm.iBoard(arrayRef));
        return false;
    }

    public override bool powerMatched(
        int posX1, int posY1, int posX2, int posY2, bool execute, PieceDefinition pdMain, PieceDefinition pdSub)
    {
        // A trial call, with execute false, gets the same answer but starts nothing.
        if (pdSub.isDestructible && execute) StartWork(doPower6Merge(gm.board[posX1, posY1], gm.board[posX2, posY2]));
        return pdSub.isDestructible;
    }

    static void doPower6Match(Board centre)
    {
        gm.audioScript.bombSoundFx.play();
        gm.animScript.doAnim(animType.BOMB, centre.arrayRef);
        gm.destroyInTimeMarked(centre, 0, WavePoints);
        Wave(centre, WavePoints);
    }

    static IEnumerable<Wait> doPower6Merge(Board from, Board to)
    {
        gm.mergePieces(from, to, both: false);
        // The swap has to finish first, as the wave spreads from the cell the pieces merge into.
        yield return Wait.Seconds(gm.gemSwitchSpeed);
        doPower6Match(to);
    }
}
