namespace Mirpel.Game;

/// <summary>The pot from which a vine grows upward, one cell a move.</summary>
public sealed class FlowerpotPanel() : RuledPanel(CellRules.Fixed)
{
    public override void onPanelCreate(BoardPanel bp) => wc.flowerpotList.AddOnce(bp);
}
