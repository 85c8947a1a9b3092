namespace Mirpel.Game;

/// <summary>Runs the loading screen: fetches a scene behind the bar, fades to black and lets the scene appear.</summary>
public sealed class LoadingSceneManager : Component
{
    public const string LoadingScreenSceneName = SceneNames.Loading;

    static string _sceneToLoad = "";

    float _fillTarget;

    static LoadingSceneManager() => Run.ResetsWith(() => (_sceneToLoad, main) = ("", null));

    public static LoadingSceneManager? main { get; private set; }

    /// <summary>When false the screen stands still.</summary>
    public bool autoLoading { get; init; } = true;

    public Sprite? Fader { get; init; }
    public required Sprite LoadingProgressBar { get; init; }

    /// <summary>The most that the bar's fill changes in a second.</summary>
    public float ProgressBarSpeed { get; init; } = 2;

    public float ExitFadeDuration { get; init; } = 0.2f;

    /// <summary>Seconds for which the full bar shows.</summary>
    public float LoadCompleteDelay { get; init; } = 0.5f;

    /// <summary>Goes to a scene by way of the loading screen.</summary>
    public static void LoadScene(string scene)
    {
        _sceneToLoad = scene;
        Scenes.Load(LoadingScreenSceneName);
    }

    public static float Approach(float from, float to, float step) => Maths.MoveTowards(from, to, step);

    /// <summary>Shows a full-screen ad if one is ready, or else after the next one closes.</summary>
    public void InitAds()
    {
        if (MobileAdsManager.main.IsInterstitialReady) ShowAds();
        else MobileAdsManager.main.InterstitialClosed += ShowAds;
    }

    public void ShowAds()
    {
        MobileAdsManager.main.InterstitialClosed -= ShowAds;
        MobileAdsManager.main.ShowInterstitialAds("");
        GameData.IsShowAdsBefore = true;
    }

    /// <summary>Fades the black cover in or out.</summary>
    public void FaderOn(bool state, float duration)
    {
        if (Fader is null) return;

        Fader.Node.Active = true;
        StartRoutine(MMFade.FadeImage(Fader, duration, Color.Black.WithAlpha(state ? 1 : 0)));
    }

    public void LoadingSetup() => LoadingProgressBar.Fill = 0;

    protected override void Start()
    {
        main = this;
        GameData.SaveArea = Display.SafeArea;
        if (autoLoading && _sceneToLoad != "") StartRoutine(Load());
    }

    protected override void Update()
    {
        if (autoLoading) LoadingProgressBar.Fill = Approach(LoadingProgressBar.Fill, _fillTarget, Time.Delta * ProgressBarSpeed);
    }

    // However the screen is left, its handler must not show an ad in a later scene.
    protected override void OnDestroy() => MobileAdsManager.main.InterstitialClosed -= ShowAds;

    IEnumerable<Wait> Load()
    {
        LoadingSetup();
        var load = Scenes.LoadInBackground(_sceneToLoad);
        while (load.Progress < SceneLoad.Ready)
        {
            _fillTarget = load.Progress;
            yield return Wait.Frame;
        }

        _fillTarget = 1;
        yield return Wait.Until(() => LoadingProgressBar.Fill == 1);
        yield return Wait.Seconds(LoadCompleteDelay);

        FaderOn(true, ExitFadeDuration);
        yield return Wait.Seconds(ExitFadeDuration);
        load.Activate();
    }
}
