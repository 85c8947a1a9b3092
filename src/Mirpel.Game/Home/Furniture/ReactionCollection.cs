namespace Mirpel.Game;

/// <summary>The reactions of one thing, started and run in order.</summary>
public sealed class ReactionCollection : Component
{
    public Reaction[] reactions = [];

    public void React()
    {
        foreach (var reaction in reactions) reaction.ImmediateReaction();
    }

    protected override void Start()
    {
        foreach (var reaction in reactions) reaction.SpecificInit();
    }
}
