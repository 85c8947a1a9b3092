namespace Mirpel.Game;

/// <summary>The sounds of the egg in the draw.</summary>
public sealed class EggSound(AudioPlayer ap) : Component
{
    public void PlayEggSleep() => ap.egg_sleep.play();

    public void PlayEggShake() => ap.egg_shake.play();
}
