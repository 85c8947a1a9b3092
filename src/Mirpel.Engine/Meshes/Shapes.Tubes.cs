namespace Mirpel.Engine;

public static partial class Shapes
{
    /// <summary>A rod with round ends between the centres of those ends; a second radius tapers it.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube([from, to], along => float.Lerp(radius, endRadius ?? radius, along));

    /// <summary>A cord of even thickness that runs from the first point to the last, rounding off the ones between.</summary>
    public static Shape Cord(float radius, params Vector3[] corners) => Tube(Outlines.Soften(corners), _ => radius);

    /// <summary>
    /// A round-ended tube through the points, as thick as <paramref name="radiusAt"/> says from 0 (first point) to 1 (last).
    /// Its picture wraps across, with the seam underneath, and runs down from the first point.
    /// </summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int? facets = null, int? stepsInCap = null)
    {
        int last = path.Count - 1;
        float thickest = Enumerable.Range(0, path.Count).Max(i => radiusAt((float)i / last));
        int sides = facets ?? SidesFor(thickest), cap = stepsInCap ?? CapSteps(thickest);
        var frames = FramesAlong(path);

        return Shape.Grid(sides, last + 2 * cap, (column, row) =>
        {
            int index = Math.Clamp(row - cap, 0, last);
            float overEnd = (row - cap - index) * MathF.PI / 2 / cap;
            var (along, seam) = frames[index];
            var round = Outlines.Direction(MathF.Tau * column / sides);
            var outward = seam * round.X + Vector3.Cross(along, seam) * round.Y;
            var normal = outward * MathF.Cos(overEnd) + along * MathF.Sin(overEnd);
            return new ShapePoint(path[index] + normal * radiusAt((float)index / last), normal);
        });
    }

    /// <summary>Steps round a tube's end: a coarse one seen only from afar rounds it off in one.</summary>
    static int CapSteps(float radius) => radius * Detail * Detail > 0.12f ? 4 : Detail <= 0.5f ? 1 : 2;

    /// <summary>Each frame is the one before, straightened up, so that the tube never twists.</summary>
    static (Vector3 Along, Vector3 Seam)[] FramesAlong(IReadOnlyList<Vector3> path)
    {
        var frames = new (Vector3, Vector3)[path.Count];
        var seam = MathF.Abs(Vector3.Normalize(path[1] - path[0]).Y) < 0.9f ? -Vector3.UnitY : -Vector3.UnitZ;
        for (int i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            seam = Vector3.Normalize(seam - along * Vector3.Dot(seam, along));
            frames[i] = (along, seam);
        }

        return frames;
    }
}
