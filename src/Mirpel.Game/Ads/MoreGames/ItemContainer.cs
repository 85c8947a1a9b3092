namespace Mirpel.Game;

/// <summary>One entry of the more-games page: what it shows and what a click does.</summary>
public sealed record ItemContainer(Picture sprite, string appName, Action btnAction);
