/*
 * Checks how the layers on a cell take damage, from a match beside them and from a direct hit.
 * Each test draws a small board in words, triggers the damage, lets the board come to rest and
 * compares the remaining layer, the piece or the goal counters.
 */
namespace Mirpel.Game.Tests;

public class LayerTests
{
    /// <summary>Matches three blue pieces in the bottom row, the first of them right of the cell under test.</summary>
    static TestLevel MatchBeside(string word, Action<WinningConditions>? goals = null)
    {
        // The word stands at x = 0 and blues at 1, 2 and 4. Swapping 4 with the red at 3 lines up
        // 1 to 3, beside the cell under test.
        var level = TestLevel.Start($"{word} B B r B", goals);
        level.Play((4, 0), (3, 0));
        return level;
    }

    static string LayerOf(Board cell) => $"{cell.pnd.GetType().Name}{cell.panel.durability}";

    /// <summary>
    /// Frost over a shade shields it: the frost goes and the shade keeps its 2. Locks, uncovered
    /// shades and blocks ignore the splash.
    /// </summary>
    [Theory]
    [InlineData("rock3", "RockPanel2")]
    [InlineData("jelly", "BasicPanel0")]
    [InlineData("y+frost2", "FrostPanel1")]
    [InlineData("y+shade2+frost", "ShadedPanel2")]
    [InlineData("y+lock", "LockedPanel1")]
    [InlineData("y+shade", "ShadedPanel1")]
    [InlineData("block", "BlockPanel1")]
    [InlineData("choc", "BasicPanel0")]
    [InlineData("tree2", "ChristmasTreePanel1")]
    [InlineData("dye1", "BasicPanel0")]
    [InlineData("dye2", "ColorJellyPanel2")]
    [InlineData("y+bread", "RandomMonsterPanel2")]
    public void A_match_next_to_a_layer_wears_down_those_that_take_splashes(string word, string after)
    {
        using var level = MatchBeside(word);

        Assert.Equal(after, LayerOf(level[0, 0]));
    }

    /// <summary>
    /// The number of a dye is not a strength, since a single hit removes dye4 entirely.
    /// </summary>
    [Theory]
    [InlineData("y+lock2", "LockedPanel1", false)]
    [InlineData("y+shade2", "ShadedPanel1", false)]
    [InlineData("y+frost", "BasicPanel0", true)]
    [InlineData("dye4", "BasicPanel0", false)]
    [InlineData("treasure+shade", "BasicPanel0", true)]
    public void A_direct_hit_takes_one_layer_and_the_piece_unless_it_is_sheltered(string word, string after, bool keepsPiece)
    {
        using var level = TestLevel.Start(word);

        level.Engine.destroyInTime(level[0, 0], 0, 10);
        level.RunUntilAtRest();

        Assert.Equal((after, keepsPiece), (LayerOf(level[0, 0]), level[0, 0].isFilled));
    }

    [Fact]
    public void Shades_trees_and_colour_jellies_count_once_when_their_last_strength_goes()
    {
        using var level = TestLevel.Start("""
            tree1 dye1 tree2 y
            B+shade B+shade2 r+shade B
            """, wc =>
        {
            (wc.isClearShadedGame, wc.isChristmasTreeGame, wc.isColorJellyGame) = (true, true, true);
            // Each goal starts at 5. The two single shades go, while the double one only drops to
            // 1, which leaves 3. One tree and one jelly go, which leaves 4 each.
            wc.shadesRequiredNeed = wc.christmasTreeRequiredNeed = wc.needColorJelly = 5;
        });

        level.Play((3, 0), (2, 0));

        var goals = level.Goals;
        Assert.Equal((3, 4, 4), (goals.shadesRequiredNeed, goals.christmasTreeRequiredNeed, goals.needColorJelly));
        Assert.Equal(4, level.Engine.gum.typeCurrentCount);
    }
}
