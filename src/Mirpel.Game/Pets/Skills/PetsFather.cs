namespace Mirpel.Game;

/// <summary>The base of the eleven skill components: the hooks that a pet may fill, and the cues for its figure.</summary>
public abstract class PetsFather : Component
{
    public virtual void Skill_LineErase() { }

    public virtual void Skill_Booster() { }

    public virtual void Skill_Bomb() { }

    public virtual void Skill_Coin() { }

    public virtual void Skill_Step() { }

    public virtual void Skill_Wipe() { }

    public void ChangePetAnim() => Node.Require<AnimationMachineController>().ChangePetAnim();

    public void PlayPetFlySound() => Node.Require<AnimationMachineController>().PlayPetFlySound();
}
