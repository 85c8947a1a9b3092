/*
 * Checks what the screen around the board shows and does: stars, goal slots, the pause with its
 * switches, notices, the bear and the background. ScreenGame starts a whole level with conditions
 * changed by the test, and play is moved on by pointer, back key or simulated moves. Things that
 * appear and pass again are caught by a handler on Stepped, since looking at the end would miss
 * them.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class HudTests
{
    [Fact]
    public void Stars_light_at_thirds_of_a_fifth_more_than_the_goals_ask()
    {
        // The goals ask 40 pieces; a fifth more is 48, and its thirds are 16, 32 and 48. The cases
        // lie on each mark and one below it.
        using var game = ScreenGame.Start(wc => wc.numToGet = [20, 0, 0, 20]);

        foreach (var (items, stars) in ((int, int)[])[(15, 0), (16, 1), (31, 1), (32, 2), (47, 2), (48, 3)])
        {
            game.Hud.typeCurrentCount = items;
            game.Hud.updateScoreLable(items);
            Assert.Equal((stars, stars), (game.Hud.starStatus, game.Hud.star_on.Count(star => star.IsShown)));
        }
    }

    /// <summary>
    /// Four goals sit 100 apart around the middle, from -150 to 150. The treasure slot reads 2 for
    /// its two entries and the lollipop slot 7.
    /// </summary>
    [Fact]
    public void The_goals_take_their_seats_in_order_and_a_fed_cat_leaves_a_tick()
    {
        using var game = ScreenGame.Start(wc =>
            (wc.isLollipopGame, wc.lollipopNeed, wc.isTreasureGame, wc.spawnTreasuerType) = (true, 7, true, [0, 2]));
        var (hud, slots) = (game.Hud, game.Hud.topCatList);
        Assert.Equal([GoalKind.Colour, GoalKind.Colour, GoalKind.Treasure, GoalKind.Lollipop],
            hud.typeList.Select(goal => goal.Kind));
        game.RunFor(5);
        Assert.Equal([-150, -50, 50, 150], slots.Select(slot => slot.Node.X));

        // Enough red to meet that goal alone, so its slot drops to 0 and gets the tick while blue
        // stays open.
        game.Engine.matchCount[3] = 11;
        game.Goals.UpdateUICountLabel();
        game.RunUntil(() => !slots[1].Node.Active);

        Assert.Equal(["12", "0", "2", "7"], slots.Select(slot => slot.targetNum.Text));
        Assert.True(hud.targetCollectionCompleted("board/pieces/red") && !hud.targetCollectionCompleted("board/pieces/blue"));
        Assert.True(slots[1].doneMark.IsShown && slots[1].targetIcon.IsRunning);
    }

    /// <summary>
    /// The back key that opens the pause also leaves it, as the dialog's cross does, and so it does the question.
    /// </summary>
    [Theory]
    [InlineData("Resume")]
    [InlineData("PausePanel/Close")]
    [InlineData("back")]
    [InlineData("PlayOn")]
    [InlineData("back from the question")]
    public void The_pause_holds_the_clock_and_the_music_until_it_is_left(string way)
    {
        using var game = ScreenGame.Start(wc => wc.isTimerGame = true, ads: ["mirpelBanner"]);
        game.PressBack();
        // Read once the pause is open; three seconds later the timer must show the same value.
        var time = game.Goals.timeKeeper;
        game.RunFor(3);
        Assert.Equal((time, false, true), (game.Goals.timeKeeper, game.IsMusicPlaying, game.Shows("AdBanner")));

        // Two of the ways start from the question that Quit opens, so it has to be brought up
        // first.
        if (way is "PlayOn" or "back from the question") game.Pointer.Click("Quit");
        // Covers both ways by the back key; the remaining ones are names of buttons to click.
        if (way.StartsWith("back")) game.PressBack();
        else game.Pointer.Click(way);
        game.RunFor(2);

        Assert.True(game.Goals.timeKeeper > time && game.IsMusicPlaying);
        Assert.False(Commondata.pause || game.Shows("AdBanner") || game.Shows("PausePanel") || game.Shows("ExitPanel"));
    }

    [Fact]
    public void The_switches_are_saved_and_take_effect_when_play_goes_on()
    {
        using var game = ScreenGame.Start();
        // The first pass turns both switches off, the second on again. Music is silent under the
        // pause in both, so the new setting is heard only after Resume.
        foreach (var isOn in (bool[])[false, true])
        {
            game.Pointer.Click("Pause");
            game.Pointer.Click("PausePanel/Music");
            game.Pointer.Click("PausePanel/Sound");
            Assert.False(game.IsMusicPlaying);
            game.Pointer.Click("Resume");
            game.RunFor(2);

            Assert.Equal((isOn, isOn, isOn), (game.Hub.MusicState(), game.Hub.SoundState(), game.IsMusicPlaying));
        }
    }

    [Fact]
    public void Minimising_pauses_play_but_not_the_end_of_a_level()
    {
        using var game = ScreenGame.Start();
        game.Run.SetPaused(true);
        Assert.Equal((true, 1), (game.Shows("PausePanel"), App.TargetFrameRate));
        // Coming back to the window does not close the pause; the player has to resume.
        game.Run.SetPaused(false);
        game.Pointer.Click("Resume");

        StagedLevel.Collect();
        game.RunUntil(() => game.Goals.isGameOver);
        // After the end of play, minimising, the back key and the pause button all fail to open
        // the pause, and the frame rate stays at 45 instead of dropping to 1.
        game.Run.SetPaused(true);
        game.PressBack();
        game.Pointer.Click("Pause");

        Assert.Equal((false, 45), (game.Shows("PausePanel"), App.TargetFrameRate));
    }

    /// <summary>A timed level counts its moves against a limit it does not have, so it has nothing to announce.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_moves_left_are_announced_on_a_level_of_moves_alone_and_the_notice_passes(bool isTimed)
    {
        // One move takes the 6 down to 5, the point of the notice, and a goal of 99 keeps that
        // move from winning.
        using var game = ScreenGame.Start(wc =>
            (wc.allowedMoves, wc.numToGet[0], wc.isTimerGame, wc.isMaxMovesGame) = (6, 99, isTimed, !isTimed));
        var wasShown = false;
        game.Stepped += () => wasShown |= game.Shows("FiveMoves");

        // A level without a move limit still counts its moves down from 40, so the warning once came after 35 of them.
        game.Engine.moves = game.Goals.allowedMoves - 6;
        game.PlayAnyMove();
        game.RunFor(4);

        Assert.Equal(!isTimed, wasShown);
        Assert.False(game.Shows("FiveMoves"));
        Assert.Equal(!isTimed, game.Host.Speakers.Played.ContainsKey("level/warning"));
    }

    [Fact]
    public void A_move_of_two_matches_is_praised_as_a_combo_and_the_praise_passes()
    {
        // Swapping the two middle cells turns g b g over b g b into three g over three b, two
        // matches from one move.
        using var game = ScreenGame.Start(map: """
            # # # # #
            # g b g #
            # b g b #
            # # # # #
            """);
        var praise = game.Hud.combotxt;
        var (largest, text) = (0f, "");
        // Text and largest size are kept from step to step, because the praise has shrunk to
        // nothing by the time they are checked.
        game.Stepped += () => (largest, text) = (Math.Max(largest, praise.Node.Scale), praise.Text);

        game.Drag((2, 2), (2, 1));
        game.RunFor(3);

        Assert.Equal("Combo\n2", text);
        Assert.True(largest > game.Hud.Node.Scale, $"The praise grew only to {largest}.");
        Assert.Equal(0, praise.Node.Scale, 0.01f);
    }

    [Fact]
    public void The_bear_throws_a_rock_every_third_move_and_topples_when_beaten()
    {
        // The counter starts at 3 and reads 2 and 1 after two moves; the third throws a rock and
        // sets it back to 3.
        using var game = ScreenGame.Start(wc =>
            (wc.isAttackBearGame, wc.isHaveAttackCount, wc.AttackCount, wc.numToGet[0]) = (true, true, 3, 99));
        var counter = game.Hud.attack_left.GetInChildren<Label>()!;
        foreach (var (shown, rocks) in ((string, int)[])[("2", 0), ("1", 0), ("3", 1)])
        {
            game.PlayAnyMove();
            game.RunFor(1.5f);
            game.AwaitPlay();
            Assert.Equal((shown, rocks), (counter.Text, game.Engine.Cells.Count(cell => cell.pnd is RockPanel)));
        }
        Assert.False(game.Shows("Mascot"));

        game.Win();

        // The win empties the bear's life bar, takes the bear away and saves one victory in the
        // settings.
        Assert.Equal((false, 0, 1), (game.Shows("Bear"), game.Hud.bearlife.Value, App.Settings.GetInt("BeatDragonTimes")));
    }

    /// <summary>
    /// Level 10 still belongs to the first ten. Level 101 opens the eleventh ten, where the
    /// pictures are back at 1, and 235 lies in the twenty-fourth, which shows picture 4.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(101, 1)]
    [InlineData(235, 4)]
    public void The_background_changes_every_ten_levels(int level, int picture)
    {
        using var game = ScreenGame.Start(level: level);

        Assert.Equal($"backgrounds/level-{picture}", Scene.Require<BgChange>().Node.Require<Sprite>().Picture!.Name);
    }
}
