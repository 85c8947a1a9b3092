namespace Mirpel.Game;

/// <summary>Marks a cell of a belt row. The layout's row list decides what moves, not this layer.</summary>
public abstract class ConveyorPanel() : RuledPanel(CellRules.Open);

public sealed class ConveyorLeftPanel : ConveyorPanel;

public sealed class ConveyorRightPanel : ConveyorPanel;
