namespace Mirpel.Engine;

/// <summary>
/// Tries its children in order until one succeeds. Earlier <see cref="Urgent"/> children are asked again each tick.
/// </summary>
public sealed class Selector(params BehaviourTask[] children) : CompositeTask(TaskState.Failure, children)
{
    protected override TaskState OnUpdate()
    {
        for (var earlier = 0; earlier < Current; earlier++)
        {
            if (Children[earlier] is not Urgent urgent || !urgent.WantsToRun()) continue;

            Children[Current].Stop();
            Current = earlier;
        }
        return base.OnUpdate();
    }
}
