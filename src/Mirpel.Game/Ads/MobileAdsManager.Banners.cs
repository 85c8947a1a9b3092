namespace Mirpel.Game;

// The banners at the bottom and at the top of the screen.
public sealed partial class MobileAdsManager
{
    /// <summary>The anchors of <see cref="ShowBannerAds"/>: places of a 3 × 3 grid, counted from its upper left.</summary>
    public const int UpperCentre = 1, LowerCentre = 7;

    IBannerView? bannerViewTop;
    IBannerView? bannerViewDown;

    /// <summary>Whether a banner is wanted on the screen.</summary>
    public bool showBanner { get; private set; }

    /// <summary>
    /// Shows a banner, loading it first if need be. The top one loads hidden, and shows from the second call on.
    /// </summary>
    public void ShowBannerAds(int anchor)
    {
        showBanner = true;
        if (anchor == LowerCentre) ShowOrRequest(bannerViewDown, RequestBannerDown);
        else if (anchor == UpperCentre) ShowOrRequest(bannerViewTop, RequestBannerTop);
    }

    public void HideBannerAds()
    {
        showBanner = false;
        bannerViewTop?.Hide();
        bannerViewDown?.Hide();
    }

    public void RequestBannerDown() => RequestBanner(ref bannerViewDown, BannerPosition.Bottom);

    public void RequestBannerTop() => RequestBanner(ref bannerViewTop, BannerPosition.Top);

    static void ShowOrRequest(IBannerView? view, Action request)
    {
        if (view is null) request();
        else view.Show();
    }

    void RequestBanner(ref IBannerView? held, BannerPosition position)
    {
        if (!IsCanRequestAds) return;

        held?.Destroy();
        var view = held = network.CreateBanner(BannerId, position);
        view.Loaded += () =>
        {
            if (showBanner && position == BannerPosition.Bottom) view.Show();
            else view.Hide();
        };
        view.Load();
    }
}
