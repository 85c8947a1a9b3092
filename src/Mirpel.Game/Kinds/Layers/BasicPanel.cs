namespace Mirpel.Game;

/// <summary>The plain playing cell.</summary>
public sealed class BasicPanel() : RuledPanel(CellRules.Open);
