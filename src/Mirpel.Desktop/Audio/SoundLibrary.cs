namespace Mirpel.Desktop;

/// <summary>Opens sounds off the game's thread. Effects are decoded once and kept; music is streamed.</summary>
sealed class SoundLibrary(string assetsFolder)
{
    const float LongestEffectSeconds = 8;

    readonly Dictionary<string, Task<DecodedSound>> effects = [];

    public async Task<ISampleSource> Open(SoundClip clip)
    {
        var file = Path.Combine(assetsFolder, "Sound", clip.Name + ".ogg");
        if (clip.Seconds > LongestEffectSeconds) return await Task.Run(() => new OggStream(file));

        if (!effects.TryGetValue(clip.Name, out var effect))
            effects[clip.Name] = effect = Task.Run(() => DecodedSound.Decode(file));
        return (await effect).Open();
    }
}
