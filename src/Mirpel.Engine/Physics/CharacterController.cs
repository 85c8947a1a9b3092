namespace Mirpel.Engine;

/// <summary>Moves a figure that stands on its node's origin, as a sphere that solid colliders stop.</summary>
public sealed class CharacterController(float radius) : Component
{
    /// <summary>Whether the latest move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        // Short strides keep the sphere's centre outside whatever it meets, however fast it falls.
        var strides = 1 + (int)(2 * motion.Length() / radius);
        var center = Node.Position + Vector3.UnitY * radius;
        IsGrounded = false;
        for (var stride = 0; stride < strides; stride++) center = PushedOut(center + motion / strides);
        Node.Position = center - Vector3.UnitY * radius;
    }

    Vector3 PushedOut(Vector3 center)
    {
        const float SteepestGround = 0.7f;

        foreach (var collider in Scene.Service<PhysicsWorld>().Colliders)
        {
            if (!collider.IsSolid || collider.Node.IsWithin(Node)) continue;

            var away = center - collider.ClosestPoint(center);
            var distance = away.Length();
            if (distance > radius || distance == 0) continue;

            center += away * (radius / distance - 1);
            IsGrounded |= away.Y / distance > SteepestGround;
        }
        return center;
    }
}
