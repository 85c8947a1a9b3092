namespace Mirpel.Engine;

/// <summary>Does nothing for a random while, and succeeds.</summary>
public sealed class Pause(float minSeconds, float maxSeconds) : BehaviourTask
{
    float left;

    protected override void OnStart() => left = Dice.Rules.Range(minSeconds, maxSeconds);

    protected override TaskState OnUpdate() => (left -= BehaviourTree.TickSeconds) > 0 ? TaskState.Running : TaskState.Success;
}
