namespace Mirpel.Engine;

/// <summary>Calls an action and succeeds: for the small steps that need no task of their own.</summary>
public sealed class Do(Action action) : BehaviourTask
{
    protected override TaskState OnUpdate()
    {
        action();
        return TaskState.Success;
    }
}
