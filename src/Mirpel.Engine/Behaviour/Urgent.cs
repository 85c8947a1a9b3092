namespace Mirpel.Engine;

/// <summary>A sequence that cuts a later branch of its <see cref="Selector"/> short as soon as its condition holds.</summary>
public sealed class Urgent(BehaviourTask condition, params BehaviourTask[] steps) : Sequence([condition, .. steps])
{
    bool conditionHeld;

    /// <summary>
    /// Asks the condition. After a yes the next run does not ask again, since conditions may count their successes.
    /// </summary>
    internal bool WantsToRun() => conditionHeld = Children[0].Tick() == TaskState.Success;

    protected override void OnStart()
    {
        Current = conditionHeld ? 1 : 0;
        conditionHeld = false;
    }
}
