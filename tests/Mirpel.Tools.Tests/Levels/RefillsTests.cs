/*
 * Draws small maps, plays each as level 1 from a file, and compares the cells that
 * Refills.Unreachable reports with a list.
 */
using Mirpel.Game;
using Mirpel.Rig;

namespace Mirpel.Tools.Tests;

public class RefillsTests
{
    /// <summary>
    /// The map's last line is y 0: three blocks side by side in the middle row shut the three cells
    /// below, (0, 0) to (2, 0).
    /// </summary>
    [Theory]
    [InlineData(". . .\n. block .\n. . .", "")]
    [InlineData(". . .\nblock block block\n. . .", "(0, 0) (1, 0) (2, 0)")]
    [InlineData(". . .\n.+v .+v .+v\n. . .", "(0, 0) (1, 0) (2, 0)")]
    [InlineData(". . .\n.+v . .+v\n. . .", "")]
    [InlineData(". . . .\nblock # # block\n. . . .", "")]
    [InlineData(". . . . .\nblock . block . block\n. .+> . .+> .", "(4, 0)")]
    public void A_cell_that_no_piece_can_reach_is_found(string map, string shut)
    {
        string file;
        using (new TestGame()) file = new BoardMap(map).ToLevelFile();
        using var game = LevelPlay.Open(1, seed: 1, file, skipsTutorial: true);

        Assert.Equal(shut, string.Join(' ', Refills.Unreachable(LevelDriver.Engine).Select(cell => $"({cell.X}, {cell.Y})")));
    }
}
