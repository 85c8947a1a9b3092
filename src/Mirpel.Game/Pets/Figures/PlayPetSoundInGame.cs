namespace Mirpel.Game;

/// <summary>Passes the cues of a pet's entrance and skills on to its figure.</summary>
public sealed class PlayPetSoundInGame(AnimationMachineController AMC) : Component
{
    public void PlayPetComeInSound() => AMC.PlayPetComeInSound();

    public void ChangePetAnim() => AMC.ChangePetAnim();

    public void PlayPetFlySound() => AMC.PlayPetFlySound();

    protected override void Start() => PlayPetComeInSound();
}
