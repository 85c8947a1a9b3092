namespace Mirpel.Engine;

/// <summary>Swaps its child's success and failure.</summary>
public sealed class Inverter(BehaviourTask child) : Sequence(child)
{
    protected override TaskState OnUpdate() =>
        base.OnUpdate() is var state && state == TaskState.Running ? state : Answer(state == TaskState.Failure);
}
