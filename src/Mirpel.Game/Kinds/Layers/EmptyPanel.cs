namespace Mirpel.Game;

/// <summary>A hole, and the board's frame. A piece falls through only while a cell beyond it needs one.</summary>
public sealed class EmptyPanel() : RuledPanel(CellRules.Matchable | CellRules.Destructible | CellRules.Stealable)
{
    public override bool allowsGravity(BoardPanel bp) => gm.countBlockedUnfilled(bp.master.X, bp.master.Y, true) > 0;
}
