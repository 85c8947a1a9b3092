/*
 * Checks when a level counts as ended and won, and how collected goals are shown. Tests switch
 * goals on through the winning conditions before the level starts, then mostly play one known swap
 * on a one-row board and read the outcome from Goals. The order matters, as the bar and the timer
 * are set up from those conditions at the start.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class GoalTests
{
    /// <summary>
    /// Swapping cells 3 and 2 gives B B B r, one match of three, so the move collects exactly 3 of
    /// the first colour.
    /// </summary>
    const string OneMove = "B B r B";

    /// <summary>
    /// Three are collected: a need of 3 is met, a need of 4 is not, and that loses the level only
    /// if the goal is required.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    [InlineData(4, false, true)]
    public void The_last_move_ends_the_level_which_is_won_if_every_required_goal_is_complete(int needed, bool required, bool won)
    {
        using var level = TestLevel.Start(OneMove, wc =>
        {
            (wc.isScoreGame, wc.isMaxMovesGame, wc.allowedMoves) = (false, true, 1);
            (wc.isGetTypesGame, wc.typesRequiredWin, wc.numToGet) = (true, required, [needed]);
        });

        level.Drag((3, 0), (2, 0));
        level.RunFor(2.5f);

        Assert.Equal((true, true, won), (level.Goals.isGameOver, level.Goals.GameOverWithOutSpecial, level.Goals.isPlayerWon()));
    }

    /// <summary>
    /// Counted from the table itself, from 1 up, so a kind added there is tested too.
    /// </summary>
    public static TheoryData<int> TargetKinds => [.. Enumerable.Range(1, TargetKind.All.Length)];

    // The map's play popup shows a level's targets by these pictures; the goal bar, its flights and the result must agree.
    [Theory]
    [MemberData(nameof(TargetKinds))]
    public void Every_goal_shows_the_picture_of_its_target_kind_in_the_bar_on_its_flights_and_in_the_result(int kind)
    {
        var target = TargetKind.Of(kind);
        using var level = TestLevel.Start("y g b", new LevelGoal(target.Goal, target.Index, Count: 3).SwitchOn);
        var hud = level.Engine.gum;
        var goal = Assert.Single(hud.typeList);

        Assert.Equal(
            (target.Picture, target.Picture, target.Picture),
            (hud.topCatList[0].targetIcon.Picture!.Name, level.Engine.getFlyUpPieceSprite(goal.Kind, goal.Index),
                hud.PictureOf(goal)));
    }

    /// <summary>
    /// The move scores 288. A mark must be passed, not reached: 288 fails at 288 and wins at 287,
    /// whichever mark it is.
    /// </summary>
    [Theory]
    [InlineData(288, 20_000, false)]
    [InlineData(287, 20_000, true)]
    [InlineData(10_000, 287, true)]
    public void The_score_must_pass_one_of_its_three_marks(int toReach, int milestone, bool won)
    {
        using var level = TestLevel.Start(OneMove, wc => (wc.scoreToReach, wc.scoreMilestone2) = (toReach, milestone));

        level.Play((3, 0), (2, 0));

        Assert.Equal((288L, won), (level.Engine.score, level.Goals.isPlayerWon()));
    }

    /// <summary>
    /// Three of the first colour are collected against needs of 1 and 2. The surplus of 2 just
    /// covers the second colour, but it counts for the bear alone.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_the_bear_takes_a_surplus_of_one_colour_for_another(bool bear, bool complete)
    {
        using var level = TestLevel.Start(
            OneMove, wc => (wc.isGetTypesGame, wc.numToGet, wc.isAttackBearGame) = (true, [1, 2], bear));

        level.Play((3, 0), (2, 0));
        level.RunFor(1);

        Assert.Equal(complete, level.Goals.collectedAll);
    }

    [Fact]
    public void A_level_of_several_goals_ends_when_the_last_is_complete()
    {
        // The swap completes the colour goal at once. The lollipop, though not required for
        // winning, still keeps the level open until it is struck.
        using var level = TestLevel.Start("lollipop y B B r B", wc =>
        {
            (wc.isMultiCollectGame, wc.isGetTypesGame, wc.numToGet) = (true, true, [3]);
            (wc.isLollipopGame, wc.LollipopRequiredWin, wc.lollipopNeed) = (true, false, 1);
        });

        level.Play((5, 0), (4, 0));
        level.RunFor(2);
        Assert.False(level.Goals.isGameOver);

        level[0, 0].SplashDamage();
        level.RunUntil(() => level.Goals.isGameOver, seconds: 2.1f);
    }

    /// <summary>
    /// Two timers would use up the 10 seconds in about half the time, which the lower bound of 9
    /// catches.
    /// </summary>
    [Fact]
    public void A_second_start_of_play_does_not_start_a_second_timer()
    {
        using var level = TestLevel.Start(OneMove, wc => (wc.isTimerGame, wc.TimeGiven) = (true, 10));

        level.Goals.startThisGame();
        level.RunUntil(() => level.Goals.isGameOver);

        Assert.InRange(Time.RealNow, 9, 10.2);
    }

    [Fact]
    public void Goal_icons_fly_to_their_slot_one_after_another_and_climb_the_scale()
    {
        using var level = TestLevel.Start(OneMove, wc => (wc.isGetTypesGame, wc.numToGet) = (true, [20]));
        level.RunFor(4);

        level.Drag((3, 0), (2, 0));
        // Early in the flight three icons are in the air and the label has not moved; it shows 20
        // - 3 = 17 once they have landed.
        level.RunFor(0.8f);
        Assert.Equal(3, HeadlessRun.Shown("Flying icon").Count());
        Assert.DoesNotContain("17", level.Texts);
        level.RunFor(1.2f);

        Assert.False(level.Shows("Flying icon"));
        Assert.Contains("17", level.Texts);
        // Keys counts distinct clips, so three icons must have sounded three different notes.
        Assert.Equal(3, level.Host.Speakers.Played.Keys.Count(clip => clip.StartsWith("board/collect")));
    }
}
