namespace Mirpel.Engine;

/// <summary>Succeeds when a condition holds.</summary>
public sealed class Provided(Func<bool> condition) : BehaviourTask
{
    protected override TaskState OnUpdate() => Answer(condition());
}
