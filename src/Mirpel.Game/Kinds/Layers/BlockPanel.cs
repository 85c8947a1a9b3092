namespace Mirpel.Game;

/// <summary>A blocker that nothing breaks.</summary>
public sealed class BlockPanel() : RuledPanel(CellRules.Fixed);
