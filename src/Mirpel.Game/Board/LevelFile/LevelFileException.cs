namespace Mirpel.Game;

/// <summary>A level file that cannot be played. The message names the level and the fault.</summary>
public sealed class LevelFileException(string level, string fault) : Exception($"Level {level} cannot be loaded: {fault}");
