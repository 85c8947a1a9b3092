namespace Mirpel.Game;

/// <summary>The way to the cats' cottage, shown while a scene loads.</summary>
static class LoadingScene
{
    public static void Build(Scene scene)
    {
        scene.Interface.Sprite("loading/meadow");
        scene.Root.Add(new LoadingSceneManager { LoadingProgressBar = scene.Interface.Sprite("kit/bar-fill-green", 0, -300) });
    }
}
