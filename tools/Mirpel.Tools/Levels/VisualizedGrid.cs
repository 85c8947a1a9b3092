/*
 * Lays the grid's lines as thin sprites under one child node, which is thrown away and rebuilt at
 * intervals so that changes to the board or the flags show. Update works out the corners first, as
 * DrawCorners and DrawBox both rely on them, and every line ends in DrawLine.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// The authoring grid, on the engine's node: the corners in red, the cells in green and the pieces' boxes in blue.
/// </summary>
public sealed class VisualizedGrid : Component
{
    /// <summary>In world units.</summary>
    const float LineWidth = 0.08f, Depth = -90, CornerLift = 0.5f, HexagonOverhang = 0.25f;

    /// <summary>The lines are laid anew once in so many frames.</summary>
    public int refreshRate = 7;

    public required GameManager gm;
    public VectorFrame Corners;

    /// <summary>
    /// Starts high so that the first Update draws at once, instead of waiting out a full interval.
    /// </summary>
    int internalTimer = 99;
    /// <summary>
    /// Owns all the line nodes, so destroying it clears the whole drawing.
    /// </summary>
    Node? lines;

    bool IsHexagon => gm.boardType == BoardType.Hexagon;

    float Ratio => IsHexagon ? GameManager.HexagonColumnStep : 1;

    protected override void Update()
    {
        if (++internalTimer < refreshRate) return;

        internalTimer = 0;
        Corners = VectorFrame.Around(new Vector2(gm.boardWidth, gm.boardHeight) * gm.size / 2, Depth);
        lines?.Destroy();
        lines = Node.Child("Authoring grid");
        if (gm.showCorners) DrawCorners();
        foreach (var cell in gm.Cells)
        {
            var centre = IsHexagon ? Corners.HexagonFromBottomLeft(cell.X, cell.Y, gm.size)
                : Corners.FromBottomLeft(cell.X, cell.Y, gm.size);
            if (gm.showGrid) DrawBox(centre, gm.size * Ratio, new Color(0, 1, 0));
            if (gm.showPaddedTile) DrawBox(centre, gm.size * Ratio * (1 - gm.paddingPercentage / 100), new Color(0, 0, 1));
        }
    }

    void DrawCorners()
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Corners.TopL, Corners.TopR, Corners.BottomL, Corners.BottomR])
        {
            // Points from the corner towards the centre, which lies at the origin.
            var inward = -new Vector2(MathF.Sign(corner.X), MathF.Sign(corner.Y));
            // On a hexagon board the tip moves outwards by the overhang, since its columns are
            // shifted up and down.
            var tip = new Vector2(corner.X * Ratio, corner.Y - (IsHexagon ? inward.Y * HexagonOverhang : 0));
            DrawLine(tip, tip + new Vector2(inward.X * gm.size * Ratio, 0), new Color(1, 0, 0), Corners.z - CornerLift);
            DrawLine(tip, tip + new Vector2(0, inward.Y * gm.size), new Color(1, 0, 0), Corners.z - CornerLift);
        }
    }

    void DrawBox(Vector2 centre, float side, Color colour)
    {
        var box = VectorFrame.Around(new Vector2(side / 2), Corners.z);
        // Returns to the first corner, so that five points give four sides.
        ReadOnlySpan<Vector2> path = [box.TopL, box.TopR, box.BottomR, box.BottomL, box.TopL];
        for (int index = 1; index < path.Length; index++) DrawLine(centre + path[index - 1], centre + path[index], colour, box.z);
    }

    /// <summary>
    /// Needs the node that Update creates. The sprite is not turned, so only level or upright lines
    /// come out right. The added width gives a line its thickness and fills the corners: a level
    /// line of length 1 measures 1.08 x 0.08.
    /// </summary>
    void DrawLine(Vector2 from, Vector2 to, Color colour, float z)
    {
        var line = lines!.Child("Line");
        line.LocalPosition = ((from + to) / 2).WithZ(z);
        line.Add(new Sprite(Pictures.Solid) { Size = Vector2.Abs(to - from) + new Vector2(LineWidth), Color = colour });
    }
}
