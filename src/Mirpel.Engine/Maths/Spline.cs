/*
 * Measures a Catmull-Rom curve once, as running chord lengths between samples, so that At can turn
 * a share of the length into a sample number and AtSample into a point. The points array is kept,
 * not copied, so changing it later would put it at odds with the measured distances.
 */
namespace Mirpel.Engine;

/// <summary>A smooth curve through points, travelled at an even speed.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 8;

    readonly Vector3[] points;
    readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1) return points[^1];
        if (share <= 0) return points[0];

        var distance = share * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0) return AtSample(found);

        // A miss returns the complement of the next larger entry. With distances 0, 1, 3 and
        // distance 2, before is 1 and the sample 1.5.
        var before = ~found - 1;
        return AtSample(before + Maths.Progress(distances[before], distances[before + 1], distance));
    }

    Vector3 AtSample(float sample)
    {
        // The cap puts the last sample at t = 1 of the last span. The end points stand in for
        // missing neighbours.
        var span = Math.Min((int)(sample / SamplesPerSpan), points.Length - 2);
        var t = sample / SamplesPerSpan - span;
        Vector3 a = points[Math.Max(span - 1, 0)], b = points[span], c = points[span + 1];
        var d = points[Math.Min(span + 2, points.Length - 1)];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
