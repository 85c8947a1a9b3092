namespace Mirpel.Engine;

/// <summary>The shipped sounds, by name.</summary>
public static class Sounds
{
    /// <summary>The clip of that name. A wrong name is logged as an error and gives none.</summary>
    public static SoundClip? Get(string name)
    {
        var clip = App.Host.Catalog.FindSound(name);
        if (clip is null) Log.Error($"There is no sound named \"{name}\".");
        return clip;
    }

    /// <summary>Plays a clip to its end, whatever becomes of the scene.</summary>
    public static void PlayOnce(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null) App.Host.Speakers.Play(clip, volume, pitch, loops: false);
    }
}
