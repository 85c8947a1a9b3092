namespace Mirpel.Engine;

/// <summary>The handle of a routine that was started.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool ended, released;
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

    /// <summary>Ends the routine at the wait where it stands. Its <c>finally</c> blocks run at the end of the frame.</summary>
    public void Stop() => ended = true;

    /// <summary>
    /// Disposes the steps of a routine that has ended in any way, so that their <c>finally</c> blocks run: a routine that
    /// holds a count or a lock lets go of it even when it was stopped, its node went, or it faulted.
    /// </summary>
    internal void Release()
    {
        if (released) return;

        (released, ended) = (true, true);
        try
        {
            steps.Dispose();
        }
        catch (Exception fault) when (Run.Survives(fault)) { }
    }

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

        if (!IsRunning)
        {
            Release();
            return;
        }

        yieldedInFrame = clock.Frame;
        dueAt = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration - FrameClock.Slack;
    }
}
