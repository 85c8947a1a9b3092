namespace Mirpel.Engine;

/// <summary>A task that runs its children in turn for as long as they give one particular answer.</summary>
public abstract class CompositeTask(TaskState goOnAfter, BehaviourTask[] children) : BehaviourTask
{
    protected BehaviourTask[] Children { get; } = children;

    protected int Current { get; set; }

    protected override void OnStart() => Current = 0;

    protected override TaskState OnUpdate()
    {
        for (; Current < Children.Length; Current++)
            if (Children[Current].Tick() is var state && state != goOnAfter) return state;
        return goOnAfter;
    }

    protected override void OnEnd()
    {
        if (Current < Children.Length) Children[Current].Stop();
    }

    internal override void Attach(BehaviourTree tree, List<BehaviourTask> tasks)
    {
        base.Attach(tree, tasks);
        foreach (var child in Children) child.Attach(tree, tasks);
    }
}
