namespace Mirpel.Game;

/// <summary>The coin panel of the shop and of a level, and the one look that every panel of free coins has.</summary>
public static class CoinDialog
{
    /// <summary>
    /// Every panel of free coins is this large. In a level it opens over the offers, and is as large as the larger, so that
    /// neither shows its ribbon and cross just off this one's.
    /// </summary>
    public const float Width = OfferDialogs.Width, Height = OfferDialogs.ContinueHeight;

    /// <summary>The middle of the plate's offer: a little under the middle of the room between the counter and "Watch".</summary>
    const float OfferY = -34;

    static readonly Vector2 NoticeMargin = new(36, 48);

    /// <summary>
    /// Interface units at the top of a notice that its ribbon covers, and the spare height that makes one tall.
    /// </summary>
    const float RibbonRoom = 40, TallSlack = 60;

    /// <summary>The hidden dialog "PanelCoins", with the buttons "Watch" and "Close".</summary>
    public static CoinsShop CoinPanel(this Node parent)
    {
        var shop = new CoinsShop();
        var dialog = parent.Dialog("PanelCoins", "Free Coins", Width, Height, shop.ClosePanel);
        var body = dialog.Body;
        (_, shop.panel_coins) = body.FreeCoins(shop.VideoFreeCoins, () => RewardedAd.IsReady);
        shop.panel_coins.Add(new PopIn { From = 0.85f });
        shop.panel_loading = body.Icon("icons/coin", 0, OfferY + 24, 72).Node;
        shop.panel_loading.Add(new Idling { Spin = -360, Bob = 8, Period = 0.5f });
        shop.panel_loadingTips = body.Label("Loading...", TextStyles.White(24), 0, OfferY - 54).Node;
        // The notices are a little larger than the panel, so that they hide its cross and "Watch", which stand out past its
        // edges, and a dialog of its size beneath it.
        var (noticeWidth, noticeHeight) = (Width + NoticeMargin.X, Height + NoticeMargin.Y);
        shop.adsPanel = Thanks(dialog.Node, "VideoThanks", out _, noticeWidth, noticeHeight).Node;
        shop.buySuccessPanel = Thanks(dialog.Node, "PurchaseThanks", out shop.coinsNumLbl, noticeWidth, noticeHeight).Node;
        return dialog.Node.Add(shop);
    }

    /// <summary>
    /// Lays out a panel of free coins on the body of a dialog of <see cref="Width"/> by <see cref="Height"/>: the player's
    /// coins under the ribbon, the chest and what a video pays on a plate, and "Watch" on the panel's bottom edge, as "Play"
    /// stands on the level popup's. Returns the counter and the plate's offer.
    /// </summary>
    public static (Counter Coins, Node Offer) FreeCoins(this Node body, Action watch, Func<bool> isReady)
    {
        var coins = body.CoinCounter(0, Height / 2 - 71);
        // A well under the chest and its amount, as under the prize of an offer; the rays show on it, not on cream.
        body.Inset(0, OfferY + 19, Width - 46, 212);
        var offer = body.Child("Offer", 0, OfferY);
        offer.VideoOffer(-OfferY - Height / 2, watch, isReady);
        return (coins, offer);
    }

    /// <summary>What a video pays, and the button "Watch", which is grey while there is no video.</summary>
    static void VideoOffer(this Node parent, float buttonY, Action watch, Func<bool> isReady)
    {
        parent.Rays(0, 34, 230);
        parent.Icon("icons/coins-4", 0, 44, 140).Node.Add(new Idling { Bob = 3 });
        parent.Label($"+{CoinsShop.VideoCoins}", TextStyles.Gold(48), 0, -52);

        var (ready, waiting) = (parent.Child("Ready"), parent.Child("Waiting"));
        ready.Label("Watch a video to get coins.", TextStyles.Brown(21), 0, -108, 330);
        ready.PillButton("Watch", "Watch", Hue.Green, 0, buttonY, watch, 210, 66, "icons/video").Once().Inviting();
        waiting.Label("No video is ready right now.", TextStyles.Brown(21), 0, -108, 330);
        waiting.PillButton("Watch", "Watch", Hue.Grey, 0, buttonY, watch, 210, 66, "icons/video").Sounding("ui/deny");
        parent.Add(new ShownWhile(ready, isReady));
        parent.Add(new ShownWhile(waiting, () => !isReady()));
    }

    /// <summary>A hidden notice that coins have arrived. A larger one grows its cat, coins and amount with it.</summary>
    public static Dialog Thanks(Node parent, string name, out Label amount, float width = 330, float height = 280)
    {
        var notice = parent.Dialog(name, "Thank you!", width, height);
        var scale = MathF.Min(width / 330, height / 280);
        notice.Backdrop.Rays(0, 0, 640 * scale);

        // A notice much taller than its cat, coins and amount need holds them in a well in the middle of the room under the
        // ribbon, as the coin panel holds its chest; otherwise a band of bare cream lies over the cat.
        var (slack, lift) = (height - 280 * scale, 0f);
        if (slack > TallSlack)
        {
            lift = 30 * scale - RibbonRoom / 2;
            var wellWidth = width - 46;
            var well = notice.Body.Inset(0, -RibbonRoom / 2, wellWidth, 200 * scale + 0.6f * slack);

            // Golden rays behind the coins, as behind the gift of a level, fading out by the well's side.
            var coinsX = 70 * scale;
            well.Glory(coinsX, -4 * scale + lift + RibbonRoom / 2, 2.2f * (wellWidth / 2 - coinsX)).Alpha = 0.8f;
        }

        notice.Body.Cat(Coat.Calico, -72 * scale, -62 * scale + lift, 140 * scale, Mood.Happy);
        notice.Body.Icon("icons/coins-2", 70 * scale, -4 * scale + lift, 124 * scale);
        amount = notice.Body.Label($"+{CoinsShop.VideoCoins}", TextStyles.Gold(44 * scale), 0, -96 * scale + lift, 280 * scale);
        return notice;
    }
}
