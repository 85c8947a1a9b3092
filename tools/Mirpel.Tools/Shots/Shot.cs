namespace Mirpel.Tools;

/// <summary>One screen worth looking at.</summary>
/// <param name="Name">Its file's name, starting with its area: "level-pause".</param>
/// <param name="Play">Brings a new run to that screen. If it takes no picture itself, one is taken when it returns.</param>
public sealed record Shot(string Name, Action<Studio> Play);
