/*
 * Keeps wc.upMonsterList current and, after a move, climbs by having the board drag its cell onto
 * the one above. Both destruction hooks end in Catch, which settles the goal.
 */
namespace Mirpel.Game;

/// <summary>The ladybug: it climbs one cell after every move, and must be matched before it reaches a goal cell.</summary>
public sealed class MoveUpMonster : WeightedPiece
{
    public override void onPieceCreated(GamePiece gp) => wc.upMonsterList.AddOnce(gp);

    public override void onPlayerMove(Board board) => StartRoutine(forceMove(board));

    public override void onPieceDestroyed(GamePiece gp) => Catch(gp, null);

    public override void onPieceDestroyed(GamePiece gp, float waittime) => Catch(gp, waittime);

    static IEnumerable<Wait> forceMove(Board cell)
    {
        yield return Wait.Seconds(gm.gravityDelayTime + gm.gravityDropSpeed + gm.matchCheckSpeed + gm.gameUpdateSpeed);
        // Looked up only after the wait, when the neighbour may have changed. Another monster
        // above blocks the climb, as trading places would carry that one down.
        if (cell.top is { pd: not MoveUpMonster } above) gm.ForceDraggedFromHere(cell.arrayRef, above.arrayRef);
    }

    static void Catch(GamePiece gp, float? matchWait)
    {
        var cell = gp.master;
        wc.upMonsterList.Remove(gp);
        // One destroyed while resting on a goal cell leaves the list but earns no credit; one
        // still falling there does.
        if (WinningConditions.IsOneOf(wc.upMonsterGoal, cell) && !cell.isFalling) return;

        if (matchWait is not null) gm.playPieceEffect(cell.X, cell.Y);
        if (wc.isUpMonsterGame)
        {
            if (gp.slotNum < wc.upMonsterCollected.Length) wc.upMonsterCollected[gp.slotNum]--;
            gm.CountGoal(GoalKind.ClimbingMonster, gp.VisualPosition, gp.slotNum, matchWait ?? 0);
        }
        gm.Unsettle();
    }
}
