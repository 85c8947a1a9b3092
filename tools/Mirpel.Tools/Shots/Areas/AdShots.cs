/*
 * Lists the pictures of ads, sharing and promotion. Each entry pairs a name with the steps that
 * bring the game to the moment worth showing. Where a shot needs other settings, it restarts the
 * game with them before it opens a scene.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

sealed class AdShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("ads-video", game =>
        {
            game.Open(Backdrop);
            RewardedAd.Show(() => { });
            game.RunFor(2.2f);
        }),
        new("ads-card", game =>
        {
            // Filled names just the one unit that this shot is about.
            game.Restart(settings => settings.Ads.Filled = [settings.Ads.InterstitialUnit]);
            game.Open(Backdrop);
            MobileAdsManager.main.ShowInterstitialAds("");
            game.RunFor(1.2f);
        }),
        new("ads-banner-and-share", game =>
        {
            game.Restart(settings => settings.Ads.Filled = [settings.Ads.BannerUnit]);
            game.Open(Backdrop);
            MobileAdsManager.main.ShowBannerAds(MobileAdsManager.LowerCentre);
            ShareDialog.Open(Invitation.Text(StorePage.OwnLink, 24));
            game.RunFor(1);
        }),
        new("ads-promotion", Promotions),
    ];

    static void Backdrop(Scene scene) => scene.Interface.Sprite("loading/meadow");

    static void Promotions(Studio game)
    {
        // The server has to outlive the whole walk below, as the game is pointed at it.
        using var server = new PromoServer();
        PromoSamples.Stock(server);
        game.Restart(settings => PromoSamples.PointAt(server, settings));
        game.Open(SceneNames.AdsTest);
        // The data arrives on other threads, so running the game for a fixed time could snap the
        // popup too early.
        game.AwaitOtherThreads(() => MoreAppsHandler.Instance is { IsBusy: false } && CrossPromoController.AdLoaded);
        game.Snap("popup");
        game.Pointer.Click("MoreGamesPopup/Close");
        game.RunFor(1.5f);
        game.Snap("test-scene");

        // Going back after each picture returns to the test scene, where the next button is.
        foreach (var (button, picture) in new[] { ("MoreGames", "page"), ("Our games", "list"), ("Promotion", "window") })
        {
            game.Pointer.Click(button);
            game.RunFor(1);
            game.Snap(picture);
            game.PressBack();
        }
    }
}
