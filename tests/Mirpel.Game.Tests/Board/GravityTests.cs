/*
 * Lets pieces fall on small text maps and compares where they come to rest. Maps list the top row
 * first, while cell coordinates count from the bottom, and level.Colours writes the board in the
 * map's order with _ for an empty cell. Framed is a ring of # with a hole in the middle, for the
 * tests with live refills.
 */
namespace Mirpel.Game.Tests;

public class GravityTests
{
    const string Framed = """
        # # # # # # #
        # _ _ _ _ _ #
        # _ _ _ _ _ #
        # _ _ # _ _ #
        # _ _ _ _ _ #
        # _ _ _ _ _ #
        # # # # # # #
        """;

    /// <summary>
    /// Combines each geometry with each gravity and each refill method, so a value added to one of
    /// these enums is tested without a change here.
    /// </summary>
    public static IEnumerable<object[]> Settings =>
        from geometry in Enum.GetValues<BoardType>()
        from gravity in Enum.GetValues<Gravity>()
        from refill in Enum.GetValues<NewPieceMethod>()
        select new object[] { geometry, gravity, refill };

    [Theory]
    [MemberData(nameof(Settings))]
    public void An_empty_board_fills_through_its_frame_and_its_holes(BoardType geometry, Gravity gravity, NewPieceMethod refill)
    {
        using var level = TestLevel.Start(
            Framed, settings: gm => (gm.boardType, gm.currentGravity, gm.newPieceMode) = (geometry, gravity, refill), live: true);

        Assert.All(level.Engine.Cells.Where(cell => cell.pnd is BasicPanel), cell => Assert.True(cell.isFilled));
    }

    /// <summary>
    /// In the first case r cannot fall past b, so it slides to the free cell diagonally below. A
    /// +&gt; or +v is a wall on that side of the cell, which can stop a slide, and an entrance
    /// leads only to its own exit: in does not feed out2.
    /// </summary>
    [Theory]
    [InlineData("r block\nb _", "_ _\nb r")]
    [InlineData("r y+lock\nb _", "_ y\nb r")]
    [InlineData("r y+v\nb _", "_ y\nb r")]
    [InlineData("r+v block\nb _", "r _\nb _")]
    [InlineData("r block\nb+> _", "r _\nb _")]
    [InlineData("r\n#\n_", "_\n_\nr")]
    [InlineData("r\nclosed\n_", "r\n_\n_")]
    [InlineData("r # out\nin # _", "_ _ _\n_ _ r")]
    [InlineData("r # out2\nin # _", "r _ _\n_ _ _")]
    public void Pieces_slide_past_obstacles_and_pass_through_holes_and_portals(string map, string expected)
    {
        using var level = TestLevel.Start(map);

        Assert.Equal(expected, level.Colours);
    }

    [Fact]
    public void A_piece_that_slides_from_an_exit_back_to_its_entrance_does_not_circle_for_ever()
    {
        using var level = TestLevel.Start("""
            out block
            r   block
            y   _
            b+lock in
            """);

        // y can slide into the entrance, come out on top and fall again. The count shows that r, y
        // and b are all still there.
        Assert.Equal(3, level.Engine.Cells.Count(cell => cell.isFilled));
    }

    [Fact]
    public void New_pieces_show_only_inside_the_frame()
    {
        using var level = TestLevel.Start(Framed, live: true);
        var pieces = level.Engine.pieceManager;

        Assert.All(level.Engine.Cells, cell => Assert.Equal(cell.pnd is BasicPanel, Clip.Admits(pieces, cell.position)));
    }

    // With the gravity loop slower than the match loop, a match pass finds nothing on a board that it has just emptied,
    // before the gravity loop has looked at it: the move is not over until that loop has.
    [Fact]
    public void A_move_is_over_only_once_the_gravity_loop_has_seen_the_cells_that_it_emptied()
    {
        using var level = TestLevel.Start("r g b\ny r y\nb y b", settings: gm => gm.gameUpdateSpeed = 2);

        // Swapping y and r makes y y y in the middle row. Once that is gone the top row drops by
        // one, which gives the map expected below.
        level.Drag(from: (1, 0), to: (1, 1));
        level.RunUntil(() => level.Engine.MoveState == MoveState.Resolved);
        var whenResolved = level.Colours;
        level.RunUntilAtRest();

        Assert.Equal(("_ _ _\nr g b\nb r b", level.Colours), (level.Colours, whenResolved));
    }
}
