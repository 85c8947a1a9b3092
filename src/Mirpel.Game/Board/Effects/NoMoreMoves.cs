namespace Mirpel.Game;

/// <summary>Bounces the no-more-moves sign up to twice its size.</summary>
public sealed class NoMoreMoves : Component
{
    const float Growth = 2;
    const float Seconds = 0.5f;

    float restScale;

    protected override void Awake() => restScale = Node.Scale;

    // On every showing rather than at the start, since a pooled sign starts only once.
    protected override void OnEnable()
    {
        Node.Scale = restScale;
        Node.ScaleTo(restScale * Growth, Seconds).Eased(Ease.OutBounce);
    }
}
