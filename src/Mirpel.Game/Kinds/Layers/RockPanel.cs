namespace Mirpel.Game;

/// <summary>A breakable blocker; also what the bear throws.</summary>
public sealed class RockPanel() : BreakablePanel(CellRules.Solid)
{
    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.rockPanelHitFx, animType.BINGSANPOSUI);
}
