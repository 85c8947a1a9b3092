namespace Mirpel.Engine;

/// <summary>
/// A piece of look or behaviour on a node. Override the steps that it needs, and leave this class's own uncalled.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    bool awake;
    bool started;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its updates but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) Refresh();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True from the end of the frame in which the component or its node was destroyed.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Routines remember this and end when it has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The steps whose lists hold this component now.</summary>
    internal Step Listed { get; set; }

    /// <summary>The steps that turned out not to be overridden. Thousands of sprites then cost a frame nothing.</summary>
    internal Step Unused { get; private set; }

    /// <summary>Runs a routine at once, up to its first wait. It ends early when the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Run.Current.Routines.Start(this, steps);

    /// <summary>Calls back after a while of game time, unless the node is hidden or destroyed first.</summary>
    public Routine Delay(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Run.Current.Lifecycle.Doom(this);

    /// <summary>Once, when the node is first shown, whether or not the component is enabled.</summary>
    protected virtual void Awake() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything that was shown with it is awake.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void FixedUpdate() => Unused |= Step.FixedUpdate;

    protected virtual void Update() => Unused |= Step.Update;

    /// <summary>After routines and tweens, before the late update: for what poses nodes over time.</summary>
    protected virtual void Animate() => Unused |= Step.Animate;

    protected virtual void LateUpdate() => Unused |= Step.LateUpdate;

    /// <summary>When the window is minimised or restored.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>When the game is about to close, before anything is destroyed.</summary>
    protected virtual void OnApplicationQuit() { }

    /// <summary>Each time the component stops running, destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Path}.");
        Node = node;
        Run.Current.Lifecycle.ComponentsAdded++;
        Refresh();
    }

    /// <summary>Catches up with a change of the node's or the component's switch.</summary>
    internal void Refresh()
    {
        if (IsGone) return;

        if (!Node.IsShown) StopRoutines();
        else if (!awake)
        {
            awake = true;
            Call(Step.Awake);
        }

        SetRunning(enabled && Node.IsShown);
    }

    internal void Bury()
    {
        if (IsGone) return;

        SetRunning(false);
        if (awake) Call(Step.Destroy);
        IsGone = true;
        StopRoutines();
    }

    internal void Call(Step step)
    {
        try
        {
            if (!started && (step & Step.Scheduled) != 0)
            {
                started = true;
                Start();
                if (!IsRunning) return;
            }

            Dispatch(step);
        }
        catch (Exception fault) when (Run.Survives(fault)) { }
    }

    void Dispatch(Step step)
    {
        switch (step)
        {
            case Step.Awake: Awake(); break;
            case Step.Enable: OnEnable(); break;
            case Step.FixedUpdate: FixedUpdate(); break;
            case Step.Update: Update(); break;
            case Step.Animate: Animate(); break;
            case Step.LateUpdate: LateUpdate(); break;
            case Step.Pause or Step.Resume: OnApplicationPause(step == Step.Pause); break;
            case Step.Quit: OnApplicationQuit(); break;
            case Step.Disable: OnDisable(); break;
            case Step.Destroy: OnDestroy(); break;
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;

        IsRunning = running;
        if (running) Run.Current.Lifecycle.Enlist(this);
        Call(running ? Step.Enable : Step.Disable);
    }
}
