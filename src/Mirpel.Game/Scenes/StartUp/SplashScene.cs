namespace Mirpel.Game;

/// <summary>The first thing that the player sees.</summary>
static class SplashScene
{
    public static void Build(Scene scene)
    {
        scene.Root.Add(new StartScreen { FirstLevel = SceneNames.Home, AutoSkipDelay = 2 });
        scene.Interface.Sprite("loading/splash");
        scene.Interface.Sprite("brand/logo");
    }
}
