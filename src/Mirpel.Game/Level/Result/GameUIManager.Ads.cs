/*
 * Picks an interstitial, a video or no ad for a won or lost level, then reveals that result's
 * buttons. An interstitial reveals them through its closed event, a video through the listener
 * callbacks or a timeout, and no ad at once. The choice of buttons is stored before the ad starts,
 * because the video callbacks carry only a placement. The same callbacks also serve the rewarded
 * video that continues a lost level.
 */
namespace Mirpel.Game;

// The ads around a result. Its buttons wait for the ad, and appear however that ends.
public sealed partial class GameUIManager : IZenkoAdsShowListener
{
    const int VideoPercent = 51;
    const int MoreGamesPerRun = 2;

    /// <summary>
    /// How long the video network may leave a show unanswered before the buttons come without it, in real seconds.
    /// </summary>
    const float VideoAnswerSeconds = 5;

    public Node WinPanelButtons = null!, LosePanelButtons = null!;
    public Node? MoreAppPanel;

    /// <summary>Which buttons the running ad holds back.</summary>
    bool isShowWinButton = true;

    bool isVideoAnswered;

    static MobileAdsManager Ads => MobileAdsManager.main;

    public void OnZenkoAdsShowStart(string placement) => isVideoAnswered = true;

    public void OnZenkoAdsShowComplete(string placement, ZenkoAdsShowCompletionState state)
    {
        // A result video brings the buttons however it ended, skipped or not; any other placement
        // resumes play only when watched to the end.
        if (placement == GameData.zenkoAdsVideoZoneId) ShowResultButtons();
        else if (state == ZenkoAdsShowCompletionState.Completed) ContinueForVideo();
        Ads.ReloadPlacement(placement);
    }

    public void OnZenkoAdsShowFailure(string placement, ZenkoAdsShowError error, string message)
    {
        isVideoAnswered = true;
        Ads.OnZenkoAdsShowFailure(placement, error, message);
        if (placement == GameData.zenkoAdsVideoZoneId) ShowResultButtons();
    }

    public void ShowWinButtonGroup() => WinPanelButtons.Active = true;

    public void ShowLoseButtonGroup() => LosePanelButtons.Active = true;

    void showWinAds() => ShowResultAd(won: true, WinOnInterstitialClosed);

    void showLoseAds()
    {
        ShowResultAd(won: false, LoseOnInterstitialClosed);
        var wantsSecondAd = Dice.Rules.Range(0, 2) == 0;
        if (wantsSecondAd && Ads.isZenkoDefaultAdReady()) Ads.VideoNetwork.Show(GameData.zenkoAdsVideoZoneId);
        else if (wantsSecondAd && Ads.IsInterstitialReady) Ads.ShowInterstitialAds("");
        else ShowMoreGames();
        wc.isBuy = WinningConditions.Declined;
    }

    void ShowResultAd(bool won, Action onInterstitialClosed)
    {
        isShowWinButton = won;
        var hasVideo = Ads.isZenkoDefaultAdReady();
        // Rolls only when both ads are ready: 50 picks the video, 51 the interstitial. With one
        // ready, that one shows.
        if (Ads.IsInterstitialReady && (!hasVideo || Dice.Rules.Range(0, 100) >= VideoPercent))
        {
            Ads.InterstitialClosed += onInterstitialClosed;
            Ads.ShowInterstitialAds("");
        }
        else if (hasVideo) ShowResultVideo();
        else ShowResultButtons();
    }

    /// <summary>A network that neither plays nor reports a failure must not keep the player from going on.</summary>
    void ShowResultVideo()
    {
        // Cleared before the show, so that an answer arriving during the call is not wiped out.
        isVideoAnswered = false;
        Ads.ShowZenkoDefaultAds(this);
        Node.After(VideoAnswerSeconds, () =>
        {
            if (!isVideoAnswered) ShowResultButtons();
        }).OnRealTime();
    }

    void WinOnInterstitialClosed()
    {
        // Unsubscribes itself, or the next interstitial to close would run it again.
        Ads.InterstitialClosed -= WinOnInterstitialClosed;
        ShowWinButtonGroup();
    }

    void LoseOnInterstitialClosed()
    {
        Ads.InterstitialClosed -= LoseOnInterstitialClosed;
        ShowLoseButtonGroup();
    }

    void ShowResultButtons()
    {
        if (isShowWinButton) ShowWinButtonGroup();
        else ShowLoseButtonGroup();
    }

    void ShowMoreGames()
    {
        if (GameData.ShowMoreAppPanel >= MoreGamesPerRun) return;

        GameData.ShowMoreAppPanel++;
        MoreAppPanel?.Active = true;
    }
}
