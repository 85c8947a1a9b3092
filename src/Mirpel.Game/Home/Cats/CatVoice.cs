/*
 * Follows the animator's state: a change plays the old cue's ending and looks up the new cue,
 * whose clip starts in the same update and then repeats at its interval. A state without a cue is
 * silent.
 */
namespace Mirpel.Game;

/// <summary>Makes the sounds that go with what a cat is seen doing.</summary>
/// <param name="pitch">Higher for a small cat.</param>
public sealed class CatVoice(CatAnimator animator, float pitch) : Component
{
    static readonly Dictionary<string, Cue> Cues = new()
    {
        ["Jump"] = new("home/jump", 0.5f, Ending: "home/land"),
        ["Jump2"] = new("home/jump", 0.3f, Ending: "home/land"),
        ["Drag1"] = new(null, 0.8f, Ending: "home/land"),
        ["Eating"] = new("home/eat", 0.5f, Every: 3.4f),
        ["Sleep"] = new("home/snore", 0.25f, Every: 12),
        ["InterActive"] = new("home/meow-5", 0.6f),
        ["Roll"] = new("home/purr", 0.45f),
        ["Stretch"] = new("home/scratch", 0.25f),
        ["PunchR2"] = new("home/hiss", 0.5f),
        ["PunchR3"] = new("home/hiss", 0.5f),
        ["PunchR4"] = new("home/fight", 0.5f),
        ["Fight1"] = new("home/fight", 0.5f),
    };

    string state = "";
    Cue? cue;
    float untilRepeat;

    public void Say(string clip, float volume = 0.6f) =>
        RoomSound.Play(clip, Node, volume, pitch * Dice.Looks.Range(0.96f, 1.04f));

    protected override void LateUpdate()
    {
        if (animator.State != state)
        {
            // Must come before the cue is replaced, as the ending belongs to the state being left:
            // going from Jump to Jump2 plays the landing, then the second jump.
            if (cue?.Ending is { } ending) Say(ending, cue.Volume);
            (state, cue, untilRepeat) = (animator.State, Cues.GetValueOrDefault(animator.State), 0);
        }

        untilRepeat -= Time.Delta;
        if (untilRepeat > 0 || cue?.Clip is not { } clip) return;

        Say(clip, cue.Volume);
        untilRepeat = cue.Every;
    }

    /// <summary>
    /// An infinite interval never counts down, so by default a clip plays once per state. A null
    /// clip, as for Drag1, leaves only the ending.
    /// </summary>
    sealed record Cue(string? Clip, float Volume, float Every = float.PositiveInfinity, string? Ending = null);
}
