/*
 * Checks that the pattern of filled cells round a border cell gives the right tile code and that
 * each code leads to a picture. Codes start at 1, so the look of a code is found at the index one
 * below it.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class BorderCodeTests
{
    [Theory]
    [InlineData("... ... ...", 1)]
    [InlineData(".#. #.# .#.", 2)]
    [InlineData(".#. #.# #.#", 6)]
    [InlineData(".#. #.# #..", 6)]
    [InlineData(".#. ..# #..", 29)]
    [InlineData("### ... ...", 7)]
    [InlineData("..# ... ..#", 19)]
    [InlineData("#.. #.. #.#", 25)]
    public void The_cells_around_choose_the_tile(string around, int code) =>
        Assert.Equal(code, BorderCode.Of((right, down) => around.Split(' ')[down + 1][right + 1] == '#'));

    [Fact]
    public void The_frame_runs_round_a_closed_hole_as_round_an_open_one()
    {
        using var level = TestLevel.Start("y");

        int[] Codes(string hole)
        {
            var layout = BoardBuilder.Draft().Node.Require<BoardLayout>();
            new BoardMap($"# # # # #\n# . {hole} . #\n# . . . #").Fill(layout);
            layout.BuQuanQita();
            return layout.pStrength;
        }

        Assert.Equal(Codes("#"), Codes("closed"));
    }

    [Fact]
    public void Every_border_cell_that_touches_the_board_has_a_picture()
    {
        // Each number is one pattern of nine cells: offset (-1, -1) is bit 0, the centre is bit 4
        // and (1, 1) is bit 8. The centre is masked out below, so 0 and 16 both expect no border.
        for (var cells = 0; cells < 1 << 9; cells++)
        {
            var code = BorderCode.Of((right, down) => (cells >> (3 * down + right + 4) & 1) == 1);
            var touches = (cells & ~(1 << 4)) != 0;
            Assert.Equal(touches ? $"board/border/{code}" : "No border", BoardLooks.Border[code - 1].Name);
        }
    }
}
