namespace Mirpel.Game;

/// <summary>A hole that pieces do not fall through.</summary>
public sealed class EmptyNoFallingPanel() : RuledPanel(CellRules.Fixed);
