/*
 * Builds the service node under the lasting node that the caller passes in, with the ads, the
 * cross-promotion window and the save notices beneath it.
 */
namespace Mirpel.Game;

/// <summary>What stands beside every scene for the whole run.</summary>
static class LastingServices
{
    public static void Build(Node lasting) => lasting.Child("Services", services =>
    {
        services.Layer = Layers.Interface;
        BuildAds(services.Child("Ads"));
        CrossPromoWindow.Build(services);
        SaveNoticeDialog.Build(services);
    });

    static void BuildAds(Node node)
    {
        var settings = GameSettings.Current.Ads;
        // Both ad networks get this one server, so the Filled setting governs the two alike.
        var server = node.Add(new LocalAdServer(settings.Filled));
        node.Child("MobileAdsManager").Add(new MobileAdsManager(new LocalMobileAds(server), new LocalZenkoAds(server))
        {
            BannerId = settings.BannerUnit,
            InterstitalId = settings.InterstitialUnit,
            RewardAdId = settings.RewardedUnit,
        });
    }
}
