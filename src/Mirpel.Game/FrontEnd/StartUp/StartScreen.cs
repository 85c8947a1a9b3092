namespace Mirpel.Game;

/// <summary>Runs the splash: sets the application up and hands the first real scene to the loading screen.</summary>
public sealed class StartScreen : Component
{
    const int FrameRate = 30;
    const float SplashSeconds = 1;

    SceneLoad? _asyncOperation;

    public required string FirstLevel { get; init; }

    /// <summary>Only a switch: above 1 the splash moves on by itself, always after one second.</summary>
    public float AutoSkipDelay { get; init; }

    public void InitInterstitalAds() => Log.Info("---InitInterstitalAds----");

    /// <summary>An entry point for scenes; the splash has no banner.</summary>
    public void InitBannerAds() { }

    /// <summary>An entry point for scenes; the splash has no ads to ask for.</summary>
    public void OnAdInAppRequest(string request) { }

    /// <summary>
    /// Loads <see cref="FirstLevel"/> without the loading screen, and holds it for <see cref="HandleShowResult"/>.
    /// </summary>
    public IEnumerable<Wait> LoadAsynchronously()
    {
        _asyncOperation = Scenes.LoadInBackground(FirstLevel);
        while (_asyncOperation.Progress < SceneLoad.Ready) yield return Wait.Frame;
    }

    /// <summary>Lets the held scene appear, however the ad before it ended.</summary>
    public void HandleShowResult(ZenkoAdsShowCompletionState result) => _asyncOperation?.Activate();

    protected override void Start()
    {
        GameData.SaveArea = Display.SafeArea;
        App.TargetFrameRate = FrameRate;
        App.KeepsScreenAwake = true;
        InitInterstitalAds();
        if (AutoSkipDelay > 1) Delay(SplashSeconds, () => LoadingSceneManager.LoadScene(FirstLevel));
    }
}
