namespace Mirpel.Engine;

/// <summary>The whole tree of a run: the current scene and, after it, the nodes that outlive scenes.</summary>
sealed class Stage
{
    readonly Node sceneHolder;

    public Stage()
    {
        sceneHolder = Root.Child("Scene");
        Lasting = Root.Child("Lasting");
        Scene = new("Empty", sceneHolder);
        Scene.Root.Active = true;
        InterfaceCamera = new() { HalfHeight = App.ViewSize.Y / 2, Sees = Layers.Mask(Layers.Interface), Order = 100 };
        Lasting.Child("Interface camera").Add(InterfaceCamera);
    }

    public Node Root { get; } = Node.Root("", active: true);
    public Node Lasting { get; }
    public Scene Scene { get; private set; }
    public Camera InterfaceCamera { get; }
    public List<SceneDefinition> Definitions { get; } = [];
    public SceneDefinition? Next { get; set; }

    public void ChangeSceneIfDue()
    {
        if (Next is not { } definition) return;

        Next = null;
        Scene.Root.DestroyNow();
        Scene = new(definition.Name, sceneHolder) { Sheets = definition.Sheets };
        try
        {
            definition.Build(Scene);
        }
        catch (Exception fault) when (Run.Survives(fault)) { }

        Scene.Root.Active = true;

        // The new scene is drawn before its first update, and must not show what its components' starts hide.
        Run.Current.Lifecycle.StartNewcomers();
    }

    public void Clear()
    {
        Scene.Root.DestroyNow();
        Lasting.DestroyNow();
    }
}
