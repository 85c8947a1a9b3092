using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class LevelSoundTests
{
    static readonly string[] EveryLevel =
        ["level/start", "music/level-plain", "ui/ok", "board/swap", "board/match", "board/drop", "level/finish", "ui/open"];

    /// <summary>From the intro through a pause and some moves to the result, no step of a level goes unheard.</summary>
    [Theory]
    [InlineData(true, "level/goal-done level/win level/star level/star-mark board/convert board/line mascot/happy")]
    [InlineData(false, "level/out-of-moves ui/cancel level/lose mascot/fail")]
    public void Each_step_of_a_level_has_its_sound(bool wins, string ending)
    {
        using var game = ScreenGame.Start(wc => wc.allowedMoves = 8);
        game.Pointer.Click("Pause");
        game.Pointer.Click("Resume");
        for (var move = 0; move < 3; move++) game.PlayAnyMove();
        if (wins) game.Win();
        else game.Lose();
        game.RunFor(4);

        // The mascot cheers with one of several clips, so a sound counts as heard when a clip starts with its name.
        var played = game.Host.Speakers.Played.Keys;
        string[] unheard = [.. EveryLevel.Concat(ending.Split(' ')).Where(sound => !played.Any(clip => clip.StartsWith(sound)))];
        Assert.Equal([], unheard);
    }
}
