namespace Mirpel.Baker;

/// <summary>A glyph's shape, flattened so that distances to it can be measured.</summary>
sealed class Outline
{
    const float SegmentPixels = 0.75f;

    readonly SKPath shape = new();
    readonly List<(Vector2 Start, Vector2 Along)> segments = [];

    public Outline(SKPath glyph)
    {
        // Strokes overlap inside a letter, and their hidden edges must not count.
        glyph.Simplify(shape);
        Bounds = shape.TightBounds;

        using var measure = new SKPathMeasure(shape, forceClosed: true);
        do
        {
            var count = (int)MathF.Ceiling(measure.Length / SegmentPixels);
            for (var i = 0; i < count; i++)
            {
                Vector2 start = measure.GetPosition(measure.Length * i / count);
                Vector2 end = measure.GetPosition(measure.Length * (i + 1) / count);
                if (start != end) segments.Add((start, end - start));
            }
        }
        while (measure.NextContour());
    }

    public SKRect Bounds { get; }

    public bool IsBlank => segments.Count == 0;

    /// <summary>The distance to the nearest edge: positive inside the shape, negative outside.</summary>
    public float SignedDistance(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (start, along) in segments)
        {
            var share = Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, start + along * share));
        }

        return shape.Contains(point.X, point.Y) ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
