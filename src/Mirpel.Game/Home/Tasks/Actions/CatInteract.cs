namespace Mirpel.Game;

/// <summary>Succeeds at once: the branch of a selector for doing nothing.</summary>
public sealed class CatInteract : BehaviourTask
{
    protected override TaskState OnUpdate() => TaskState.Success;
}
