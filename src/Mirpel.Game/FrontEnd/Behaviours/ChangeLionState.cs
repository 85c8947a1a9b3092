namespace Mirpel.Game;

/// <summary>Starts a figure in one of its numbered states, and leaves it there.</summary>
public sealed class ChangeLionState : Component
{
    public int Lion_state { get; init; }

    protected override void Start() => Node.Require<Animator>().Play(TaggedFigure.ClipName(Lion_state), blend: 0);
}
