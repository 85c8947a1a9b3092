/*
 * Keeps one solver body per solid collider, made in the first step that meets it and kept until
 * Forget. Step lets each RigidBody write its state into its body, advances the solver by one fixed
 * step, then hands back the results. Shape and scale are read only when the body is made.
 */
using Jitter2;
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Mirpel.Engine;

/// <summary>
/// Mirrors the solid colliders into the rigid-body solver. Those without a rigid body stay where they were shown.
/// </summary>
sealed class Dynamics : IDisposable
{
    readonly World world = new() { AllowDeactivation = false };
    readonly Dictionary<Collider, Body> bodies = [];

    public void Step(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (!collider.IsSolid) continue;

            var body = BodyOf(collider);
            collider.Node.Get<RigidBody>()?.BeforeStep(body);
        }

        world.Step(Time.FixedDelta, multiThread: false);
        foreach (var (collider, body) in bodies) collider.Node.Get<RigidBody>()?.AfterStep(body);
    }

    public void Forget(Collider collider)
    {
        // A collider that no step has met as solid has no body. One that is added again later gets
        // a new body at its current pose.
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
}
