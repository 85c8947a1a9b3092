namespace Mirpel.Game;

/// <summary>What the board's frame needs besides its border tiles.</summary>
public static class BoardFrame
{
    // Behind the back tiles, which lie at the cell size plus 10.
    const float Depth = 11;
    const float ShadowWidth = 2.2f;
    const float ShadowDrop = 0.1f;

    static readonly Color ShadowTint = Color.White.WithAlpha(0.2f);

    /// <summary>The border tile that rounds off only the cell in each diagonal direction.</summary>
    static readonly (int X, int Y, int Code)[] Corners = [(1, 1, 11), (-1, 1, 12), (1, -1, 13), (-1, -1, 14)];

    /// <summary>From the outside in; the widths are from corner to corner, in cells.</summary>
    static readonly (float Width, int Color)[] HexagonBands =
        [(1.62f, 0x9A5B34), (1.54f, 0xFFF8EA), (1.35f, 0x9A5B34), (1.29f, 0x2D2668)];

    /// <summary>
    /// Adds the board's shadow, and every outer corner, since a tile code cannot name all those that meet in one border cell.
    /// The border tiles are square, so on a hexagon board it adds the whole frame.
    /// </summary>
    public static void Build(
        Node parent, int width, int height, float size, bool hexagon,
        Func<int, int, bool> isOpen, Func<int, int, Vector3> localPos)
    {
        var frame = parent.Child("Frame", z: size + Depth);
        var grid = from x in Enumerable.Range(0, width) from y in Enumerable.Range(0, height) select (x, y);
        var cells = grid.Where(cell => isOpen(cell.x, cell.y)).ToHashSet();
        foreach (var cell in cells.Where(IsOnRim)) Lay("board/cells/shadow", cell, new(0, -ShadowDrop), ShadowWidth, ShadowTint);

        if (hexagon)
        {
            foreach (var band in HexagonBands)
                foreach (var cell in cells) Lay("board/cells/hexagon-plate", cell, default, band.Width, Color.Hex(band.Color));
            return;
        }

        foreach (var (x, y) in cells)
        {
            foreach (var corner in Corners)
            {
                if (cells.Contains((x - corner.X, y)) || cells.Contains((x, y - corner.Y))) continue;
                Lay($"board/border/{corner.Code}", (x, y), new(-corner.X, -corner.Y), BoardLooks.TileOverlap, Color.White);
            }
        }

        // The shadow of any other cell is hidden under its neighbours, and would only cost time to draw.
        bool IsOnRim((int X, int Y) cell) =>
            Enumerable.Range(0, 9).Any(near => !cells.Contains((cell.X + near % 3 - 1, cell.Y + near / 3 - 1)));

        void Lay(string picture, (int X, int Y) cell, Vector2 offset, float across, Color tint)
        {
            var place = localPos(cell.X, cell.Y).XY() + offset * size;
            frame.Sprite(picture, place.X, place.Y, across * size, across * size).Color = tint;
        }
    }
}
