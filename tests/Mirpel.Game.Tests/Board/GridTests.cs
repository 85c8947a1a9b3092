/*
 * Checks which cells getBoardsFromDistance returns for the first ring round a cell, on square and
 * hexagonal boards. The result must come ordered by column and then by row, since only the
 * expected cells are sorted before the two are compared.
 */
namespace Mirpel.Game.Tests;

public class GridTests
{
    const string Board = """
        b y g r b
        y g r b y
        g r b y g
        r b y g r
        b y g r b
        """;

    /// <summary>
    /// Blasts reach the first ring. On hexagons, whose columns sit half a cell apart, it must be the six swap neighbours.
    /// </summary>
    [Theory]
    [InlineData(BoardType.Square, 2, 2, 8)]
    [InlineData(BoardType.Square, 0, 0, 3)]
    [InlineData(BoardType.Hexagon, 2, 2, 6)]
    [InlineData(BoardType.Hexagon, 1, 2, 6)]
    [InlineData(BoardType.Hexagon, 1, 0, 3)]
    [InlineData(BoardType.Hexagon, 4, 4, 2)]
    public void The_first_ring_round_a_cell_is_the_cells_next_to_it(BoardType geometry, int x, int y, int count)
    {
        using var level = TestLevel.Start(Board, settings: gm => gm.boardType = geometry);
        var centre = level[x, y];

        var ring = level.Engine.getBoardsFromDistance(centre, 1, 1);

        Assert.Equal(count, ring.Count);
        // On squares the diagonals belong to the ring, so an inner cell has 8 neighbours and the
        // corner (0, 0) has 3.
        var touching = geometry == BoardType.Hexagon
            ? centre.allNeighbourBoards
            : [.. level.Engine.Cells.Where(cell => cell != centre && Math.Abs(cell.X - x) <= 1 && Math.Abs(cell.Y - y) <= 1)];
        Assert.Equal(touching.OrderBy(cell => (cell.X, cell.Y)), ring);
        Assert.Empty(level.Engine.getBoardsFromDistance(centre, 2, 1));
    }
}
