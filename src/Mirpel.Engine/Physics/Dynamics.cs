using Jitter2;
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Mirpel.Engine;

/// <summary>Mirrors the solid colliders into the rigid-body solver. Those without a rigid body push, and are never pushed.</summary>
sealed class Dynamics : IDisposable
{
    // Anything that moves further in one step was put there, and must not fling what it touches.
    const float LongestStride = 0.2f;

    readonly World world = new() { AllowDeactivation = false };
    readonly Dictionary<Collider, Body> bodies = [];

    public void Step(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (!collider.IsSolid) continue;

            var body = BodyOf(collider);
            if (collider.Node.Get<RigidBody>() is { } rigid) rigid.BeforeStep(body);
            else Follow(collider, body);
        }

        world.Step(Time.FixedDelta, multiThread: false);
        foreach (var (collider, body) in bodies) collider.Node.Get<RigidBody>()?.AfterStep(body);
    }

    public void Forget(Collider collider)
    {
        if (bodies.Remove(collider, out var body)) world.Remove(body);
    }

    public void Dispose() => world.Dispose();

    Body BodyOf(Collider collider)
    {
        if (bodies.TryGetValue(collider, out var body)) return body;

        body = bodies[collider] = world.CreateRigidBody();
        body.AddShape(collider.CreateShape());
        (body.Position, body.Orientation) = (collider.Center, collider.Node.Rotation);
        if (collider.Node.Get<RigidBody>() is { } rigid) rigid.SetUp(body);
        else body.MotionType = MotionType.Static;
        return body;
    }

    static void Follow(Collider collider, Body body)
    {
        var stride = collider.Center - (Vector3)body.Position;
        if (body.MotionType == MotionType.Static && stride == Vector3.Zero) return;

        body.MotionType = MotionType.Kinematic;
        if (stride.Length() > LongestStride) (body.Position, stride) = (collider.Center, Vector3.Zero);
        body.Velocity = stride / Time.FixedDelta;
    }
}
