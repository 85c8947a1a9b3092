namespace Mirpel.Game;

/// <summary>A wall that never breaks. Pieces neither fall nor swap across it, but they do match.</summary>
public sealed class WallSubPanel : SubPanelDefinition
{
    public override bool gotHit(SubBoardPanel sbp) => false;

    public override bool allowsGravity(SubBoardPanel sbp) => false;

    public override bool isMatchable(SubBoardPanel sbp) => true;

    public override bool isSwitchable(SubBoardPanel sbp) => false;

    public override bool isSolid(SubBoardPanel sbp) => true;

    public override void playAudioVisuals(SubBoardPanel sbp) { }
}
