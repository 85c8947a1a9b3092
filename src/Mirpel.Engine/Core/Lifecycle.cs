namespace Mirpel.Engine;

/// <summary>Keeps track of which components are due for which step, and of what is to be destroyed.</summary>
sealed class Lifecycle
{
    readonly List<Component> newcomers = [];
    readonly List<Node> doomedNodes = [];
    readonly List<Component> doomedComponents = [];
    readonly StepList starts = new(Step.Start);

    public StepList FixedUpdates { get; } = new(Step.FixedUpdate);
    public StepList Updates { get; } = new(Step.Update);
    public StepList Animations { get; } = new(Step.Animate);
    public StepList LateUpdates { get; } = new(Step.LateUpdate);

    /// <summary>Counts up with every new component, so that a search that found nothing knows when to look again.</summary>
    public long ComponentsAdded { get; set; }

    public void Enlist(Component component)
    {
        starts.Add(component);
        newcomers.Add(component);
    }

    /// <summary>Starts the components that have begun to run since the last frame, and admits them to the other steps.</summary>
    public void StartNewcomers()
    {
        starts.Take();
        foreach (var component in newcomers)
        {
            if (!component.IsRunning) continue;

            FixedUpdates.Add(component);
            Updates.Add(component);
            Animations.Add(component);
            LateUpdates.Add(component);
        }

        newcomers.Clear();
    }

    public void Doom(Node node) => doomedNodes.Add(node);

    public void Doom(Component component) => doomedComponents.Add(component);

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomedComponents.Count; i++)
        {
            doomedComponents[i].Bury();
            doomedComponents[i].Node.Detach(doomedComponents[i]);
        }

        doomedComponents.Clear();
        for (var i = 0; i < doomedNodes.Count; i++) doomedNodes[i].DestroyNow();
        doomedNodes.Clear();
    }
}
