namespace Mirpel.Game;

/// <summary>Swells from nothing and fades, each time it is shown.</summary>
sealed class Shockwave : Component
{
    protected override void OnEnable()
    {
        Node.Scale = 0;
        Node.Tween(0.4f, t => (Node.Scale, Node.Alpha) = (t, 1 - t * t * t)).Eased(Ease.OutCubic);
    }
}
