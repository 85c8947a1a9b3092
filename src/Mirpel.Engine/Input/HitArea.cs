namespace Mirpel.Engine;

/// <summary>A rectangle in its node's plane that takes the pointer. Without a handler beside it, it only shields.</summary>
public sealed class HitArea(Rect area) : PointerTarget
{
    public HitArea(float width, float height) : this(Rect.Centered(width, height)) { }

    public Rect Area { get; set; } = area;

    public override Vector3 Center => Node.ToWorld(Area.Center.WithZ());

    public override float? DistanceAlong(Ray ray)
    {
        ref readonly var world = ref Node.WorldMatrix;
        var (across, up) = (new Vector3(world.M11, world.M12, world.M13), new Vector3(world.M21, world.M22, world.M23));

        // A node that is scaled to nothing has no normal, and is missed.
        if (ray.DistanceToPlane(world.Translation, Vector3.Cross(across, up)) is not { } distance) return null;

        var offset = ray.At(distance) - world.Translation;
        var local = new Vector2(Vector3.Dot(offset, across) / across.LengthSquared(),
            Vector3.Dot(offset, up) / up.LengthSquared());
        return Area.Contains(local) ? distance : null;
    }
}
