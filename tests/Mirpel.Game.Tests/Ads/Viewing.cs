namespace Mirpel.Game.Tests;

/// <summary>How the show of an ad ends.</summary>
public enum Viewing { Watched, Skipped, Failing }
