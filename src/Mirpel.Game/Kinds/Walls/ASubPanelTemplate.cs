namespace Mirpel.Game;

/// <summary>A wall kind that stops nothing: the starting point for a new one.</summary>
public sealed class ASubPanelTemplate : BlankSubPanel;
