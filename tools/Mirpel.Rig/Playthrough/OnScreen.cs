using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>What a player finds on the screen at this moment.</summary>
public static class OnScreen
{
    /// <summary>A level is up, and not the apology for one that could not be read.</summary>
    public static bool IsInLevel => Scene.Current.Name == SceneNames.Level && Scene.Find<GameUIManager>() is not null;

    /// <summary>The buttons that would answer a click on their middle.</summary>
    public static List<Node> Buttons() => [.. Shown<Button>().Where(IsReachable)];

    /// <summary>Everything that takes the pointer, also if something else covers it.</summary>
    public static List<Node> Targets() => [.. Shown<PointerTarget>().Where(node => Camera.Showing(node) is not null)];

    /// <summary>
    /// The bent world's level buttons on the ground of its loaded segments, with the view points at which the picture draws their
    /// tops, in view or not. The interface holds their numbers and stars under the same names.
    /// </summary>
    public static IEnumerable<(int Level, Vector2 Point, bool IsOpen)> WorldButtons()
    {
        if (Scene.Current.Name != SceneNames.BentMap || Scene.Current.Root.Find("Main Camera")?.Get<Camera>() is not { } camera
            || Scene.Current.Root.Find("LevelSceneMap") is not { } world)
            return [];

        return
            from segment in world.Children
            where segment.IsShown && !segment.IsGone
            from button in segment.Children
            let open = button.Find("button1")
            where open is not null && int.TryParse(button.Name, out _)
            let top = button.Position + BentButtons.PadHeight * Vector3.UnitY
            select (int.Parse(button.Name), BentSight.ViewPointOf(camera, top), open.IsShown);
    }

    /// <summary>The button of a name that can be clicked; "Shop/Close" is one named "Close" anywhere under "Shop".</summary>
    public static Node? Button(string path) => Buttons().Find(button => IsCalled(button, path));

    /// <inheritdoc cref="Button"/>
    public static bool IsCalled(Node node, string path) =>
        path.Split('/') is [var scope, var name] ? node.Name == name && node.Path.Contains($"/{scope}/") : node.Name == path;

    static bool IsReachable(Node node) => Camera.Showing(node) is not null && ScriptedPointer.CanReach(node);

    // Most of a scene is hidden, and a player looks many times a second.
    static List<Node> Shown<T>() where T : Component
    {
        List<Node> found = [];
        Search(Scenes.Everything);
        return found;

        void Search(Node node)
        {
            if (node.Get<T>() is { IsRunning: true }) found.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i].IsShown) Search(node.Children[i]);
        }
    }
}
