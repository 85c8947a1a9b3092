namespace Mirpel.Engine;

/// <summary>The list of scenes, and the ways to go from one to another.</summary>
public static class Scenes
{
    /// <summary>What hangs here outlives scene changes. At equal depth it is drawn over the scene.</summary>
    public static Node Lasting => Run.Current.Stage.Lasting;

    /// <summary>The top of the whole tree: the current scene and the lasting nodes.</summary>
    public static Node Everything => Run.Current.Stage.Root;

    /// <summary>Whether another scene takes over at the end of this frame.</summary>
    public static bool IsChanging => Run.Current.Stage.Next is not null;

    /// <summary>Appends scenes to the list; their positions in it are their indices.</summary>
    public static void Register(params IEnumerable<SceneDefinition> scenes) => Run.Current.Stage.Definitions.AddRange(scenes);

    public static string NameAt(int index) => Run.Current.Stage.Definitions[index].Name;

    /// <summary>Replaces the current scene at the end of this frame. Of several requests in a frame, the last holds.</summary>
    public static void Load(string name) => Run.Current.Stage.Next = Named(name);

    /// <summary>Fetches a scene's art while the game goes on. The scene appears when the load is activated.</summary>
    public static SceneLoad LoadInBackground(string name) => new(Named(name));

    static SceneDefinition Named(string name) =>
        Run.Current.Stage.Definitions.Find(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
}
