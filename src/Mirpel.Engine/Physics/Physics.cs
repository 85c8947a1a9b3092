namespace Mirpel.Engine;

/// <summary>
/// Questions about the colliders of the current scene. Layers are sets, as <see cref="Layers.Mask"/> makes them.
/// </summary>
public static class Physics
{
    /// <summary>The nearest collider along a ray, if any.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layers = Layers.Everything)
    {
        RayHit? nearest = null;
        foreach (var collider in Scene.Service<PhysicsWorld>().Colliders)
        {
            if ((Layers.Mask(collider.Node.Layer) & layers) == 0) continue;
            if (collider.DistanceAlong(ray) is not { } distance || distance > maxDistance) continue;

            nearest = new(collider, ray.At(distance), distance);
            maxDistance = distance;
        }
        return nearest;
    }

    /// <summary>Whether a target is in front of a viewer, near enough, and not hidden by a collider of some layers.</summary>
    /// <param name="eyeOffset">Where the viewer looks from, in its own space.</param>
    /// <param name="fieldOfView">The whole angle of view, in degrees.</param>
    public static bool Sees(Node viewer, Vector3 eyeOffset, Node target, float fieldOfView, float viewDistance, int layers)
    {
        var toTarget = target.Position - viewer.Position;
        var angle = Math.Abs(Maths.AngleBetween(viewer.Forward.Flat().Heading(), toTarget.Flat().Heading()));
        if (!target.IsShown || angle >= fieldOfView / 2 || toTarget.Length() >= viewDistance) return false;

        var eye = viewer.ToWorld(eyeOffset);
        var line = target.Position - eye;
        return line == Vector3.Zero
            || Raycast(new(eye, Vector3.Normalize(line)), line.Length(), layers) is not { } hit
            || hit.Node.IsWithin(target);
    }
}
