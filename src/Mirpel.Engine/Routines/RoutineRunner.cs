namespace Mirpel.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsShown || owner.IsGone)
        {
            Log.Info($"A routine of {owner.GetType().Name} was not started: {owner.Node.Path} is hidden.");
            routine.Release();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(Run.Current.Clock);
        return routine;
    }

    public void ResumeDue(FrameClock clock)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning) routines[i].ResumeIfDue(clock);
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i] is { WaitsForEndOfFrame: true, IsRunning: true } routine) routine.Resume(Run.Current.Clock);

        // Released before they are dropped, and by index: a finally block may start a routine.
        for (int i = 0; i < routines.Count; i++)
            if (!routines[i].IsRunning) routines[i].Release();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Releases every routine, as the game quits.</summary>
    public void ReleaseAll()
    {
        for (int i = 0; i < routines.Count; i++) routines[i].Release();
        routines.Clear();
    }
}
