namespace Mirpel.Game;

/// <summary>
/// Brings an effect forward: the higher its queue, the later it is drawn. The renderer orders by depth, so it moves.
/// </summary>
public sealed class SetRenderQueue : Component
{
    const int OrdinaryQueue = 3000;
    const float DepthPerPlace = 0.1f;

    public int renderQueue { get; init; } = OrdinaryQueue;

    protected override void Start()
    {
        if (Node.Get<Visual>() is not null) Node.Z -= (renderQueue - OrdinaryQueue) * DepthPerPlace;
    }
}
