namespace Mirpel.Game;

/// <summary>The cookie under a candy. Each piece destroyed on it takes one layer off, and the last counts for the goal.</summary>
public sealed class ShadedPanel() : RuledPanel(CellRules.Open)
{
    /// <summary>The strength at which a hit sends the icing flying.</summary>
    const int Iced = 2;

    public override void onPanelCreate(BoardPanel bp) => wc.shadeList.AddOnce(bp);

    public override bool gotHit(BoardPanel bp)
    {
        Count(bp);
        return Wear(bp);
    }

    public override void playAudioVisuals(BoardPanel bp)
    {
        gm.audioScript.shadedPanelHitFx.play();
        if (bp.durability == Iced) gm.animScript.doAnim(animType.YINSEPOSUI, bp.master.arrayRef);
        gm.Unsettle();
    }

    static void Count(BoardPanel bp)
    {
        if (bp.durability != 1 || !wc.isClearShadedGame || !wc.shadeList.Remove(bp)) return;

        wc.shadesRequiredNeed = Math.Max(0, wc.shadesRequiredNeed - 1);
        gm.CountGoal(GoalKind.Shade, bp.master.position);
    }
}
