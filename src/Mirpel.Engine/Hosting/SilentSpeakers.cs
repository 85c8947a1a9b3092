namespace Mirpel.Engine;

/// <summary>Plays nothing, but knows what would have been heard.</summary>
public sealed class SilentSpeakers : ISpeakers
{
    readonly Dictionary<int, (string Name, bool IsAudible)> loops = [];
    int lastVoice;

    /// <summary>How often each clip was started audibly, by name.</summary>
    public Dictionary<string, int> Played { get; } = [];

    /// <summary>The names of the loops that can be heard now.</summary>
    public IEnumerable<string> AudibleLoops => loops.Values.Where(loop => loop.IsAudible).Select(loop => loop.Name);

    public int Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        lastVoice++;
        if (loops) this.loops[lastVoice] = (clip.Name, volume > 0);
        if (volume > 0) Played[clip.Name] = Played.GetValueOrDefault(clip.Name) + 1;
        return lastVoice;
    }

    public void Adjust(int voice, float volume, float pitch)
    {
        if (loops.TryGetValue(voice, out var loop)) loops[voice] = (loop.Name, volume > 0 && pitch > 0);
    }

    public void Stop(int voice) => loops.Remove(voice);
}
