namespace Mirpel.Game;

/// <summary>The growing tree: a blocker that counts for the tree goal when its last strength goes.</summary>
public sealed class ChristmasTreePanel() : BreakablePanel(CellRules.Solid)
{
    public override bool gotHit(BoardPanel bp)
    {
        Wear(bp);
        if (bp.durability != 0) return true;

        wc.christmasTreeRequiredNeed = Math.Max(0, wc.christmasTreeRequiredNeed - 1);
        gm.gum.typeCurrentCount++;
        return true;
    }

    public override void onPanelDestroy(BoardPanel bp)
    {
        if (wc.isChristmasTreeGame) gm.PieceFlyup(GoalKind.Tree, bp.master.position);
        gm.Unsettle();
    }

    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.chritmasTreeHitFx, animType.ROCKHIT);
}
