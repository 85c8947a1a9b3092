namespace Mirpel.Game;

/// <summary>A pet figure driven by an animator: it idles, now and then does its trick and calls, and casts when asked.</summary>
public sealed class AnimationMachineController(AudioPlayer ap, int PetSoundId) : EverySixthFrame
{
    public const int Pet_State0 = 0, Pet_State1 = 1, Pet_State2 = 2;

    /// <summary>The share of a trick or a cast after which the figure goes back to its first idle.</summary>
    public const float ActionShare = 0.7f;

    /// <summary>Only every sixth frame counts towards this, so it comes to about twelve seconds.</summary>
    const float IdleSeconds = 2;

    /// <summary>The animator's clips, by tag.</summary>
    public static readonly IReadOnlyList<string> Clips = ["idle1", "idle2", "shifa"];

    float pet_state0_time;

    public int anim_tag
    {
        get;
        private set
        {
            PetAnim.Play(Clips[field = value]);
            if (value != Pet_State0) PlayPetSound();
        }
    }

    Animator PetAnim => field ??= Node.Require<Animator>();

    public void ChangePetAnim() => anim_tag = Pet_State2;

    public void ChangePetAnimIdel2() => anim_tag = Pet_State1;

    public void PlayPetFlySound() => ap.pet_fly.play();

    public void PlayPetComeInSound() => ap.pet_comeIn.play();

    public void PlayPetSound() => PetVoice.Play(ap, PetSoundId, ZTBUtils.wc);

    protected override void Refresh()
    {
        if (anim_tag == Pet_State0)
        {
            pet_state0_time += Time.Delta;
            if (pet_state0_time >= IdleSeconds) ChangePetAnimIdel2();
        }
        else if (PetAnim.Progress >= ActionShare)
        {
            if (anim_tag == Pet_State1) pet_state0_time = 0;
            anim_tag = Pet_State0;
        }
    }
}
