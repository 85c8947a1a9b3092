namespace Mirpel.Engine;

/// <summary>
/// How high a curled floor reaches in the view, from -1 to 1, and the depth before the camera where it does. Every row
/// below that top shows floor nearer than that depth, so whatever lies wholly below it and farther off is hidden.
/// </summary>
public readonly record struct Horizon(float Top, float Depth)
{
    /// <summary>
    /// Kept clear of the top, in view points. The floor is drawn as flat facets between its rows, which sag under the
    /// curve: by a tenth of a point at most for rows a unit apart.
    /// </summary>
    const float TopMargin = 2;

    /// <summary>Kept clear of the depth, in world units: outlines are drawn a little nearer than their mesh.</summary>
    const float DepthMargin = 0.5f;

    /// <summary>Steps along the floor, in world units, at which its height in the view is sampled.</summary>
    const float Step = 0.25f;

    /// <summary>Whether the floor hides a box, given by its corners in the camera's space before the bend.</summary>
    public bool Hides(ReadOnlySpan<Vector3> corners, WorldBend bend, Matrix4x4 projection)
    {
        var (near, far) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners) (near, far) = (MathF.Min(near, corner.Z), MathF.Max(far, corner.Z));
        if (near <= Depth + DepthMargin) return false;

        // The bend lowers a point by a square of its depth, which its tangent at the box's middle depth never lowers more
        // than. Moved by that tangent instead, the box stays a box, whose highest point in the view is one of its corners.
        // Bending the box's straight bounds instead reckons with corners that it does not have: many rows too high.
        var (middle, curve, top) = ((near + far) / 2, bend.Curve.Y, float.MinValue);
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(corner with { Y = corner.Y + curve * middle * (2 * corner.Z - middle) }, projection);
            top = MathF.Max(top, clip.Y / clip.W);
        }

        return top < Top - 2 * TopMargin / App.ViewSize.Y;
    }

    /// <summary>
    /// The horizon that a camera's bend makes of a floor at a height, found by walking the floor straight ahead. None
    /// unless the bend only curls the world down and the camera stands over the floor, looks out over it and does not
    /// roll: then the floor's rows lie level across the view. None too if the floor still rises at the far plane.
    /// </summary>
    public static Horizon? Of(Camera camera, float floor)
    {
        var curve = camera.Bend.Curve;
        var node = camera.Node;
        if (camera.IsFlat || curve.X != 0 || curve.Z != 0 || curve.Y >= 0 || node.Position.Y <= floor) return null;
        if (MathF.Abs(Vector3.Transform(Vector3.UnitX, node.Rotation).Y) > 1e-4f) return null;

        var ahead = node.Forward with { Y = 0 };
        if (ahead.LengthSquared() < 1e-6f) return null;

        ahead = Vector3.Normalize(ahead);
        var (foot, view, projection) = (node.Position with { Y = floor }, camera.View, camera.Projection);
        Horizon? found = null;
        for (var along = 0f; along <= camera.Far; along += Step)
        {
            var seen = Vector3.Transform(foot + along * ahead, view);
            if (seen.Z <= camera.Near) continue;

            var clip = Vector4.Transform(camera.Bend.Apply(seen), projection);
            var top = clip.Y / clip.W;
            if (found is not { } highest || top > highest.Top) found = new(top, seen.Z);

            // Past its top the curled floor only falls away.
            else if (top < highest.Top - 0.1f) return found;
        }

        return null;
    }
}
