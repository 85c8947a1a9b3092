namespace Mirpel.Game;

/// <summary>Grows its node out of nothing, then lets it drift off and fade while its particles show.</summary>
public sealed class ScaleMe : Component
{
    const float Seconds = 1;
    const float RestingY = 1;

    public Emitter? particle { get; init; }

    protected override void Start()
    {
        var fullSize = Node.LocalScale;
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(fullSize, Seconds).Eased(Ease.OutCubic).Then(onCompete);
    }

    void onCompete()
    {
        particle?.Node.Active = true;
        Node.MoveTo(Node.Position with { Y = RestingY }, Seconds).Eased(Ease.Linear).Then(onCompete);

        // The visual and not the node fades, or the particles under it would fade too.
        if (Node.Get<Visual>() is { } visual) visual.TintTo(visual.Color.WithAlpha(0), Seconds).Eased(Ease.Linear);
    }
}
