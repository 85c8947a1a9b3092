namespace Mirpel.Game;

public sealed partial class AudioPlayer
{
    /// <summary>A sound slot: one clip, which starts only once however many pieces ask for it at the same moment.</summary>
    public sealed class customAudio
    {
        const float LockSeconds = 0.1f;

        /// <summary>None makes the slot silent.</summary>
        public SoundClip? audioClip;

        /// <summary>False for a moment after each start. That is game time, so a paused dialog sets it again itself.</summary>
        public bool canPlay = true;

        /// <summary>Plays on the current scene's service.</summary>
        public void play() => play_withoutGM(Scene.Require<AudioPlayer>());

        /// <summary>Plays on the given service, over whatever else it plays.</summary>
        public void play_withoutGM(AudioPlayer ap)
        {
            if (audioClip is null || !canPlay || !ap.enableSoundFX || data?.isSoundOn != true) return;

            ap.player.PlayOnce(audioClip);
            canPlay = false;
            ap.Delay(LockSeconds, () => canPlay = true);
        }
    }
}
