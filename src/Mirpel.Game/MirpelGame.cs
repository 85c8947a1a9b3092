namespace Mirpel.Game;

/// <summary>The way into the game, the same for the window, the tools and the tests.</summary>
public static class MirpelGame
{
    /// <summary>
    /// Sets a new <see cref="Run"/> going: loads the settings and the player's progress and starts the services that outlive
    /// scenes. The scene appears at the end of the first frame.
    /// </summary>
    /// <param name="scene">The scene to open.</param>
    /// <param name="adjust">Changes the shipped settings for this run.</param>
    /// <exception cref="StartUpException">A data resource is damaged; nothing has been built.</exception>
    public static void Start(string scene = SceneNames.Splash, Action<GameSettings>? adjust = null)
    {
        GameSettings.Current = GameSettings.Parse(App.ReadResource("Settings.json") ?? "{}");
        adjust?.Invoke(GameSettings.Current);

        // Before anything reads a saved value, so that damage is mended from the backup and the damaged save kept aside.
        App.Save.Vet(SavedRanges.Rules);

        // Asking for the hub loads it, so that every scene finds the static mirrors filled.
        DataResources.RequireWhole();
        _ = GameDataManager.Instance;
        LastingServices.Build(Scenes.Lasting);

        Scenes.Register(SceneList.All);
        Scenes.Load(scene);
    }
}
