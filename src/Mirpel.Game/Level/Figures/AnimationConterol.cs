/*
 * Turns requested moods into the tags that the base class plays, with a sound for some; Review
 * later ends the single cheer.
 */
namespace Mirpel.Game;

/// <summary>The mascot, a lion cub who cheers and grieves with the player.</summary>
public sealed class AnimationConterol(AudioPlayer sounds) : TaggedFigure
{
    public const int IdleTag = 0, WinOnceTag = 2, WinTag = 3, FailTag = 5;

    public int Lion_state => State;

    public void AnimationStateMachine(GirlAnimaitonState state)
    {
        if (state == GirlAnimaitonState.Win) Dice.Looks.Pick(sounds.girl_happy).play();
        // Repeated requests to fail stay silent while the tag is already set.
        if (state == GirlAnimaitonState.Fail && State != FailTag) sounds.girl_fail.play();
        State = state switch
        {
            GirlAnimaitonState.Win => WinTag,
            GirlAnimaitonState.WinOnec => WinOnceTag,
            GirlAnimaitonState.Fail => FailTag,
            _ => IdleTag,
        };
    }

    protected override void Review()
    {
        // Only the single cheer ends by itself; other tags stay until another state is requested.
        if (PlayingTag != WinOnceTag || !IsNearlyOver) return;

        State = IdleTag;
        sounds.girl_idle.play();
    }
}
