namespace Mirpel.Game;

/// <summary>What a map's own world needs of the interface that lies over it.</summary>
public sealed record MapParts(Node Root, AudioPlayer Audio, PanelManager Manager, PanelPlay Play);
