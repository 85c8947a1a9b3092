/*
 * Checks how special pieces are made, what each clears when it fires, and how they combine, down
 * to faults, boosters and the skilled player's foresight. Many tests use Shelves, a board where
 * pieces do not fall, so the empty cells show exactly what a power took; AssertCleared compares
 * them with a rule over x and y. Others write a small map for TestLevel.Start, where falling is
 * part of the result. Goal counters that start at 0 go negative as specials fire, so -2 means two
 * were counted.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class SpecialPieceTests
{
    /// <summary>Seven by seven, without a match; every piece rests on a wall, so a power's footprint stays to be seen.</summary>
    static TestLevel Shelves(Action<WinningConditions>? goals, params (int X, int Y, string Word)[] cells)
    {
        // A cell that is not listed yields a null Word and takes a letter from the pattern. The
        // index moves by 1 to the side and by 2 upwards, so neighbours always differ: (0, 0) is y,
        // (1, 0) is g and (0, 1) is r. The pattern has no blue, so tests can place blues without
        // stray matches.
        string WordAt(int x, int y) =>
            cells.FirstOrDefault(cell => (cell.X, cell.Y) == (x, y)).Word ?? "ygrop"[(x + 2 * y) % 5].ToString();

        // The rows are reversed because a map begins with its top row, here y = 6.
        var rows = Enumerable.Range(0, 7).Reverse()
            .Select(y => string.Join(' ', Enumerable.Range(0, 7).Select(x => WordAt(x, y) + "+v")));
        return TestLevel.Start(string.Join('\n', rows), goals);
    }

    /// <summary>
    /// This works both ways: a cell inside the footprint must be empty, and one outside it must
    /// still be filled.
    /// </summary>
    static void AssertCleared(TestLevel level, Func<int, int, bool> isCleared) =>
        Assert.All(level.Engine.Cells, cell => Assert.True(cell.isFilled != isCleared(cell.X, cell.Y), level.Colours));

    /// <summary>
    /// In order, these are four in a row, four in a column, a corner of three and three, five in a
    /// row, and five in a row crossed by a column of three, where the five wins.
    /// </summary>
    [Theory]
    [InlineData("g y B g\nB B r B", 2, 1, 2, 0, typeof(VerticalPiece))]
    [InlineData("B g\nB y\nr B\nB g", 1, 1, 0, 1, typeof(HorizontalPiece))]
    [InlineData("g B y o\ny B g p\nB r B B", 0, 0, 1, 0, typeof(BombPiece))]
    [InlineData("g y B g y\nB B r B B", 2, 1, 2, 0, typeof(SpecialFive))]
    [InlineData("g y B o y\no g B g p\nB B r B B\ny o B p g", 2, 0, 2, 1, typeof(SpecialFive))]
    public void The_strongest_pattern_makes_its_special(string map, int x, int y, int toX, int toY, Type kind)
    {
        using var level = TestLevel.Start(map);

        level.Play((x, y), (toX, toY));

        Assert.IsType(kind, Assert.Single(level.Engine.Cells, cell => cell.pd is PowerPiece).pd);
    }

    [Fact]
    public void Six_in_a_line_make_the_six()
    {
        using var level = TestLevel.Start("b b b b b b");

        // The match is already there at the start, so no move is needed, and the special lands on
        // the leftmost cell.
        Assert.Equal("* _ _ _ _ _", level.Colours);
        Assert.IsType<SpecialSix>(level.KindAt(0, 0));
    }

    [Theory]
    [InlineData("row", 1, 0)]
    [InlineData("column", 1, 0)]
    [InlineData("bomb", 0, 1)]
    public void A_special_fires_when_its_colour_is_matched(string special, int lines, int bombs)
    {
        using var level = Shelves(null, (1, 3, "b"), (3, 3, $"b+{special}"), (4, 3, "b"));

        level.Play((1, 3), (2, 3));

        // The three matched cells, x = 2 to 4, are cleared whatever the special. Its own footprint
        // is added to them.
        AssertCleared(level, (x, y) => (y == 3 && x is >= 2 and <= 4) || special switch
        {
            "row" => y == 3,
            "column" => x == 3,
            _ => Math.Abs(x - 3) <= 1 && Math.Abs(y - 3) <= 1,
        });
        Assert.Equal((-lines, -bombs), (level.Goals.SpecialHVNeed, level.Goals.SpecialBoomNeed));
    }

    [Theory]
    [InlineData("b+row", "b+column", 2, 0, 0)]
    [InlineData("b+column", "b+column", 2, 0, 0)]
    [InlineData("b+bomb", "b+row", 0, 1, 0)]
    [InlineData("b+row", "b+bomb", 0, 1, 0)]
    [InlineData("b+bomb", "b+bomb", 0, 2, 0)]
    [InlineData("five", "five", 0, 0, 2)]
    [InlineData("six", "b", 0, 0, 0)]
    [InlineData("b+bomb", "six", 0, 0, 0)]
    public void A_pair_fires_at_the_cell_dragged_onto(string dragged, string target, int lines, int bombs, int colourBombs)
    {
        using var level = Shelves(null, (2, 3, dragged), (3, 3, target));

        level.Play((2, 3), (3, 3));

        // Two lines clear one row and one column, and a bomb with a line clears three of each. Two
        // bombs clear a five by five square round each of their cells, x = 0 to 4 and x = 1 to 5,
        // hence x up to 5. The remaining pairs clear the whole board.
        AssertCleared(level, (x, y) => (lines, bombs) switch
        {
            (2, _) => x == 3 || y == 3,
            (_, 1) => Math.Abs(x - 3) <= 1 || Math.Abs(y - 3) <= 1,
            (_, 2) => x <= 5 && Math.Abs(y - 3) <= 2,
            _ => true,
        });
        var goals = level.Goals;
        Assert.Equal(1, level.Engine.moves);
        // A six appears in none of these counters, so its pairs expect 0 throughout.
        Assert.Equal((-lines, -bombs, -colourBombs), (goals.SpecialHVNeed, goals.SpecialBoomNeed, goals.SpecialRainbowNeed));
    }

    [Fact]
    public void A_bomb_falls_between_its_blasts_and_holds_the_next_move_back()
    {
        using var level = TestLevel.Start("""
            B B+bomb r B
            y g y g
            g y g y
            o p o p
            p o p o
            """);

        // Drag is used here because the test has to look at the board while the bomb is still at
        // work.
        level.Drag((3, 4), (2, 4));
        level.RunFor(2);
        // The first blast, centred on y = 4, has cleared the cells below, and the bomb has dropped
        // one row. Its second blast therefore reaches down to y = 2, which explains the three
        // emptied rows at the end.
        Assert.IsType<BombPiece>(level.KindAt(1, 3));
        level.RunFor(2);
        Assert.False(level.Engine.TakesInput);
        level.RunUntilAtRest();

        Assert.Equal("_ _ _ r\n_ _ _ g\n_ _ _ y\no p o p\np o p o", level.Colours);
    }

    [Fact]
    public void A_colour_bomb_takes_a_colour_but_spares_what_is_covered_off_or_climbing()
    {
        string[] spared = ["b+lock", "b+frost", "b+off", "b+ladybug"];
        // The spared blues stand at x = 0, 2, 4 and 6 in the top row. A shade does not shelter its
        // piece, so the blue at (6, 1) goes with the others.
        using var level = Shelves(
            wc => (wc.isGetTypesGame, wc.numToGet) = (true, [9]),
            [(2, 3, "five"), (3, 3, "b"), (0, 0, "b"), (6, 1, "b+shade"), .. spared.Select((word, at) => (2 * at, 6, word))]);

        level.Play((2, 3), (3, 3));

        AssertCleared(level, (x, y) => (x, y) is (2, 3) or (3, 3) or (0, 0) or (6, 1));
        // Three blues are counted; the colour bomb, although its own cell is cleared too, is not.
        Assert.Equal((3, 3), (level.Engine.matchCount[0], level.Engine.gum.typeCurrentCount));
    }

    [Theory]
    [InlineData("row", 3, 0)]
    [InlineData("bomb", 0, 3)]
    public void A_colour_bomb_turns_a_colour_into_specials_and_fires_them_with_its_partner(string partner, int lines, int bombs)
    {
        using var level = Shelves(null, (2, 3, "five"), (3, 3, $"b+{partner}"), (0, 0, "b"), (6, 6, "b"));

        level.Play((2, 3), (3, 3));

        // The partner and the two blues turned into its kind make three.
        Assert.Equal((-lines, -bombs), (level.Goals.SpecialHVNeed, level.Goals.SpecialBoomNeed));
        Assert.DoesNotContain(level.Engine.Cells, cell => cell.pd is PowerPiece);
    }

    [Fact]
    public void A_colour_bomb_fired_by_another_power_leaves_the_piece_that_falls_into_its_cell()
    {
        using var level = TestLevel.Start("treasure\nfive");

        // The treasure drops into the cell while the colour bomb's work may still be going on, and
        // must not be taken in its place.
        level.Engine.destroyInTime(level[0, 0], 0, 0);
        level.RunUntilAtRest();

        Assert.IsType<TreasurePiece>(level.KindAt(0, 0));
        Assert.Equal(-1, level.Goals.SpecialRainbowNeed);
    }

    [Fact]
    public void A_colour_bomb_fired_by_another_power_takes_a_colour_that_is_on_the_board()
    {
        // Six colours are active but only blue and yellow are dealt: a draw among all six misses two times in three.
        for (int seed = 1; seed <= 8; seed++)
        {
            using var level = TestLevel.Start("b y b y\ny b y b\nb y five y", seed: seed);

            level.Engine.destroyInTime(level[2, 0], 0, 0);
            level.RunUntilAtRest();

            Assert.True(!level.Colours.Contains('b') || !level.Colours.Contains('y'), $"seed {seed}:\n{level.Colours}");
        }
    }

    [Fact]
    public void A_power_that_faults_is_logged_and_play_goes_on_to_the_end_of_the_level()
    {
        using var level = TestLevel.Start("g y g o\ny g y p\nb o b+bomb b",
            wc => (wc.isMaxMovesGame, wc.allowedMoves) = (true, 2),
            survivesFaults: true);
        // Building the bomb's blast effect now throws, which interrupts the power halfway.
        level.Engine.animScript.bombAnim = new Template("faulty blast", _ => throw new FormatException());

        level.Play((0, 0), (1, 0));
        Assert.Contains(nameof(FormatException), Assert.Single(level.Errors));
        // The blast takes nothing round the bomb. Gone are the three blues of the match and three
        // yellows, which line up when the one at (1, 2) falls between the other two.
        Assert.Equal("_ _ _ _\ng _ _ o\no g g p", level.Colours);
        // This lines up three greens in the bottom row and uses the second and last move, so the
        // level must still be able to end.
        level.Play((0, 1), (0, 0));

        Assert.Equal(2, level.Engine.moves);
        level.RunUntil(() => LevelDriver.HasEnded);
    }

    [Fact]
    public void A_special_made_on_a_lit_bomb_outlives_it()
    {
        // The bomb is part of the match of four, so it is set off in the very cell where the new
        // special appears.
        using var level = TestLevel.Start("b+bomb b b b");

        Assert.IsType<VerticalPiece>(level.KindAt(0, 0));
    }

    [Fact]
    public void Three_moons_leave_a_sauce_bottle()
    {
        using var level = TestLevel.Start("m m y m");

        level.Play((3, 0), (2, 0));

        // The bottle appears where the moving moon was dropped, and the yellow has taken that
        // moon's old place.
        Assert.Equal("_ _ s y", level.Colours);
    }

    [Fact]
    public void The_row_booster_keeps_its_cells_empty_until_the_last_is_done()
    {
        using var level = TestLevel.Start("y g y\nr o rock");

        // The cells are due at 0, 0.2 and 0.4 s. At 0.9 s all three are empty, the rock's
        // included, yet the row above has not dropped.
        for (int x = 0; x < 3; x++) level.Engine.destroyInTimeHorizontal(level[x, 0], delay: 1, wart_time: 0.2f * x, 10);
        level.RunFor(0.9f);
        Assert.Equal("y g y\n_ _ _", level.Colours);
        level.RunUntilAtRest();

        Assert.Equal("_ _ _\ny g y", level.Colours);
    }

    // A power splashes a lollipop, so that even the frost that shelters it from destruction lets it be collected. The row
    // booster splashes only the wrapped form: the other goes the way of every piece in that row, and its cell stays empty
    // with the rest of the row until the last cell is done.
    [Theory]
    [InlineData(false, "y g y\nlollipop+frost o r", "_ g y\ny o r")]
    [InlineData(true, "y g y\nlollipop o r", "y g y\n_ o r")]
    [InlineData(true, "y g y\nwrapped o r", "y g y\n* o r")]
    public void A_power_collects_a_lollipop_by_a_splash_and_the_row_booster_keeps_its_cell_empty(
        bool byRowBooster, string map, string soon)
    {
        using var level = TestLevel.Start(map, wc => (wc.isLollipopGame, wc.lollipopNeed) = (true, 2));

        if (byRowBooster) level.Engine.destroyInTimeHorizontal(level[0, 0], delay: 1, wart_time: 0, 10);
        else level.Engine.destroyInTime(level[0, 0], 0, 10);
        // Half a second is enough for the piece above to fall into a cell emptied by a plain hit,
        // but it is within the booster's delay of 1, so that cell still stands empty.
        level.RunFor(0.5f);

        Assert.Equal(soon, level.Colours);
        // A star on the board is the lollipop just unwrapped, which does not count yet.
        Assert.Equal(soon.Contains('*') ? 2 : 1, level.Goals.lollipopNeed);
    }

    // The skilled player's foresight must make the specials that play makes, or it chases moves that the game never pays.
    [Theory]
    [InlineData("g y b g\nb b r g", 2, 1, 2, 0, "")]
    [InlineData("g y B g\nB B r B", 2, 1, 2, 0, "LineSpecial")]
    [InlineData("B g\nB y\nr B\nB g", 1, 1, 0, 1, "LineSpecial")]
    [InlineData("g B y o\ny B g p\nB r B B", 0, 0, 1, 0, "Bomb")]
    [InlineData("g y B g y\nB B r B B", 2, 1, 2, 0, "ColourBomb")]
    [InlineData("g y B o y\no g B g p\nB B r B B\ny o B p g", 2, 0, 2, 1, "ColourBomb")]
    [InlineData("o o y o g\ny y o y p\np g p g o", 2, 1, 2, 2, "LineSpecial LineSpecial")]
    public void The_skilled_players_foresight_makes_the_specials_that_play_makes(
        string map, int x, int y, int toX, int toY, string made)
    {
        using var level = TestLevel.Start(map);
        // The foresight has to be worked out before the move is played, because play changes the
        // board it reads.
        var foresight = new Foresight(level[x, y], level[toX, toY]);

        level.Play((x, y), (toX, toY));

        string[] madeInPlay =
            [.. level.Engine.Cells.Select(cell => cell.pd).OfType<PowerPiece>().Select(GoalOf).Order()];
        // Both sides are sorted, so only the kinds and their number matter, not where or in which
        // order they were made. The words in the test data must be in sorted order too.
        Assert.Equal(made.Split(' ', StringSplitOptions.RemoveEmptyEntries), madeInPlay);
        Assert.Equal(madeInPlay, foresight.Made.Select(kind => kind.ToString()).Order());
    }

    /// <summary>
    /// Row and column pieces share one goal. A kind without a case yields its type name, which
    /// matches no expected word and so shows up in the failure.
    /// </summary>
    static string GoalOf(PowerPiece special) => special switch
    {
        LinePiece => nameof(GoalKind.LineSpecial),
        BombPiece => nameof(GoalKind.Bomb),
        SpecialFive => nameof(GoalKind.ColourBomb),
        _ => special.GetType().Name,
    };
}
