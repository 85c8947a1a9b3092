/*
 * Checks the lessons that guide a player through a level: what they allow, when a step counts as
 * done, and that they end cleanly. Tests on the hand-made first level drag by cell and watch the
 * texts, the pointer, the mask and the static Guidedata. Others go through the shipped levels with
 * LevelPlay and LevelDriver, following the steps in GuideLessons. A step has to be on show before
 * it is acted on, so the tests wait for its pointer or text first.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Rows are written from the top, while y counts from the bottom and x from the left, both from
    /// 0. The blue at (3, 3) dragged down to (3, 2) therefore lands between the blues at (2, 2) and
    /// (4, 2).
    /// </summary>
    const string FirstLevel = """
        # # # # # # # #
        # y g r o y b #
        # r o p g b y #
        # g y r p o b #
        # o p b g y r #
        # y b g b r o #
        # r g o y p g #
        # # # # # # # #
        """;

    /// <summary>
    /// A goal of 99 keeps the level from being won while its lesson is still being played.
    /// </summary>
    static readonly Action<WinningConditions> LongGame = wc => wc.numToGet[0] = 99;

    [Fact]
    public void The_first_level_allows_only_the_shown_swaps_and_is_taught_once()
    {
        using var game = ScreenGame.Start(LongGame, level: 1, map: FirstLevel);
        game.Await("Tutorial/Pointer");
        Assert.Contains("Drag the blue candy down to make a match of 3.", game.Texts);
        Assert.Equal(4, HeadlessRun.Shown("Lifted").Count());

        // This is the second step's swap, tried too early. It would make a line of blues at x = 6,
        // yet it must be refused, as must the booster clicked next.
        game.Drag((5, 5), (6, 5));
        game.Pointer.Click("property_ref");
        game.RunFor(1);
        Assert.Equal((0, 2), (game.Engine.moves, PropertyData.property_num_ref));
        // The shown swap is made from its other end, which must count just the same.
        game.Drag((3, 2), (3, 3));
        game.RunUntil(() => game.Texts.Contains("Good job! Keep matching 3 blue candies to collect them!"));
        game.AwaitPlay();
        game.Drag((5, 5), (6, 5));
        game.RunUntil(() => !Guidedata.guide_state);

        // Both swaps cost a move, and the lesson is noted as its level less one, so level 1 gives
        // 0.
        Assert.Equal((2, 0), (game.Engine.moves, Guidedata.guide_and_level));
        Assert.False(game.Shows("Mask") || game.Engine.isCheckingPossibleMoves);
        game.Replay();
        game.RunFor(1);
        Assert.False(Guidedata.guide_state || game.Shows("Mask"));
    }

    /// <summary>
    /// A swap step is done by a move that the board takes, and by nothing else: not by a booster dropped on its cell, which
    /// keeps the booster, nor by its own swap when that makes no line and goes back.
    /// </summary>
    [Theory]
    [InlineData("wand")]
    [InlineData("swap that makes no line")]
    public void A_swap_step_is_done_only_by_a_move_that_the_board_takes(string attempt)
    {
        // Without the blue at (2, 2) the shown swap makes no line.
        var map = attempt == "wand" ? FirstLevel : FirstLevel.Replace("# y b g b r o #", "# y o g b r o #");
        var wand = Booster.WithTag(Booster.SingleCell);
        // Adding 1 less the present count leaves exactly one wand, whatever the game started with.
        using var game = ScreenGame.Start(LongGame, level: 1, map: map, prepare: _ => wand.Add(1 - wand.Count));
        game.Await("Tutorial/Pointer");

        if (attempt == "wand")
        {
            StagedLevel.HoldBooster(game, Booster.SingleCell, 3, 3);
            game.Pointer.Release();
        }
        else game.Drag((3, 3), (3, 2));
        // Three seconds give a refused swap time to go back, and a step wrongly taken as done time
        // to show itself.
        game.RunFor(3);

        Assert.Equal((1, 0, 0), (wand.Count, game.Engine.moves, Guidedata.current_guide_level));
        Assert.True(Guidedata.guide_state && !Guidedata.guide_state_waiting && game.Engine.canSwap);
        Assert.True(game.Shows("Tutorial/Pointer"));
        Assert.Contains("Drag the blue candy down to make a match of 3.", game.Texts);
    }

    [Fact]
    public void The_first_step_waits_until_the_goal_banner_has_left()
    {
        using var game = ScreenGame.Start(LongGame, level: 1, map: FirstLevel);
        var (overlapped, bannerShown) = (false, false);
        game.Stepped += () =>
        {
            bannerShown |= game.Shows("Intro");
            overlapped |= game.Shows("Intro") && game.Shows("Tutorial/Mask");
        };

        // Start has already played through the intro before the handler was attached, so the level
        // is loaded again to have the banner watched.
        game.Replay();
        game.Await("Tutorial/Pointer");

        // The banner must have been seen at all, or the absence of an overlap would prove nothing.
        Assert.True(bannerShown && !overlapped);
    }

    /// <summary>On the shipped levels, whose boards are laid out so that each shown swap makes its line.</summary>
    [Fact]
    public void Every_shown_tutorial_can_be_gone_through_by_pointer()
    {
        foreach (var lesson in GuideLessons.All.Where(lesson => lesson.Kind == GuideType.Guide_gameLayer))
        {
            using var game = LevelPlay.Open(lesson.Level, seed: 1);
            var driver = new LevelDriver(game);
            foreach (var step in lesson.Steps)
            {
                game.RunUntil(() => game.Texts.Contains(step.Text) && !Guidedata.guide_state_waiting && LevelDriver.IsAtRest);
                // A step without a cell is only read and is left through Next; a step with cells
                // has a pointer and is done by its swap.
                Assert.Equal(step.From == GuideStep.NoCell, !game.Shows("Tutorial/Pointer"));
                if (step.From == GuideStep.NoCell) game.Pointer.DoubleClick("Tutorial/Next");
                else driver.Drag(LevelDriver.Engine.board[step.From.X, step.From.Y],
                    LevelDriver.Engine.board[step.To.X, step.To.Y]);
            }
            game.RunUntil(() => !Guidedata.guide_state);
            Assert.Equal(lesson.Level - 1, Guidedata.guide_and_level);
        }
    }

    /// <summary>On seed 300137 a cascade once took level 44's tree before the step that collects it.</summary>
    [Fact]
    public void A_lesson_keeps_its_word_on_any_seed_for_it_plays_alike_on_every_seed()
    {
        Assert.Null(TutorialCheck.Play(44, 300137));
        // Finishing on both seeds is not enough: the settled boards must be the same, so nothing
        // in the lesson may depend on the seed.
        Assert.Equal(BoardAfterLesson(44, seed: 1), BoardAfterLesson(44, seed: 300137));

        static string BoardAfterLesson(int level, int seed)
        {
            using var game = LevelPlay.Open(level, seed);
            Assert.Null(TutorialCheck.Follow(level, game));
            Assert.True(new LevelDriver(game).TryAwaitRest());
            return BoardMap.Describe(LevelDriver.Engine);
        }
    }

    [Fact]
    public void A_booster_lesson_is_off_but_once_shown_lends_its_booster_and_takes_only_its_cell()
    {
        // The player's own stock is taken away first, so the booster used below can only be the
        // one the lesson lends.
        using var game = ScreenGame.Start(LongGame, level: 6, prepare: hub => hub.addPropertyNumOne(-99));
        game.RunFor(2);
        Assert.False(Guidedata.guide_state);

        Scene.Require<GuideManager>().ChangeGuideState(GuideType.Guide_gameLayerProperty);
        // Dropped on (4, 4) the booster is refused and 1 is left; dropped on (3, 4), the lesson's
        // cell, it is spent and the guide goes into its waiting state.
        foreach (var (x, left) in ((int, int)[])[(4, 1), (3, 0)])
        {
            StagedLevel.HoldBooster(game, Booster.SingleCell, x, 4);
            game.Pointer.Release();
            Assert.Equal((left, left == 0), (PropertyData.property_num_one, Guidedata.guide_state_wait));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_ends_during_its_tutorial_leaves_none_running(bool wins)
    {
        using var game = ScreenGame.Start(level: 1, map: FirstLevel);
        game.Await("Mask");

        if (wins) game.Win();
        else game.Hud.ExitGame();
        // A single step after the end is all the tutorial gets to clear its state and mask.
        game.Step();

        Assert.False(Guidedata.guide_state || game.Shows("Tutorial/Mask"));
    }
}
