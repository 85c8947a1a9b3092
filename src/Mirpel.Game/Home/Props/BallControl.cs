namespace Mirpel.Game;

/// <summary>
/// A trigger area that pushes the ball for as long as it is inside, out of places where no cat could get at it.
/// </summary>
public sealed class BallControl : Component, ITriggerHandler
{
    public Vector3 ForceVec = new(0, 0, -1);

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Name == MoveBall.BallName) other.Node.Get<RigidBody>()?.AddForce(ForceVec);
    }
}
