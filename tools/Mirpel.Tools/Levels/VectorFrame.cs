/*
 * Holds a rectangle's corners around the origin, with y pointing up, and finds cell centres by
 * stepping inwards from a chosen corner.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The four corners of a grid, and the centres of its cells as counted from each of them.</summary>
public readonly record struct VectorFrame(Vector2 TopL, Vector2 TopR, Vector2 BottomL, Vector2 BottomR, float z)
{
    /// <summary>
    /// Half of (2, 3) puts the top left at (-2, 3).
    /// </summary>
    public static VectorFrame Around(Vector2 half, float z) => new(new(-half.X, half.Y), half, -half, new(half.X, -half.Y), z);

    public Vector2 FromBottomLeft(int x, int y, float step) => BottomL + Inward(x, y, step);

    public Vector2 FromTopLeft(int x, int y, float step) => TopL + Inward(x, y, step) * new Vector2(1, -1);

    public Vector2 FromTopRight(int x, int y, float step) => TopR - Inward(x, y, step);

    public Vector2 FromBottomRight(int x, int y, float step) => BottomR + Inward(x, y, step) * new Vector2(-1, 1);

    /// <summary>
    /// Narrows the columns, then moves even ones up and odd ones down by a quarter step, so
    /// neighbours stand half a step apart.
    /// </summary>
    public Vector2 HexagonFromBottomLeft(int x, int y, float step) =>
        FromBottomLeft(x, y, step) * new Vector2(GameManager.HexagonColumnStep, 1)
            + new Vector2(0, x % 2 == 0 ? step / 4 : -step / 4);

    /// <summary>
    /// The added half leads to a cell's centre, not its edge.
    /// </summary>
    static Vector2 Inward(int x, int y, float step) => new Vector2(x + 0.5f, y + 0.5f) * step;
}
