using System.Globalization;

namespace Mirpel.Game;

/// <summary>
/// The game's one ad service, over two networks. It loads ads ahead and says what is ready; callers test before they show, and
/// grant their own rewards (see <see cref="RewardedAd"/>).
/// </summary>
public sealed partial class MobileAdsManager(IMobileAds network, IZenkoAds videoNetwork) : Component
{
    const string GateFormat = "M/d/yyyy h:mm:ss tt";

    DateTime? gateOpensAt;

    static MobileAdsManager() => Run.ResetsWith(() => main = null!);

    /// <summary>The live service. It starts before the first scene does.</summary>
    public static MobileAdsManager main { get; private set; } = null!;

    public string BannerId { get; init; } = "";
    public string InterstitalId { get; init; } = "";
    public string RewardAdId { get; init; } = "";

    /// <summary>The local time from which <see cref="adsDelayTime"/> counts.</summary>
    public string today { get; init; } = "9/29/2021 7:00:00 PM";

    /// <summary>Days for which the game stays free of ads.</summary>
    public int adsDelayTime { get; init; } = 5;

    /// <summary>The request gate. While it is closed nothing is ready, whatever has loaded.</summary>
    public bool IsCanRequestAds => Time.LocalNow >= GateOpensAt;

    DateTime GateOpensAt =>
        gateOpensAt ??= DateTime.ParseExact(today, GateFormat, CultureInfo.InvariantCulture).AddDays(adsDelayTime);

    protected override void Start()
    {
        if (main.Exists())
        {
            Node.Destroy();
            return;
        }

        main = this;
        if (!Node.IsWithin(Scenes.Lasting)) Node.SetParent(Scenes.Lasting);
        network.IsChildDirected = true;
        network.Initialize(HandleInitCompleteAction);
        InitZenkoAds();
    }

    void HandleInitCompleteAction() => Delay(0, () =>
    {
        RequestBannerDown();
        RequestInterstitial();
        RequestRewardedAd();
    });
}
