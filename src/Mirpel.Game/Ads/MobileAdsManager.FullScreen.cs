/*
 * Keeps an interstitial and a rewarded ad at hand and can put either before a scene change. A
 * request passes its PendingLoad, the network's answer stores the ad and hooks its Closed event,
 * and closing raises the manager's own event before the next request. ShowInterstitialAds
 * remembers the scene in NextSceneName and subscribes a handler that opens it on that event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirpel.Game;

// The interstitial and the rewarded ad of the mobile ads network. Each asks for its successor when it closes.
public sealed partial class MobileAdsManager
{
    readonly PendingLoad interstitialLoad = new(patience: 300);
    readonly PendingLoad rewardedLoad = new(patience: 600);
    IFullScreenAd? interstitial;
    IFullScreenAd? rewardedAd;
    string NextSceneName = "";

    public event Action? InterstitialClosed;

    /// <summary>Raised however early the ad was closed.</summary>
    public event Action? RewardAdClosed;

    public bool IsInterstitialReady => IsCanRequestAds && interstitial is { CanShow: true };

    public bool IsRewardedAdReady => IsCanRequestAds && rewardedAd is { CanShow: true };

    /// <summary>Shows an interstitial, or else the rewarded ad, or else nothing; then opens a scene, unless it is "".</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            // Subscribed for this showing alone; the handler removes itself when it runs, or every
            // later close would open the scene again.
            InterstitialClosed += OnInterstitialClosed;
            interstitial!.Show();
        }
        else if (IsRewardedAdReady)
        {
            // Subscribed here and not in ShowRewardedAd, so a rewarded ad shown directly changes
            // no scene.
            RewardAdClosed += OnRewardAdClosed;
            ShowRewardedAd();
        }
        else
        {
            RequestInterstitial();
            OpenNextScene();
        }
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is not { CanShow: true }) Log.Info("Rewarded ad is not ready yet");
        else rewardedAd.Show(amount => Log.Info($"Rewarded interstitial granded a reward: {amount}"));
    }

    public void RequestInterstitial()
    {
        // Tested before TryBegin, so a refused request does not leave a load marked as begun.
        if (!IsCanRequestAds) return;
        if (!interstitialLoad.TryBegin())
        {
            Log.Info("Interstitial Is Loading");
            return;
        }

        Log.Info("RequestInterstitial");
        interstitial?.Destroy();
        network.LoadInterstitial(InterstitalId, OnInterstitialAnswered);
    }

    public void RequestRewardedAd()
    {
        if (!rewardedLoad.TryBegin())
        {
            Log.Info("RewardedAd Is Loading");
            return;
        }

        Log.Info("RequestRewardedAd");
        rewardedAd?.Destroy();
        // Cleared at once, so IsRewardedAdReady is false until an answer brings a new ad, and
        // stays false if the load fails.
        rewardedAd = null;
        network.LoadRewarded(RewardAdId, OnRewardedAnswered);
    }

    /// <summary>
    /// An error counts as failure even if an ad came with it. The attribute lets callers use the ad
    /// without a null check after true.
    /// </summary>
    static bool HasLoaded(string kind, [NotNullWhen(true)] IFullScreenAd? ad, string? error)
    {
        if (error is not null) Log.Info($"{kind} ad failed to load with error: {error}");
        else if (ad is null) Log.Info($"{kind} ad failed to load.");
        return error is null && ad is not null;
    }

    void OnInterstitialAnswered(IFullScreenAd? ad, string? error)
    {
        // Ends the load before the result is judged, so a failed one does not hold up the next
        // request.
        interstitialLoad.End();
        if (!HasLoaded("Interstitial", ad, error)) return;

        Log.Info($"Interstitial ad loaded with response : {ad.ResponseInfo}");
        interstitial = ad;
        ad.Closed += () =>
        {
            Log.Info("Interstitial ad closed.");
            // Listeners hear of the close before the request, which destroys the closed ad.
            InterstitialClosed?.Invoke();
            RequestInterstitial();
        };
    }

    void OnRewardedAnswered(IFullScreenAd? ad, string? error)
    {
        rewardedLoad.End();
        if (!HasLoaded("Rewarded", ad, error)) return;

        rewardedAd = ad;
        ad.Closed += () =>
        {
            Log.Info("Rewarded ad closed.");
            RewardAdClosed?.Invoke();
            RequestRewardedAd();
        };
    }

    void OnInterstitialClosed()
    {
        InterstitialClosed -= OnInterstitialClosed;
        OpenNextScene();
    }

    void OnRewardAdClosed()
    {
        RewardAdClosed -= OnRewardAdClosed;
        OpenNextScene();
    }

    /// <summary>
    /// Loads in the background and activates the scene once progress reaches Ready, so the current
    /// one stays until then. The name is read now, so the latest ShowInterstitialAds call decides.
    /// </summary>
    void OpenNextScene()
    {
        if (NextSceneName != "") StartRoutine(OpenWhenLoaded(Scenes.LoadInBackground(NextSceneName)));

        static IEnumerable<Wait> OpenWhenLoaded(SceneLoad load)
        {
            yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
            load.Activate();
        }
    }
}
