/*
 * Plays single swaps on small boards, by drag or by taps, and checks the moves, score, colours and
 * sounds that follow. TestLevel lets no new pieces in here, so what is left on the board comes
 * from the swap alone. Cells are (x, y) with y = 0 in the bottom row.
 */
namespace Mirpel.Game.Tests;

public class SwapTests
{
    /// <summary>
    /// Swapping (2, 1) with (2, 0) brings the third B into the bottom row. The capitals only point
    /// out these pieces; the board reads them back as b.
    /// </summary>
    const string OneMove = """
        g y B g
        B B r y
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swap_that_makes_a_line_is_a_move_by_drag_and_by_two_taps(bool drags)
    {
        using var level = TestLevel.Start(OneMove);

        if (drags) level.Drag((2, 1), (2, 0));
        else foreach (int y in (int[])[1, 0]) level.Tap(2, y);
        level.RunUntilAtRest();

        // The three b's leave the bottom row, and g, y and r drop into their places. Column 3 is
        // untouched.
        Assert.Equal("_ _ _ g\ng y r y", level.Colours);
        Assert.Equal((1, 3 * 96L, 3), (level.Engine.moves, level.Engine.score, level.Engine.matchCount[0]));
        Assert.False(level.Engine.DianjiTishikuang.IsShown);
    }

    [Fact]
    public void A_swap_without_a_line_goes_back_and_costs_nothing()
    {
        using var level = TestLevel.Start(OneMove);

        level.Play((0, 1), (1, 1));

        Assert.Equal("g y b g\nb b r y", level.Colours);
        Assert.Equal(0, level.Engine.moves);
        // The way back makes no second swap sound.
        Assert.Equal((1, 1), (level.Host.Speakers.Played["board/swap"], level.Host.Speakers.Played["board/bad-move"]));
    }

    [Theory]
    [InlineData("r+lock")]
    [InlineData("r+frost")]
    [InlineData("r+^")]
    [InlineData("rock")]
    public void Layers_and_walls_refuse_a_swap_without_a_sound(string target)
    {
        // The map's only r is at (2, 0), so the target stands just where the swap would otherwise
        // make a line.
        using var level = TestLevel.Start(OneMove.Replace("r", target));

        level.Play((2, 1), (2, 0));

        Assert.Equal(0, level.Engine.moves);
        Assert.DoesNotContain("board/swap", level.Host.Speakers.Played.Keys);
    }

    [Fact]
    public void A_tap_away_from_the_selection_moves_it_and_a_paused_board_ignores_the_pointer()
    {
        using var level = TestLevel.Start(OneMove);

        // These cells are not neighbours, so the second tap selects anew instead of swapping.
        level.Tap(0, 1);
        level.Tap(2, 0);
        Assert.Equal((2, 0), (Commondata.PieceX, Commondata.PieceY));
        Assert.Equal(level[2, 0].position.XY(), level.Engine.DianjiTishikuang.Position.XY());

        Commondata.pause = true;
        // Next to the selected (2, 0), this tap would complete the winning swap if the board were
        // not paused.
        level.Tap(2, 1);
        level.RunFor(1);
        Assert.Equal(0, level.Engine.moves);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_hexagons_a_drag_or_two_taps_reach_a_diagonal_neighbour_and_lines_run_along_diagonals(bool drags)
    {
        // (0, 0), (1, 1) and (2, 1) lie on one diagonal, and (1, 2) is above and left of (2, 1).
        using var level = TestLevel.Start("""
            y B g
            g B r
            B y o
            """, settings: gm => gm.boardType = BoardType.Hexagon);

        if (drags) level.Drag((1, 2), (2, 1));
        else foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 2), (2, 1)]) level.Tap(x, y);
        level.RunUntilAtRest();

        Assert.Equal((1, 3), (level.Engine.moves, level.Engine.matchCount[0]));
    }

    [Fact]
    public void Each_match_of_a_move_raises_the_combo_and_its_bonus()
    {
        using var level = TestLevel.Start("""
            G B G
            B G B
            """);

        level.Play((1, 1), (1, 0));

        // The swap makes g g g above b b b, two matches in one move: 288 for the first and 306 for
        // the second, 594 in all.
        Assert.Equal((2, 3 * 96L + 3 * 102), (level.Engine.maxCombo, level.Engine.score));
    }
}
