/*
 * Steps a small state machine at each Refresh, every sixth frame. The Change methods only set the
 * state; the next Refresh starts its frames through the FrameSequence on the same node, then
 * watches IsPlaying to learn when they end.
 */
namespace Mirpel.Game;

public enum PetAnimaitonState { Idle1, Idle2, Skill }

/// <summary>
/// A pet figure driven by frame sequences: its second idle with its voice, then eleven first idles, and round again.
/// </summary>
/// <param name="Pet_id">Counts from 1.</param>
public sealed class PetAnimationControl(AudioPlayer ap, int Pet_id) : EverySixthFrame
{
    const int FirstIdlesPerCycle = 11;

    /// <summary>The level's goals; none in a menu.</summary>
    public WinningConditions? wc;

    public readonly string Pet_idle1_name = $"chongwu{Pet_id}_idle1_";
    public readonly string Pet_idle2_name = $"chongwu{Pet_id}_idle2_";
    public readonly string Pet_shifa_name = $"chongwu{Pet_id}_shifa_";

    int idel_play_num;
    bool PetSoundIsPlayed;

    public PetAnimaitonState PetAnimState { get; private set; } = PetAnimaitonState.Idle2;

    FrameSequence PetAnim => field ??= Node.Require<FrameSequence>();

    int PetSoundId => Pet_id - 1;

    public void ChangePetAnim()
    {
        PetVoice.Play(ap, PetSoundId, wc);
        PetAnimState = PetAnimaitonState.Skill;
    }

    public void ChangePetAnimIdel2() => PetAnimState = PetAnimaitonState.Idle2;

    public void PlayPetFlySound() => ap.pet_fly.play();

    protected override void Refresh()
    {
        switch (PetAnimState)
        {
            case PetAnimaitonState.Idle1: FirstIdle(); break;
            case PetAnimaitonState.Idle2: SecondIdle(); break;
            default: Cast(); break;
        }
    }

    void FirstIdle()
    {
        // A new prefix only shows the first frame, so playing starts one refresh later. After the
        // eleventh run has ended the count is 11 and the second idle follows.
        if (PetAnim.Prefix != Pet_idle1_name) PetAnim.Prefix = Pet_idle1_name;
        else if (PetAnim.IsPlaying) return;
        else if (idel_play_num >= FirstIdlesPerCycle) ChangePetAnimIdel2();
        else
        {
            idel_play_num++;
            PetAnim.Play();
        }
    }

    void SecondIdle()
    {
        if (Begin(Pet_idle2_name)) return;

        if (!PetSoundIsPlayed) PetVoice.Play(ap, PetSoundId, wc);
        // Stays true while the frames run, so the voice sounds once, and falls back to false at
        // their end for the next round.
        PetSoundIsPlayed = PetAnim.IsPlaying;
        if (!PetAnim.IsPlaying) (PetAnimState, idel_play_num) = (PetAnimaitonState.Idle1, 0);
    }

    void Cast()
    {
        // In a level the cast plays to its end; without goals it gives way at the refresh after
        // its start. The count of first idles is kept, so a cast does not restart the cycle.
        if (!Begin(Pet_shifa_name) && (wc is null || !PetAnim.IsPlaying)) PetAnimState = PetAnimaitonState.Idle1;
    }

    /// <summary>Plays those frames, unless they are the current ones.</summary>
    bool Begin(string prefix)
    {
        if (PetAnim.Prefix == prefix) return false;

        PetAnim.Prefix = prefix;
        PetAnim.Play();
        return true;
    }
}
