namespace Mirpel.Desktop;

/// <summary>The game's sound on the default device. Without a device nothing is played.</summary>
sealed class Speakers : ISpeakers
{
    readonly Mixer mixer = new();
    readonly SoundLibrary library = new(ShippedAssets.Folder);
    readonly Dictionary<int, Voice> voices = [];
    bool isSilent;
    int lastVoice;

    /// <summary>Plays until the result is disposed, beginning with the sounds that were started before.</summary>
    public IDisposable? Open()
    {
        var device = SoundDevice.TryOpen(mixer);
        isSilent = device is null;
        return device;
    }

    public int Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        lastVoice++;
        if (isSilent) return lastVoice;

        foreach (var (number, voice) in voices)
            if (voice.IsOver) voices.Remove(number);

        mixer.Add(voices[lastVoice] = new(library.Open(clip), volume) { Pitch = pitch, Loops = loops });
        return lastVoice;
    }

    public void Adjust(int voice, float volume, float pitch)
    {
        if (voices.TryGetValue(voice, out var playing)) (playing.Volume, playing.Pitch) = (volume, pitch);
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var playing)) playing.IsStopped = true;
    }
}
