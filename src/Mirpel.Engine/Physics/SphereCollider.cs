using Jitter2.Collision.Shapes;

namespace Mirpel.Engine;

/// <summary>A sphere of a radius in its node's units. It follows the node's x scale and stays round.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    internal override float Reach => radius * Math.Abs(Node.WorldScale.X);

    public override Vector3 ClosestPoint(Vector3 point) => Maths.MoveTowards(Center, point, Reach);

    internal override RigidBodyShape CreateShape() => new SphereShape(Reach);

    protected override float? Intersect(Ray ray)
    {
        var toCenter = Center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        var halfChordSquared = Reach * Reach - (toCenter - ray.Direction * along).LengthSquared();
        if (halfChordSquared <= 0) return null;

        var distance = along - MathF.Sqrt(halfChordSquared);
        return distance >= 0 ? distance : null;
    }
}
