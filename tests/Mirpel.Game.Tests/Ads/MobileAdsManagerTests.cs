/*
 * Checks when ads are ready, how they show and close, and what they report back, in a whole game
 * started on the ads test scene. Start names the ad units that have an ad to give and lets the
 * game run a second so that they can load. Tests then call the manager or RewardedAd, move
 * simulated time or the calendar, and look at what is on screen.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class MobileAdsManagerTests
{
    const string Banner = "mirpelBanner";
    const string Interstitial = "mirpelInterstitial";
    const string Rewarded = "mirpelRewarded";
    const string RewardedVideo = "mirpelRewardedVideo";

    /// <summary>
    /// This is looked up at each use, because every test starts a game of its own.
    /// </summary>
    static MobileAdsManager Ads => MobileAdsManager.main;

    [Fact]
    public void As_shipped_only_the_rewarded_ads_are_ready()
    {
        using var game = new TestGame(SceneNames.AdsTest);
        game.RunFor(1);

        Assert.True(Ads.isRewardedAdReady() && Ads.IsRewardedAdReady);
        Assert.False(Ads.isZenkoDefaultAdReady() || Ads.IsInterstitialReady);
    }

    /// <summary>
    /// Skipping forfeits the reward of a rewarded video, but not that of the other rewarded unit.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideo, Viewing.Watched, true)]
    [InlineData(RewardedVideo, Viewing.Skipped, false)]
    [InlineData(RewardedVideo, Viewing.Failing, false)]
    [InlineData(Rewarded, Viewing.Watched, true)]
    [InlineData(Rewarded, Viewing.Skipped, true)]
    public void A_rewarded_ad_answers_once_for_each_show_and_is_then_ready_again(string filled, Viewing viewing, bool isGranted)
    {
        using var game = Start(filled);
        game.Ads.FailsToPlay = viewing == Viewing.Failing;
        // The ad has to play and answer while the game's own time stands still.
        Time.Scale = 0;
        var (granted, missed) = (0, 0);

        // The second show succeeds only if the unit was filled again after the first.
        for (var show = 0; show < 2; show++)
        {
            Assert.True(RewardedAd.Show(() => granted++, () => missed++));
            if (viewing == Viewing.Skipped) game.Pointer.Click("SkipAd");
            // Six seconds let a watched ad play to its end; a skipped or failing one needs only a
            // moment.
            game.RunFor(viewing == Viewing.Watched ? 6 : 1);
            Assert.False(game.Shows("AdVideo"));
        }

        // Two shows give two answers of one kind and none of the other, so no show answers twice.
        Assert.Equal(isGranted ? (2, 0) : (0, 2), (granted, missed));
    }

    [Fact]
    public void An_interstitial_shields_the_game_and_opens_the_next_scene_when_it_is_closed()
    {
        using var game = Start(Interstitial);
        var closings = 0;
        Ads.InterstitialClosed += () => closings++;

        Ads.ShowInterstitialAds(SceneNames.Splash);
        game.RunFor(10);
        Assert.False(game.Pointer.CanClick("Home"));
        // The second click of the pair must not close the ad again, which closings would count.
        game.Pointer.DoubleClick("CloseAd");

        game.RunUntilScene(SceneNames.Splash);
        game.RunUntil(() => Ads.IsInterstitialReady);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void With_nothing_filled_nothing_shows_and_the_next_scene_still_opens()
    {
        using var game = Start();

        Assert.False(RewardedAd.Show(() => Assert.Fail("granted")));
        Ads.ShowBannerAds(MobileAdsManager.LowerCentre);
        // The caller relies on this to change scene, so it has to go on even without an ad.
        Ads.ShowInterstitialAds(SceneNames.Splash);

        game.RunUntilScene(SceneNames.Splash);
        Assert.False(game.Shows("AdBanner") || game.Ads.IsShowing);
    }

    [Fact]
    public void An_unanswered_request_blocks_others_for_five_minutes()
    {
        using var game = Start();
        game.Ads.IsSilent = true;
        int Sent() => game.LogLines.Count(line => line == "RequestInterstitial");

        Ads.RequestInterstitial();
        // Loading may have sent requests already, so the count is compared with this figure and
        // not with 1.
        var sent = Sent();
        // At 299 seconds the wait of 300 still holds; two more make 301 and end it.
        game.RunFor(299);
        Ads.RequestInterstitial();
        Assert.Equal(sent, Sent());

        game.RunFor(2);
        Ads.RequestInterstitial();
        Assert.Equal(sent + 1, Sent());
    }

    [Fact]
    public void Nothing_is_ready_before_the_gate_opens()
    {
        // All three units are filled, so only the clock can keep them from being ready.
        using var game = Start(Interstitial, Rewarded, RewardedVideo);

        game.Host.Calendar.Now = new(2021, 10, 4, 18, 59, 59);
        Assert.False(Ads.IsInterstitialReady || Ads.IsRewardedAdReady || Ads.isRewardedAdReady());

        // One second brings the clock to exactly 19:00:00, which already counts as open.
        game.Host.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Ads.IsInterstitialReady && Ads.IsRewardedAdReady && Ads.isRewardedAdReady());
    }

    [Theory]
    [InlineData(MobileAdsManager.LowerCentre, true)]
    [InlineData(MobileAdsManager.UpperCentre, false)]
    public void Only_the_bottom_banner_shows_as_soon_as_it_has_loaded(int anchor, bool showsAtOnce)
    {
        // Start is not used here, because its second of running would load the banner before the
        // lower case asks for it.
        using var game = new TestGame(SceneNames.AdsTest, adjust: settings => settings.Ads.Filled = [Banner]);
        // The upper banner gets time to load and still must not show at the first call; the lower
        // one is asked for at once.
        game.RunFor(anchor == MobileAdsManager.UpperCentre ? 1 : 0);

        Ads.ShowBannerAds(anchor);
        game.RunFor(1);
        Assert.Equal(showsAtOnce, game.Shows("AdBanner"));

        Ads.ShowBannerAds(anchor);
        // The second call brings up the upper banner, and must not add another to a lower one
        // already showing.
        Assert.Single(HeadlessRun.Shown("AdBanner"));
        Ads.HideBannerAds();
        Assert.False(game.Shows("AdBanner"));
    }

    [Fact]
    public void A_banner_steps_aside_for_a_button()
    {
        using var game = Start(Banner);
        Ads.ShowBannerAds(MobileAdsManager.LowerCentre);
        var banner = HeadlessRun.Shown("AdBanner").Single();
        game.RunUntil(() => banner.Alpha == 1);

        // The button is placed low on the screen, where the banner lies.
        var button = Scene.Current.Interface.CloseButton(100, -325, null);
        game.RunUntil(() => banner.Alpha == 0, seconds: 0.5f);

        // Hiding the button is enough to bring the banner back; it need not be removed.
        button.Node.Active = false;
        game.RunUntil(() => banner.Alpha == 1);
    }

    static TestGame Start(params string[] filled)
    {
        var game = new TestGame(SceneNames.AdsTest, adjust: settings => settings.Ads.Filled = filled);
        game.RunFor(1);
        return game;
    }
}
