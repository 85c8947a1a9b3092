namespace Mirpel.Game;

/// <summary>Sound effects that belong to a look and not to a slot of the scene's sound service.</summary>
public static class Sfx
{
    /// <summary>Plays a clip once if the player has sound on.</summary>
    public static void Play(string clip, float pitch = 1, float volume = 1)
    {
        if (GameData.Sound_state) Sounds.PlayOnce(Sounds.Get(clip), volume, pitch);
    }
}
