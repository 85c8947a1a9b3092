namespace Mirpel.Game;

/// <summary>What the two kinds of figure share: a pet keeps quiet once the level is won.</summary>
static class PetVoice
{
    public static void Play(AudioPlayer ap, int pet, WinningConditions? wc)
    {
        if (!wc.Exists() || !wc.isPlayerWon()) ap.PetSounds[pet].play();
    }
}
