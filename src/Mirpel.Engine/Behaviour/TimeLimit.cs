namespace Mirpel.Engine;

/// <summary>A sequence that is cut short, and fails, when it has run for too long.</summary>
public sealed class TimeLimit(float seconds, params BehaviourTask[] steps) : Sequence(steps)
{
    float elapsed;

    protected override void OnStart()
    {
        base.OnStart();
        elapsed = 0;
    }

    protected override TaskState OnUpdate() =>
        (elapsed += BehaviourTree.TickSeconds) > seconds ? TaskState.Failure : base.OnUpdate();
}
