namespace Mirpel.Engine;

/// <summary>The nodes that are loaded together and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name, Node holder)
    {
        Name = name;
        Root = holder.Child(name);
        Root.Active = false;
        Interface = Root.Child("Interface");
        Interface.Layer = Layers.Interface;
    }

    public static Scene Current => Run.Current.Stage.Scene;

    public string Name { get; }

    /// <inheritdoc cref="SceneDefinition.Sheets"/>
    public IReadOnlyList<string> Sheets { get; internal init; } = [];

    /// <summary>The top of the scene's tree. What hangs here is in the world, and needs a camera of the scene's own.</summary>
    public Node Root { get; }

    /// <summary>What hangs here is drawn over the world, on 480 × 800 units with the origin in the middle.</summary>
    public Node Interface { get; }

    internal Dictionary<string, Pool> Pools { get; } = [];

    /// <summary>The first component of a type in the scene or among the lasting nodes, shown or not. Cheap to repeat.</summary>
    public static T? Find<T>() where T : Component
    {
        if (Search<T>.Found.TryGetTarget(out var found) && found.Exists()) return found;

        var run = Run.Current;
        if (Search<T>.MissedIn == run.Lifecycle && Search<T>.MissedAt == run.Lifecycle.ComponentsAdded) return null;

        found = run.Stage.Root.GetInChildren<T>();
        Search<T>.Found.SetTarget(found!);
        if (found is null) (Search<T>.MissedIn, Search<T>.MissedAt) = (run.Lifecycle, run.Lifecycle.ComponentsAdded);
        return found;
    }

    /// <summary>The one component of a type, which must be there.</summary>
    public static T Require<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"{Current.Name} has no {typeof(T).Name}.");

    /// <summary>The one component of a type, added to the current scene on first use.</summary>
    public static T Service<T>() where T : Component, new() => Find<T>() ?? Current.Root.Child(typeof(T).Name).Add<T>();

    static class Search<T> where T : Component
    {
        // Weak, as a component found once holds its whole scene through its nodes, and a scene that has ended must go.
        public static readonly WeakReference<T> Found = new(null!);
        public static Lifecycle? MissedIn;
        public static long MissedAt;
    }
}
