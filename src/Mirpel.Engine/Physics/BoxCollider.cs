/*
 * Answers nearest-point and ray queries by carrying them into the node's space, where the box is
 * axis-aligned around Offset. Nearest points are carried back to the world. Reach and the solver's
 * shape apply the world scale instead.
 */
using Jitter2.Collision.Shapes;

namespace Mirpel.Engine;

/// <summary>A box of a size in its node's units.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;

    internal override float Reach => (size * Node.WorldScale).Length() / 2;

    public override Vector3 ClosestPoint(Vector3 point) =>
        Node.ToWorld(Vector3.Clamp(Node.ToLocal(point), Offset - size / 2, Offset + size / 2));

    internal override RigidBodyShape CreateShape() => new BoxShape(Vector3.Abs(size * Node.WorldScale));

    protected override float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return null;

        // The direction keeps the length that the transform gives it, so distances stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Offset;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half) return null;
                continue;
            }

            // Distances at which the ray crosses this axis's two faces. With half 1, origin -5 and
            // direction 1 they are 4 and 6. The box is hit where the spans of the axes overlap; a
            // start inside makes enter negative, which counts as a miss.
            float one = (-half - origin[axis]) / direction[axis], other = (half - origin[axis]) / direction[axis];
            (enter, leave) = (Math.Max(enter, Math.Min(one, other)), Math.Min(leave, Math.Max(one, other)));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
