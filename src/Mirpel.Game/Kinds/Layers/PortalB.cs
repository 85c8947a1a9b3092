namespace Mirpel.Game;

/// <summary>A portal's exit. Its strength is the number of its pair.</summary>
public sealed class PortalB() : RuledPanel(CellRules.Destructible | CellRules.Stealable)
{
    public override void onPanelCreate(BoardPanel bp) => gm.LayerKind<PortalA>().syncPortals();
}
