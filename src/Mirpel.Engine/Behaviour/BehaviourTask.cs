namespace Mirpel.Engine;

/// <summary>
/// One step of a behaviour tree. A run is a start, an update per tick until it stops answering Running, and an end.
/// </summary>
public abstract class BehaviourTask
{
    public BehaviourTree Tree { get; private set; } = null!;

    public bool IsRunning { get; private set; }

    /// <summary>How many runs have started. With <see cref="IsRunning"/> it tells a long run from many short ones.</summary>
    public int Runs { get; private set; }

    /// <summary>The node that the tree acts for.</summary>
    protected Node Node => Tree.Node;

    /// <summary>Called once, before the tree's first tick.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected abstract TaskState OnUpdate();

    /// <summary>Called after every run, whether it finished or was cut short.</summary>
    protected virtual void OnEnd() { }

    /// <summary>
    /// Called on every task of a tree that is switched on, running or not, when a trigger meets the tree's node.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected static TaskState Answer(bool success) => success ? TaskState.Success : TaskState.Failure;

    internal virtual void Attach(BehaviourTree tree, List<BehaviourTask> tasks)
    {
        Tree = tree;
        tasks.Add(this);
        OnAwake();
    }

    internal TaskState Tick()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            Runs++;
            OnStart();
        }

        var state = OnUpdate();
        if (state != TaskState.Running) Stop();
        return state;
    }

    internal void Stop()
    {
        if (!IsRunning) return;

        IsRunning = false;
        OnEnd();
    }
}
