namespace Mirpel.Game;

/// <summary>
/// Starts a figure in one of its numbered states: state 2 is where its animator goes on the trigger "anim_tag 2".
/// </summary>
public sealed class ChangeLionState : Component
{
    public int Lion_state { get; init; }

    protected override void Start() => Node.Require<Animator>().SetTrigger($"anim_tag {Lion_state}");
}
