using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// Which cells new pieces can reach, straight down or sliding in from above at a side, once every layer that can break has
/// broken. Walls, blockers, pots and closed holes stay for ever; pieces fall through open holes.
/// </summary>
public static class Refills
{
    /// <summary>The playing cells that, once emptied, would stay empty for good. Square boards with gravity down only.</summary>
    public static IEnumerable<Board> Unreachable(GameManager gm)
    {
        if (gm.boardType != BoardType.Square || gm.currentGravity != Gravity.DOWN) return [];

        var reached = new bool[gm.boardWidth, gm.boardHeight];
        for (int y = gm.boardHeight - 1; y >= 0; y--)
        {
            for (int x = 0; x < gm.boardWidth; x++) reached[x, y] = IsReached(gm.board[x, y]);
        }
        return gm.Cells.Where(cell => cell.pnd is not EmptyPanel && !IsForever(cell) && !reached[cell.X, cell.Y]);

        bool IsReached(Board cell)
        {
            if (IsForever(cell)) return false;
            // What falls into a portal comes out of its pair.
            if (cell.pnd is PortalA or PortalB) return true;
            if (cell.top is not { } source) return Opens(cell.getSubPanelFrom(BoardDirection.Top));
            if (Opens(cell.getSubPanelBetween(source)) && reached[source.X, source.Y]) return true;
            return Slides(cell, cell.left, BoardDirection.Left) || Slides(cell, cell.right, BoardDirection.Right);
        }

        bool Slides(Board cell, Board? beside, BoardDirection side) =>
            beside?.top is { } corner && reached[corner.X, corner.Y] && Opens(cell.getSubPanelFrom(side))
            && Opens(corner.getSubPanelFrom(BoardDirection.Bottom));
    }

    static bool IsForever(Board cell) => cell.pnd is BlockPanel or FlowerpotPanel or EmptyNoFallingPanel;

    static bool Opens(SubBoardPanel? edge) => edge?.allowsGravity() ?? true;
}
