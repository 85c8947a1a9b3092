namespace Mirpel.Game;

/// <summary>Sound effects that belong to a look and not to a slot of the scene's sound service.</summary>
public static class Sfx
{
    static Sfx() => Run.ResetsWith(() => Leader = null);

    /// <summary>A source whose volume these effects follow for as long as it exists.</summary>
    public static SoundSource? Leader { get; set; }

    /// <summary>Plays a clip once if the player has sound on.</summary>
    public static void Play(string clip, float pitch = 1, float volume = 1)
    {
        if (GameData.Sound_state) Sounds.PlayOnce(Sounds.Get(clip), volume * (Leader.Exists() ? Leader.Volume : 1), pitch);
    }
}
