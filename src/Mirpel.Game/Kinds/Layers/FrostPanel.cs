namespace Mirpel.Game;

/// <summary>Keeps the piece under it out of play until it is broken.</summary>
public sealed class FrostPanel() : BreakablePanel(CellRules.Covering)
{
    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.frostPanelHitFx, animType.ZHALAN);
}
