namespace Mirpel.Game;

/// <summary>The way into the game, the same for the window, the tools and the tests.</summary>
public static class MirpelGame
{
    const string SettingsFile = "Settings.json";

    /// <summary>
    /// The most bytes of the settings. The shipped ones have 477; the longest that their caps let through, with every
    /// character written as an escape of six bytes, have some 614,000.
    /// </summary>
    public const int LargestSettings = 1 << 20;

    /// <summary>
    /// Sets a new <see cref="Run"/> going: loads the settings and the player's progress and starts the services that outlive
    /// scenes. The scene appears at the end of the first frame.
    /// </summary>
    /// <param name="scene">The scene to open.</param>
    /// <param name="adjust">Changes the shipped settings for this run.</param>
    /// <exception cref="StartUpException">A data resource is damaged; nothing has been built.</exception>
    public static void Start(string scene = SceneNames.Splash, Action<GameSettings>? adjust = null)
    {
        GameSettings.Current = GameSettings.Parse(ReadSettings());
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

    /// <summary>The settings' text; without a file, or with one that cannot be read, that of the defaults.</summary>
    static string ReadSettings()
    {
        try
        {
            return App.ReadResource(SettingsFile, LargestSettings) ?? "{}";
        }
        catch (IOException fault)
        {
            Log.Error($"{SettingsFile} cannot be read: {fault.Message}");
            return "{}";
        }
    }
}
