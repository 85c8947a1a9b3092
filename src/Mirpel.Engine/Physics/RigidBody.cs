using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Mirpel.Engine;

/// <summary>
/// Lets its node fall, roll and bounce. The node needs one solid collider, centred on it. Moving the node moves the body.
/// </summary>
public sealed class RigidBody : Component
{
    (Vector3 Position, Quaternion Rotation) before;
    (Vector3 Position, Quaternion Rotation) after;
    Vector3 shownAt;
    Vector3 pendingImpulse;

    /// <summary>Raised after each step with the sudden change of speed in it, in units a second.</summary>
    public event Action<float>? Jolted;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; init; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>While set, only the node's position moves the body.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Pushes the body in the next fixed step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        pendingImpulse += mode == ForceMode.Force ? force * Time.FixedDelta : force;

    protected override void Start()
    {
        _ = Scene.Service<PhysicsWorld>().Dynamics;
        TakeNodesPose();
    }

    // Frames and fixed steps do not keep pace with each other, so the node shows a pose between the last two steps.
    protected override void Update()
    {
        if (IsKinematic || WasMoved) return;

        var share = (float)((Time.Now + FrameClock.Slack) % Time.FixedDelta / Time.FixedDelta);
        Node.Position = Vector3.Lerp(before.Position, after.Position, share);
        Node.Rotation = Quaternion.Slerp(before.Rotation, after.Rotation, share);
        shownAt = Node.LocalPosition;
    }

    bool WasMoved => Node.LocalPosition != shownAt;

    internal void SetUp(Body body)
    {
        const float Grip = 0.8f;

        body.SetMassInertia(Mass);
        (body.Restitution, body.Friction, body.EnableCcd) = (Bounciness, Grip, true);
        body.Damping = (Drag * Time.FixedDelta, Drag * Time.FixedDelta);
    }

    internal void BeforeStep(Body body)
    {
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (WasMoved)
        {
            TakeNodesPose();
            body.Position = after.Position;
        }

        Velocity = IsKinematic ? Vector3.Zero : (Vector3)body.Velocity + pendingImpulse / Mass;
        (body.Velocity, pendingImpulse) = (Velocity, Vector3.Zero);
        if (IsKinematic) body.AngularVelocity = Vector3.Zero;
    }

    internal void AfterStep(Body body)
    {
        (before, after) = (after, (body.Position, body.Orientation));
        var jolt = Vector3.Distance(Velocity, body.Velocity);
        Velocity = body.Velocity;
        Jolted?.Invoke(jolt);
    }

    void TakeNodesPose()
    {
        before = after = (Node.Position, Node.Rotation);
        shownAt = Node.LocalPosition;
    }
}

/// <summary>Whether a push lasts for one fixed step, or is a kick that changes the momentum at once.</summary>
public enum ForceMode { Force, Impulse }
