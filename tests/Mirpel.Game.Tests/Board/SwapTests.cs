namespace Mirpel.Game.Tests;

public class SwapTests
{
    [Fact]
    public void Four_in_a_row_leave_a_column_special()
    {
        using var level = TestLevel.Start("""
            g y B g
            B B r B
            """);

        level.Drag(from: (2, 1), to: (2, 0));
        level.RunUntilAtRest();

        Assert.IsType<VerticalPiece>(level.KindAt(2, 0));
    }

    [Fact]
    public void Tmp()
    {
        using var level = TestLevel.Start("g y");
        var rows = Enumerable.Repeat("# . . . . . . . . . #", 9).Prepend("# # # # # # # # # # #").Append("# # # # # # # # # # #");
        Directory.CreateDirectory("/work/wt/board/Assets/Resources/LevelData");
        File.WriteAllText("/work/wt/board/Assets/Resources/LevelData/1.xml", new Mirpel.Tools.BoardMap(string.Join('\n', rows)).ToLevelFile((gm, wc) =>
        {
            gm.NumOfActiveType = 5;
            wc.isMaxMovesGame = wc.isGetTypesGame = wc.typeEndsGame = true;
            wc.isScoreGame = false;
            wc.allowedMoves = 20;
            wc.numToGet[0] = wc.numToGet[3] = 15;
        }));
    }
}
