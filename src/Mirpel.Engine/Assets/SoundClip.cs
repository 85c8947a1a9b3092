namespace Mirpel.Engine;

/// <summary>A sound file, named by its path under Assets/Sound without the extension.</summary>
public sealed record SoundClip(string Name, float Seconds);
