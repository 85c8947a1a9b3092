namespace Mirpel.Game;

/// <summary>Once a level is laid out, builds the frame around its cells and keeps the pieces from showing outside them.</summary>
sealed class BoardOutline(GameManager gm, Clip clip) : Component
{
    const float BorderDepth = 5;

    protected override void Start()
    {
        bool hexagon = gm.boardType == BoardType.Hexagon;
        BoardFrame.Build(
            Node, gm.boardWidth, gm.boardHeight, gm.size, hexagon, (x, y) => !IsHole(gm.board[x, y]), gm.LocalPositionOf);
        if (!hexagon) CloseFrame();

        var size = new Vector2(hexagon ? GameManager.HexagonColumnStep : 1, 1) * gm.size;
        foreach (var cell in gm.Cells.Where(ShowsPieces))
        {
            var area = Rect.Around(cell.localPos.XY(), size);
            if (cell.bottom is { } below && ShowsPieces(below)) clip.Areas[^1] = clip.Areas[^1].Union(area);
            else clip.Areas.Add(area);
        }
        if (!hexagon) JoinEqualColumns(clip.Areas);
    }

    /// <summary>A portal or a pot may stand in the outer ring, where no border cell lies beyond it.</summary>
    void CloseFrame()
    {
        for (int x = -1; x <= gm.boardWidth; x++)
        {
            for (int y = -1; y <= gm.boardHeight; y++)
            {
                if (gm.CellAt(x, y) is not null) continue;

                int code = BorderCode.Of((right, down) => gm.CellAt(x + right, y - down) is { } cell && !IsHole(cell));
                if (code == BorderCode.Blank) continue;

                var place = Node.ToWorld(gm.LocalPositionOf(x, y) with { Z = gm.size + BorderDepth });
                ZTBUtils.autoScale(BoardLooks.Border[code - 1].Instantiate(Node, place));
            }
        }
    }

    static bool IsHole(Board cell) => cell.pnd is EmptyPanel or EmptyNoFallingPanel;

    static bool ShowsPieces(Board cell) => !IsHole(cell) && cell.pnd is not (PortalA or PortalB);

    /// <summary>Fewer areas cut fewer pictures in two.</summary>
    static void JoinEqualColumns(List<Rect> areas)
    {
        for (int index = areas.Count - 1; index > 0; index--)
        {
            var area = areas[index];
            int left = areas.FindIndex(other => (other.Max.X, other.Min.Y, other.Max.Y) == (area.Min.X, area.Min.Y, area.Max.Y));
            if (left < 0) continue;

            areas[left] = areas[left].Union(area);
            areas.RemoveAt(index);
        }
    }
}
