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
}
