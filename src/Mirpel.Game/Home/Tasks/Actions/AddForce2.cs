/*
 * Each update pushes once and answers at once, with failure if the target has no RigidBody.
 */
namespace Mirpel.Game;

/// <summary>Pushes a rigid body: the ball's, unless told otherwise.</summary>
public sealed class AddForce2(Shared<Vector3> force, ForceMode forceMode) : CatTask
{
    public Shared<Node?> targetObject = new(null);

    protected override TaskState OnUpdate()
    {
        // An unset target is filled in with the ball and stays so for later updates.
        var rigidbody = (targetObject.Value ??= Home.MoveBall).Get<RigidBody>();
        if (rigidbody is null) Log.Warning("Rigidbody is null");
        rigidbody?.AddForce(force.Value, forceMode);
        return Answer(rigidbody is not null);
    }
}
