namespace Mirpel.Game;

/// <summary>
/// A trigger on the ball that rolls it away from the cats and the pot. They are not solid to it: nothing stops them, so they
/// would press it into the floor or the furniture.
/// </summary>
public sealed class BallNudge(RigidBody ball) : Component, ITriggerHandler
{
    const float Force = 14;

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Get<NavBody>() is not null)
            ball.AddForce(((ball.Node.Position - other.Center).Flat().Unit() * Force).AtHeight(0));
    }
}
