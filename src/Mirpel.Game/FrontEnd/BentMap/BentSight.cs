namespace Mirpel.Game;

/// <summary>How the bent world's camera shows the world, and what in the world lies under a point of its picture.</summary>
public static class BentSight
{
    /// <summary>The place where a straight view would show what the bent view shows at a world point.</summary>
    public static Vector3 Shown(Camera camera, Vector3 world) => ToWorld(camera, camera.Bend.Apply(ToCamera(camera, world)));

    /// <summary>The world point that the bent view shows where a straight view would show a place.</summary>
    public static Vector3 Unbent(Camera camera, Vector3 shown) => ToWorld(camera, camera.Bend.Undo(ToCamera(camera, shown)));

    /// <summary>The view point at which a world point is seen, bend and all.</summary>
    public static Vector2 ViewPointOf(Camera camera, Vector3 world) => camera.WorldToView(Shown(camera, world));

    /// <summary>
    /// How high in the view a world point is drawn, from -1 at the bottom edge to 1 at the top; null behind the camera.
    /// </summary>
    public static float? ViewHeight(Camera camera, Vector3 world)
    {
        var seen = camera.Bend.Apply(ToCamera(camera, world));
        if (seen.Z <= camera.Near) return null;

        var clip = Vector4.Transform(new Vector4(seen, 1), camera.Projection);
        return clip.Y / clip.W;
    }

    /// <summary>How far before the camera a world point lies, along its line of sight.</summary>
    public static float Depth(Camera camera, Vector3 world) => ToCamera(camera, world).Z;

    static Vector3 ToCamera(Camera camera, Vector3 world) =>
        Vector3.Transform(world - camera.Node.Position, Quaternion.Inverse(camera.Node.Rotation));

    static Vector3 ToWorld(Camera camera, Vector3 seen) => camera.Node.Position + Vector3.Transform(seen, camera.Node.Rotation);
}
