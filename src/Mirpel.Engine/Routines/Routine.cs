namespace Mirpel.Engine;

/// <summary>The handle of a routine that was started.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool ended;
    Wait wait;
    double dueAt;
    long yieldedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && owner.RoutineEpoch == epoch;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine at the wait where it stands.</summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue(FrameClock clock)
    {
        if (clock.Frame == yieldedInFrame) return;

        var due = wait.Kind switch
        {
            WaitKind.GameTime => clock.Now >= dueAt,
            WaitKind.RealTime => clock.RealNow >= dueAt,
            _ => wait.Kind == WaitKind.Condition,
        };
        if (due) Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            while (IsRunning && wait.Condition?.Invoke() != false)
            {
                ended |= !steps.MoveNext();
                wait = ended ? default : steps.Current;
                if (wait.Kind != WaitKind.Condition) break;
            }
        }
        catch (Exception fault) when (Run.Survives(fault))
        {
            ended = true;
        }

        yieldedInFrame = clock.Frame;
        dueAt = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration - FrameClock.Slack;
    }
}
