namespace Mirpel.Game;

/// <summary>The starting point for a new layer kind: an open cell that loses two strength with each hit.</summary>
public sealed class APanelTemplate() : RuledPanel(CellRules.Open)
{
    public override bool gotHit(BoardPanel bp) => Wear(bp) && Wear(bp);
}
