namespace Mirpel.Game;

/// <summary>Cleared by a direct hit, or by a match of its colour next to it. Its strength is that slot plus one.</summary>
public sealed class ColorJellyPanel() : RuledPanel(CellRules.Solid)
{
    public override bool gotHit(BoardPanel bp)
    {
        playAudioVisuals(bp);
        bp.durability = 0;
        return true;
    }

    public override bool splashDamage(BoardPanel bp, Board bd) => bd.piece?.slotNum + 1 != bp.durability || gotHit(bp);

    public override void onPanelCreate(BoardPanel bp) => wc.ColorJellyList.AddOnce(bp);

    public override void onPanelDestroy(BoardPanel bp)
    {
        wc.ColorJellyList.Remove(bp);
        wc.needColorJelly--;
        if (wc.isColorJellyGame) gm.CountGoal(GoalKind.ColourJelly, bp.master.position);
    }

    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.colorJellyPanelHitFx, animType.ROCKHIT);
}
