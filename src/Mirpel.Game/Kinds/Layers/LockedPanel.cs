namespace Mirpel.Game;

/// <summary>Holds its piece in place. The piece still matches, and that wears the lock down.</summary>
public sealed class LockedPanel() : RuledPanel(CellRules.Open & ~(CellRules.Switchable | CellRules.Stealable) | CellRules.Solid)
{
    public override bool gotHit(BoardPanel bp) => Wear(bp);

    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.lockedPanelHitFx, animType.LOCKHIT);
}
