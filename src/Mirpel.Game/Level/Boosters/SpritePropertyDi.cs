namespace Mirpel.Game;

/// <summary>A booster's target marker.</summary>
/// <param name="restAlpha">Its opacity between flashes.</param>
public sealed class SpritePropertyDi(float restAlpha) : Component
{
    public void Flash(float delay, float seconds) =>
        Node.Tween(1, restAlpha, seconds, alpha => Node.Alpha = alpha).Delayed(delay);

    public void hidegameobject()
    {
        Node.CancelTweens();
        (Node.Active, Node.Alpha) = (false, restAlpha);
    }
}
