/*
 * Keeps two video placements loaded ahead of need, with one ready flag for each. Start calls
 * InitZenkoAds, and once the network reports that it is up, both placements are requested with
 * this object as the load listener. A loaded callback raises the placement's flag, and the end of
 * a show goes through ReloadPlacement, which lowers the flag and requests the next video. Callers
 * test readiness first, then show with a listener of their own.
 */
namespace Mirpel.Game;

// The two placements of the video network. Whoever listens to a show hands its end to ReloadPlacement.
public sealed partial class MobileAdsManager : IZenkoAdsInitializationListener, IZenkoAdsLoadListener, IZenkoAdsShowListener
{
    const string _zenkoAdUnitId = GameData.zenkoAdsVideoZoneId;
    const string _zenkoRewardAdUnitId = GameData.zenkoAdsRewardedVideoZoneId;

    /// <summary>The plain placement has loaded.</summary>
    public bool _DefaultAdReady { get; set; }

    /// <summary>The rewarded placement has loaded.</summary>
    public bool _RewardAdReady { get; set; }

    /// <summary>The video network itself, for a show that nobody listens to.</summary>
    public IZenkoAds VideoNetwork => videoNetwork;

    /// <summary>
    /// The gate is compared with the clock on each call, so the answer can turn true with no new
    /// load.
    /// </summary>
    public bool isRewardedAdReady() => IsCanRequestAds && _RewardAdReady;

    public bool isZenkoDefaultAdReady() => IsCanRequestAds && _DefaultAdReady;

    /// <summary>
    /// Readiness is not tested here, and this object hears of the show's end only if it is itself
    /// the listener passed in.
    /// </summary>
    public void ShowZenkoRewardAds(IZenkoAdsShowListener listener) => videoNetwork.Show(_zenkoRewardAdUnitId, listener);

    public void ShowZenkoDefaultAds(IZenkoAdsShowListener listener) => videoNetwork.Show(_zenkoAdUnitId, listener);

    public void LoadZenkoRewardAd() => videoNetwork.Load(_zenkoRewardAdUnitId, this);

    public void LoadZenkoAd() => videoNetwork.Load(_zenkoAdUnitId, this);

    /// <summary>Clears a placement's flag and loads it again, as is due after every show, failed or not.</summary>
    public void ReloadPlacement(string placement)
    {
        // Lowered before the request, so that nobody finds the shown video still ready while the
        // next one loads.
        SetReady(placement, false);
        videoNetwork.Load(placement, this);
    }

    public void OnInitializationComplete()
    {
        Log.Info("Zenko Ads initialization complete.");
        LoadZenkoAd();
        LoadZenkoRewardAd();
    }

    public void OnInitializationFailed(ZenkoAdsInitializationError error, string message) =>
        Log.Info($"Zenko Ads Initialization Failed: {error} - {message}");

    public void OnZenkoAdsAdLoaded(string placement)
    {
        Log.Info($"Ad Loaded: {placement}");
        SetReady(placement, true);
    }

    public void OnZenkoAdsFailedToLoad(string placement, ZenkoAdsLoadError error, string message) =>
        Log.Info($"Error loading Ad Unit: {placement} - {error} - {message}");

    public void OnZenkoAdsShowFailure(string placement, ZenkoAdsShowError error, string message)
    {
        Log.Info($"Error showing Ad Unit {placement}: {error} - {message}");
        ReloadPlacement(placement);
    }

    /// <summary>
    /// A skipped video is reloaded just like a completed one; no reward is given here.
    /// </summary>
    public void OnZenkoAdsShowComplete(string placement, ZenkoAdsShowCompletionState state)
    {
        Log.Info(placement == _zenkoAdUnitId ? "Zenko Ads Ad Completed" : "Zenko Ads Rewarded Ad Completed");
        ReloadPlacement(placement);
    }

    void InitZenkoAds()
    {
        videoNetwork.SetMetaData("privacy", "mode", "app");
        videoNetwork.Initialize(GameData.zenkoAdsGameId, testMode: false, this);
    }

    void SetReady(string placement, bool isReady)
    {
        // A placement that matches neither id changes no flag.
        if (placement == _zenkoAdUnitId) _DefaultAdReady = isReady;
        else if (placement == _zenkoRewardAdUnitId) _RewardAdReady = isReady;
    }
}
