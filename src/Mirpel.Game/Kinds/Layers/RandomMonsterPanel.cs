namespace Mirpel.Game;

/// <summary>The bread guy, who roams over the pieces. One hit stuns him; a second before he heals is the end of him.</summary>
public sealed class RandomMonsterPanel() : BreakablePanel(CellRules.Covering)
{
    /// <summary>The strengths of a monster that is unhurt, and of one that is stunned.</summary>
    public const int Healthy = 3, Stunned = 2;

    const int RestMoves = 2;

    public override void onPanelCreate(BoardPanel bp)
    {
        if (wc.randomMosnsterList.Contains(bp)) return;

        wc.randomMosnsterList.Add(bp);
        wc.randomMonsterMove.Add(0);
    }

    public override void onPanelDestroy(BoardPanel bp) => Forget(bp);

    public override bool gotHit(BoardPanel bp)
    {
        if (bp.durability == Healthy)
        {
            wc.randomMonsterMove[wc.randomMosnsterList.IndexOf(bp)] = RestMoves;
            return Wear(bp);
        }

        wc.randomMonsterNeed--;
        bp.durability = 0;
        if (wc.isRandomMonsterGame) gm.CountGoal(GoalKind.RoamingMonster, bp.master.position);
        else gm.animScript.doAnim(animType.RANDOMMONSTERDEAD, bp.master.arrayRef);
        Forget(bp);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp) => gm.audioScript.randomMonster_move.play();

    static void Forget(BoardPanel bp)
    {
        if (wc.randomMosnsterList.IndexOf(bp) is not (>= 0 and var index)) return;

        wc.randomMosnsterList.RemoveAt(index);
        wc.randomMonsterMove.RemoveAt(index);
    }
}
