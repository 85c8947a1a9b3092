namespace Mirpel.Game;

/// <summary>A blocker that spreads after every move in which no chocolate was splashed.</summary>
public sealed class ChocolatePanel() : BreakablePanel(CellRules.Solid)
{
    public override void onPanelCreate(BoardPanel bp)
    {
        wc.chocolatePanelList.AddOnce(bp);
        gm.Unsettle();
    }

    public override bool splashDamage(BoardPanel bp)
    {
        wc.chocolatePanelList.Remove(bp);
        wc.isDestroyChoc = true;
        return Wear(bp);
    }

    public override void onPlayerMove(BoardPanel bp) => wc.isDestroyChoc = false;

    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.chocolatePanelHitFx, animType.WEIHUAPOSUI);
}
