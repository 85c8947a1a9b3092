using Jitter2.Collision.Shapes;

namespace Mirpel.Engine;

/// <summary>
/// A shape in space that rays and the pointer hit and rigid bodies bounce off. It follows its node's pose and layer.
/// </summary>
public abstract class Collider : PointerTarget
{
    PhysicsWorld? world;

    /// <summary>The middle of the shape, in the node's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>A trigger stops nothing, rays included. It reports what is inside it to <see cref="ITriggerHandler"/>s.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Whether it stops rigid bodies and character controllers. Rays hit it either way.</summary>
    public bool IsSolid { get => field && !IsTrigger; init; } = true;

    public override Vector3 Center => Node.ToWorld(Offset);

    /// <summary>The radius of a sphere around <see cref="Center"/> that holds the whole shape.</summary>
    internal abstract float Reach { get; }

    /// <summary>A ray that starts inside the shape misses it.</summary>
    public sealed override float? DistanceAlong(Ray ray) => IsTrigger ? null : Intersect(ray);

    /// <summary>The point of the filled shape that is nearest to a place in the world.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>Projects back and forth between the two shapes, which closes in on a common point if they have one.</summary>
    internal bool Overlaps(Collider other)
    {
        const int Rounds = 3;
        const float Touching = 1e-3f;

        var point = other.Center;
        if (Vector3.Distance(Center, point) > Reach + other.Reach) return false;

        for (var round = 0; round < Rounds; round++) point = other.ClosestPoint(ClosestPoint(point));
        return Vector3.Distance(ClosestPoint(point), point) < Touching;
    }

    internal abstract RigidBodyShape CreateShape();

    protected abstract float? Intersect(Ray ray);

    protected override void OnEnable()
    {
        base.OnEnable();
        (world = Scene.Service<PhysicsWorld>()).Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        world?.Remove(this);
    }
}
