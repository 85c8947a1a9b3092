namespace Mirpel.Desktop;

/// <summary>The game's sound on the default device. Without a device nothing is played.</summary>
sealed class Speakers : ISpeakers, IDisposable
{
    readonly Mixer mixer = new();
    readonly SoundLibrary library = new(ShippedAssets.Folder);
    readonly Dictionary<int, Voice> voices = [];
    SoundDevice? device;
    bool isSilent;
    int lastVoice;

    /// <summary>Opening a device can be slow, so it waits for the first frame. What was started before is heard then.</summary>
    public void Open()
    {
        device = SoundDevice.TryOpen(mixer);
        isSilent = device is null;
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

    public void Dispose() => device?.Dispose();
}
