namespace Mirpel.Engine;

/// <summary>Closed flat outlines, centred on the origin, for <see cref="Shapes.Flat"/> and <see cref="Shapes.Slab"/>.</summary>
public static class Outlines
{
    /// <summary>
    /// Where a rounded corner leaves its two edges and what it passes on the way, as weights of (before, corner, after).
    /// </summary>
    static readonly Vector3[] CornerCurve = [new(0.36f, 0.64f, 0), new(0.1f, 0.8f, 0.1f), new(0, 0.64f, 0.36f)];

    static readonly Vector2[] UnitHeart = Rounded(
        (0, -1.15f), (1.05f, -0.1f), (1.05f, 0.85f), (0.25f, 0.95f), (0, 0.4f), (-0.25f, 0.95f), (-1.05f, 0.85f),
            (-1.05f, -0.1f));

    public static Vector2[] Circle(float radius) => Oval(radius, radius);

    public static Vector2[] Oval(float x, float y) =>
        Around(Shapes.SidesFor(MathF.Max(x, y)) + 4, angle => Direction(angle) * new Vector2(x, y));

    public static Vector2[] RoundedRectangle(float width, float height, float radius)
    {
        int steps = Shapes.SidesFor(radius) / 4 + 1;
        var core = new Vector2(width, height) / 2 - new Vector2(radius);
        return [.. Enumerable.Range(0, 4 * (steps + 1)).Select(i =>
        {
            int quarter = i / (steps + 1);
            var corner = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            return core * corner + Direction((quarter + (float)(i % (steps + 1)) / steps) * MathF.PI / 2) * radius;
        })];
    }

    /// <summary>A doorway standing on the origin: straight sides under a half circle.</summary>
    public static Vector2[] Arch(float width, float height)
    {
        int steps = Shapes.SidesFor(width / 2) / 2;
        var curve = Enumerable.Range(0, steps + 1).Select(i => Direction(MathF.PI * i / steps) * width / 2);
        return [new(-width / 2, 0), new(width / 2, 0), .. curve.Select(point => point + new Vector2(0, height - width / 2))];
    }

    /// <summary>A plump five-pointed star.</summary>
    public static Vector2[] Star(float radius) => Soften([.. Enumerable.Range(0, 10)
        .Select(i => Direction(MathF.PI / 2 + MathF.Tau * i / 10) * radius * (i % 2 == 0 ? 1.15f : 0.5f))], closed: true);

    public static Vector2[] Heart(float radius) => [.. UnitHeart.Select(point => point * radius)];

    /// <summary>A circle with round lobes: a flower, a cloud or a frill.</summary>
    public static Vector2[] Scalloped(float radius, int lobes, float depth) =>
        Around(lobes * Shapes.PointsInLobe,
            angle => Direction(angle) * (radius - depth * (1 - MathF.Abs(MathF.Sin(angle * lobes / 2)))));

    /// <summary>A polygon with its corners rounded off.</summary>
    public static Vector2[] Rounded(params (float X, float Y)[] corners) => Soften(Polygon(corners), closed: true);

    /// <summary>An open line with its corners rounded off.</summary>
    public static (float X, float Y)[] Smoothed((float X, float Y)[] corners) =>
        [.. Soften(Polygon(corners), closed: false).Select(point => (point.X, point.Y))];

    public static Vector2[] Polygon(params (float X, float Y)[] corners) =>
        [.. corners.Select(corner => new Vector2(corner.X, corner.Y))];

    /// <summary>The unit vector at an angle from +x, in radians.</summary>
    public static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    static Vector2[] Soften(Vector2[] corners, bool closed) =>
        [.. Soften([.. corners.Select(corner => new Vector3(corner, 0))], closed).Select(point => new Vector2(point.X, point.Y))];

    internal static Vector3[] Soften(Vector3[] corners, bool closed = false) => [.. corners.SelectMany((corner, i) =>
    {
        if (!closed && (i == 0 || i == corners.Length - 1)) return [corner];

        Vector3 before = corners[(i + corners.Length - 1) % corners.Length], after = corners[(i + 1) % corners.Length];
        return CornerCurve.Select(weights => before * weights.X + corner * weights.Y + after * weights.Z);
    })];

    /// <summary>The outward direction at each point, whichever way round the outline runs.</summary>
    internal static Vector2[] Normals(Vector2[] outline)
    {
        float turn = MathF.Sign(SignedArea(outline));
        return [.. outline.Select((point, i) =>
        {
            Vector2 before = outline[(i + outline.Length - 1) % outline.Length], after = outline[(i + 1) % outline.Length];
            var along = Vector2.Normalize(Vector2.Normalize(point - before) + Vector2.Normalize(after - point));
            return new Vector2(along.Y, -along.X) * turn;
        })];
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    internal static float SignedArea(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    static Vector2[] Around(int count, Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, count).Select(i => pointAt(MathF.Tau * i / count))];
}
