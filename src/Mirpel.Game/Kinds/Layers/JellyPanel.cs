/*
 * Joins the solid rule to its own hit effects; BreakablePanel decides what hits do.
 */
namespace Mirpel.Game;

/// <summary>A breakable blocker.</summary>
public sealed class JellyPanel() : BreakablePanel(CellRules.Solid)
{
    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.jellyPanelHitFx, animType.SHITOUPOSUI);
}
