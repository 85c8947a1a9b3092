namespace Mirpel.Game;

/// <summary>An edge that stops nothing. The first hit takes it away.</summary>
public class BlankSubPanel : SubPanelDefinition
{
    public override bool allowsGravity(SubBoardPanel sbp) => true;

    public override bool isMatchable(SubBoardPanel sbp) => true;

    public override bool isSwitchable(SubBoardPanel sbp) => true;

    public override bool isSolid(SubBoardPanel sbp) => false;

    public override void playAudioVisuals(SubBoardPanel sbp) { }
}
