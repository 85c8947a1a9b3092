namespace Mirpel.Engine;

/// <summary>Cuts convex polygons to upright rectangles. Doing so here instead of in the renderer keeps batches whole.</summary>
static class PolygonClipper
{
    /// <summary>A quad gains at most one corner at each of the four sides.</summary>
    public const int MostCorners = 8;

    /// <summary>Writes the part of a polygon that lies inside an area, and returns its number of corners.</summary>
    public static int Cut(ReadOnlySpan<Vertex> polygon, Rect area, Span<Vertex> result)
    {
        Span<Vertex> between = stackalloc Vertex[MostCorners];
        var count = KeepSide(polygon, Vector2.UnitX, area.Min.X, between);
        count = KeepSide(between[..count], -Vector2.UnitX, -area.Max.X, result);
        count = KeepSide(result[..count], Vector2.UnitY, area.Min.Y, between);
        return KeepSide(between[..count], -Vector2.UnitY, -area.Max.Y, result);
    }

    static int KeepSide(ReadOnlySpan<Vertex> polygon, Vector2 inward, float offset, Span<Vertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < result.Length; i++)
        {
            var (corner, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var depth = Vector2.Dot(corner.Position.XY(), inward) - offset;
            var nextDepth = Vector2.Dot(next.Position.XY(), inward) - offset;
            if (depth >= 0) result[count++] = corner;
            if (depth * nextDepth >= 0 || count == result.Length) continue;

            var t = depth / (depth - nextDepth);
            result[count++] = corner with
            {
                Position = Vector3.Lerp(corner.Position, next.Position, t),
                Uv = Vector2.Lerp(corner.Uv, next.Uv, t),
            };
        }

        return count;
    }
}
