namespace Mirpel.Engine;

/// <summary>The running components that take one step of the frame, in the order in which they began to run.</summary>
sealed class StepList(Step step)
{
    readonly List<Component> members = [];

    public void Add(Component component)
    {
        if (((component.Listed | component.Unused) & step) != 0) return;

        component.Listed |= step;
        members.Add(component);
    }

    /// <summary>Takes the step, and drops those who no longer need it. Whoever joins meanwhile takes it too.</summary>
    public void Take()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning) component.Call(step);

            if (component.IsRunning && step != Step.Start && (component.Unused & step) == 0) members[kept++] = component;
            else component.Listed &= ~step;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
