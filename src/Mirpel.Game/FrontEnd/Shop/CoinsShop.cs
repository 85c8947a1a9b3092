namespace Mirpel.Game;

/// <summary>The coin panel, where a rewarded ad pays coins. It runs on real time, as a level may stand still behind it.</summary>
public sealed class CoinsShop : Component
{
    public const int VideoCoins = 200;

    const float LoadingSeconds = 1;
    const float NoticeSeconds = 2;

    /// <summary>The coins of each pack, in the order in which a product id is searched for them.</summary>
    public static readonly IReadOnlyList<int> Packs = [2000, 11_000, 25_000, 50_000, 106_000, 200_000];

    public Node panel_coins = null!, panel_loadingTips = null!, panel_loading = null!, adsPanel = null!, buySuccessPanel = null!;
    public Label coinsNumLbl = null!;

    public static string ProductId(int coins) => $"{coins}.coins";

    public void VideoFreeCoins() => RewardedAd.Show(() => Grant(VideoCoins, adsPanel));

    public void ClosePanel() => Node.Active = false;

    /// <summary>Where a store would begin a purchase. There is no store.</summary>
    public void BuyButtonClick(string productId) { }

    public void PurchaseSuccess(string productId)
    {
        var coins = Packs.FirstOrDefault(pack => productId.Contains(ProductId(pack), StringComparison.Ordinal));
        coinsNumLbl.Text = $"+{coins}";
        Grant(coins, buySuccessPanel);
    }

    protected override void OnEnable()
    {
        adsPanel.Active = buySuccessPanel.Active = false;
        StartRoutine(Load());
    }

    IEnumerable<Wait> Load()
    {
        ShowLoading(true);
        yield return Wait.RealSeconds(LoadingSeconds);
        ShowLoading(false);
    }

    void ShowLoading(bool isLoading)
    {
        panel_loading.Active = panel_loadingTips.Active = isLoading;
        panel_coins.Active = !isLoading;
    }

    void Grant(int coins, Node notice)
    {
        GameDataManager.Instance.addConin_Count(coins);
        if (IsRunning) StartRoutine(Announce(notice));
    }

    static IEnumerable<Wait> Announce(Node notice)
    {
        Sfx.Play("ui/coins");
        notice.Active = true;
        yield return Wait.RealSeconds(NoticeSeconds);
        notice.Active = false;
    }
}
