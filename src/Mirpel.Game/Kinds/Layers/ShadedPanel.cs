namespace Mirpel.Game;

/// <summary>The cookie under a candy. Each piece destroyed on it takes one layer off, and the last counts for the goal.</summary>
public sealed class ShadedPanel() : RuledPanel(CellRules.Open)
{
    public override void onPanelCreate(BoardPanel bp) => wc.shadeList.AddOnce(bp);

    public override bool gotHit(BoardPanel bp)
    {
        Count(bp);
        return Wear(bp);
    }

    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.shadedPanelHitFx, animType.YINSEPOSUI);

    static void Count(BoardPanel bp)
    {
        if (bp.durability != 1 || !wc.isClearShadedGame || !wc.shadeList.Remove(bp)) return;

        wc.shadesRequiredNeed = Math.Max(0, wc.shadesRequiredNeed - 1);
        gm.CountGoal(GoalKind.Shade, bp.master.position);
    }
}
