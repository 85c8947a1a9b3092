/*
 * Checks the search for possible moves and what follows from it: a hint after five seconds, a
 * reshuffle in the jar when there is no move, and the end of the level when no reshuffle can help.
 * NoMove is a board on which no swap makes a line. The tests start a TestLevel on a map, then run
 * it for a time or until something shows.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class MoveFinderTests
{
    const string NoMove = """
        b y g r
        g r o p
        o p b y
        """;

    [Theory]
    [InlineData("g y B\nB B r", 2, 1, 2, 0)]
    [InlineData("g B r B B", 1, 0, 2, 0)]
    [InlineData("y B\nB g\nr B", 0, 1, 1, 1)]
    [InlineData("B B treasure B g", 3, 0, 2, 0)]
    [InlineData("y five", 1, 0, 0, 0)]
    public void The_two_pieces_of_a_move_are_marked_after_five_seconds_until_the_player_swaps(
        string map, int x, int y, int toX, int toY)
    {
        using var level = TestLevel.Start(map, live: true);

        level.RunFor(4.5f);
        Assert.Empty(level.Engine.suggestObj);
        level.RunFor(1);
        // The marks are children of the two pieces, the one to be dragged first and its target
        // second, so the order matters here.
        Assert.Equal(
            [level[x, y].piece!.thisPiece, level[toX, toY].piece!.thisPiece],
            level.Engine.suggestObj.Select(mark => mark.Parent));

        level.Drag((x, y), (toX, toY));
        Assert.False(level.Shows("Hint"));
    }

    /// <summary>
    /// A pair counts once, whichever of its pieces is dragged. In the last case swapping y and b
    /// would line up three b, but the one with +off keeps that from being a move.
    /// </summary>
    [Theory]
    [InlineData("five y", 1)]
    [InlineData("five+> y", 0)]
    [InlineData("five y+lock", 0)]
    [InlineData("five treasure", 0)]
    [InlineData("b+row y+bomb", 1)]
    [InlineData("b b treasure b", 1)]
    [InlineData("b b+off y b", 0)]
    public void A_possible_move_is_one_that_the_swap_accepts(string map, int moves)
    {
        using var level = TestLevel.Start(map);

        Assert.Equal(moves, LevelDriver.PossibleMoves().Count);
    }

    [Fact]
    public void A_board_without_a_move_is_mixed_in_the_jar_but_locked_pieces_stay()
    {
        using var level = TestLevel.Start(NoMove.Replace("r o", "r+lock o"));
        string before = level.Colours;

        level.Engine.isCheckingPossibleMoves = false;
        level.RunUntil(() => level.Shows("GuanZi"));
        level.RunFor(2.9f);
        Assert.False(level.Engine.TakesInput);
        Assert.DoesNotContain(level.Engine.Cells, cell => cell.piece!.thisPiece!.IsShown);
        // The colours have already changed while the pieces are hidden. Comparing the sorted
        // characters then shows that pieces were exchanged and not drawn anew.
        Assert.NotEqual(before, level.Colours);
        Assert.Equal(before.Order(), level.Colours.Order());
        Assert.Equal(3, level[1, 1].piece!.slotNum);

        level.RunUntil(() => level.Engine.canSwap, seconds: 1.7f);
    }

    [Fact]
    public void A_board_dealt_without_a_move_goes_into_the_jar_once_the_goal_banner_has_left()
    {
        using var level = TestLevel.Start(NoMove);
        var together = false;
        // Looks after each step, so that even a moment with both on the screen is caught. The
        // check for Intro below makes sure that there was a banner to wait for.
        level.Stepped += () => together |= level.Shows("GuanZi") && level.Shows("Intro");

        Assert.True(level.Shows("Intro"));
        level.Engine.isCheckingPossibleMoves = false;
        level.RunUntil(() => level.Shows("GuanZi"));
        Assert.False(together);
    }

    [Fact]
    public void A_board_that_no_reshuffle_can_help_ends_the_level_says_why_and_takes_no_life()
    {
        // Three different colours in one row cannot make a line in any order.
        using var level = TestLevel.Start("b y g");
        var lives = Commondata.HeartNumber;

        level.Engine.isCheckingPossibleMoves = false;

        level.RunUntil(() => level.Shows("LosePanel/NoSwapsLeft"), LevelDriver.Patience);
        Assert.False(level.Shows("ContinuePanel") || level.Shows("LosePanel/LifeLost"));
        Assert.Equal((lives, 0), (Commondata.HeartNumber, GameData.LoseCount));
        Assert.Contains("No swaps left", level.Texts);
    }

    [Fact]
    public void The_shuffle_booster_exchanges_plain_cells_and_has_the_board_searched_again()
    {
        // A fixed seed keeps the check for a changed order from failing by chance. The shaded b
        // and the six, written as *, are not plain cells and must stay in the first two places.
        using var level = TestLevel.Start(NoMove.Replace("b y g r", "b+shade six g r"), seed: 3);
        string before = level.Colours;
        level.Engine.checkedPossibleMove = true;
        int searches = 0;
        ZTBRelay.dlgOnBoardStabilize += () => searches++;

        level.Engine.property_refreash();
        level.RunFor(0.57f);

        Assert.NotEqual(before, level.Colours);
        Assert.Equal(before.Order(), level.Colours.Order());
        Assert.StartsWith("b *", level.Colours);
        level.RunUntil(() => searches == 1);
    }
}
