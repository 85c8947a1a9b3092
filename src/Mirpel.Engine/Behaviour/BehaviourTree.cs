namespace Mirpel.Engine;

/// <summary>
/// Runs a tree of tasks over and over, at a fixed rate whatever the frame rate. Switching it off cuts the running tasks short;
/// switching it on starts again from the root.
/// </summary>
public sealed class BehaviourTree(BehaviourTask root) : Component, ITriggerHandler
{
    public const float TickSeconds = 1 / 30f;

    readonly Dictionary<string, object> variables = [];
    readonly List<BehaviourTask> tasks = [];
    double owed;
    bool isTicking;

    /// <summary>Every task of the tree, in order.</summary>
    public IReadOnlyList<BehaviourTask> Tasks => tasks;

    /// <summary>Gives a name to a variable that tasks hold, so that code outside the tree can reach it.</summary>
    public BehaviourTree With<T>(string name, Shared<T> variable)
    {
        variables[name] = variable;
        return this;
    }

    public Shared<T> Variable<T>(string name) => (Shared<T>)variables[name];

    public void OnTriggerEnter(Collider other)
    {
        foreach (var task in tasks) task.OnTriggerEnter(other);
    }

    protected override void Start() => root.Attach(this, tasks);

    protected override void Update()
    {
        isTicking = true;
        for (owed += Time.Delta; owed + FrameClock.Slack >= TickSeconds && IsRunning; owed -= TickSeconds) root.Tick();
        isTicking = false;
        if (!IsRunning) root.Stop();
    }

    // A task may switch its own tree off; its tick is finished first.
    protected override void OnDisable()
    {
        if (!isTicking) root.Stop();
    }
}
