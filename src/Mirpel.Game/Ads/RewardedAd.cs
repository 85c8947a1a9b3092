namespace Mirpel.Game;

/// <summary>What every "watch an ad" button does. The reward is granted at most once, when the ad is over.</summary>
public static class RewardedAd
{
    /// <summary>Whether <see cref="Show"/> has something to show.</summary>
    public static bool IsReady => MobileAdsManager.main.isRewardedAdReady() || MobileAdsManager.main.IsRewardedAdReady;

    /// <summary>Shows the rewarded video, or else the other network's rewarded ad. False when neither is ready.</summary>
    /// <param name="grant">Called after a video that was watched to its end, or after the other ad however it was closed.</param>
    /// <param name="missed">Called instead when the video was skipped or failed.</param>
    public static bool Show(Action grant, Action? missed = null)
    {
        var ads = MobileAdsManager.main;
        if (ShowVideo(grant, missed)) return true;
        if (!ads.IsRewardedAdReady) return false;

        ads.RewardAdClosed += GrantOnce;
        ads.ShowRewardedAd();
        return true;

        void GrantOnce()
        {
            ads.RewardAdClosed -= GrantOnce;
            grant();
        }
    }

    /// <summary>Shows the rewarded video and nothing else. False when it is not ready.</summary>
    public static bool ShowVideo(Action grant, Action? missed = null)
    {
        if (!MobileAdsManager.main.isRewardedAdReady()) return false;

        MobileAdsManager.main.ShowZenkoRewardAds(new Listener(grant, missed));
        return true;
    }

    sealed class Listener(Action grant, Action? missed) : IZenkoAdsShowListener
    {
        public void OnZenkoAdsShowFailure(string placement, ZenkoAdsShowError error, string message)
        {
            MobileAdsManager.main.OnZenkoAdsShowFailure(placement, error, message);
            missed?.Invoke();
        }

        public void OnZenkoAdsShowComplete(string placement, ZenkoAdsShowCompletionState state)
        {
            MobileAdsManager.main.ReloadPlacement(placement);
            (state == ZenkoAdsShowCompletionState.Completed ? grant : missed)?.Invoke();
        }
    }
}
