namespace Mirpel.Engine;

/// <summary>A sequence whose failure does not count: it always succeeds.</summary>
public sealed class Optional(params BehaviourTask[] steps) : Sequence(steps)
{
    protected override TaskState OnUpdate() => base.OnUpdate() == TaskState.Running ? TaskState.Running : TaskState.Success;
}
