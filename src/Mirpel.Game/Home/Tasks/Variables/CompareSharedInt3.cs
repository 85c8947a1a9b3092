namespace Mirpel.Game;

/// <summary>Whether a counter has reached a value exactly; if so it starts again from 0.</summary>
public sealed class CompareSharedInt3(Shared<int> variable, Shared<int> compareTo) : BehaviourTask
{
    protected override TaskState OnUpdate()
    {
        if (variable.Value != compareTo.Value) return TaskState.Failure;

        variable.Value = 0;
        return TaskState.Success;
    }
}
