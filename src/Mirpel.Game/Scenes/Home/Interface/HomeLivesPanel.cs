/*
 * Builds the lives panel around a UILivesShop: hearts with a timer, three offers (buy a life,
 * watch a video, tell a friend) and a switch for notifications. The shop is handed the labels and
 * nodes that change, and the buttons call back into its methods. Offer draws the part that the
 * three cards share, and the caller adds the button.
 */
namespace Mirpel.Game;

/// <summary>The home's lives panel.</summary>
static class HomeLivesPanel
{
    public static Node Build(Node parent)
    {
        var shop = new UILivesShop();
        var dialog = parent.HomeDialog(shop, "Panel_GetLife", "Lives", 410, 570);
        var body = dialog.Body;
        shop.CoinText = body.Counter("Coins", "icons/coin", 0, 214, 150).Label;
        Hearts(body.Inset(0, 112, 366, 132), shop);

        shop.buyButton = Offer(body, -2, "icons/heart", 1, "One life")
            .PriceButton("BuyLife", UILivesShop.LifePrice, 96, 2, shop.BuyLife, 144, 48);
        shop.videoButton = Offer(body, -80, "icons/heart", 1, "Free life")
            .PillButton("Watch", "Watch", Hue.Purple, 96, 2, shop.WatchTvGetLives, 144, 48, "icons/video").Once();
        Sharing(Offer(body, -158, "icons/coin", UILivesShop.ShareGift, "Tell a friend"), shop);

        // Both captions lie on the same spot, so only one may be shown at a time; index 0 says on
        // and index 1 says off.
        shop.NotiText = [Caption("Notifications on"), Caption("Notifications off")];
        body.Switch("Notifications", 106, -234, () => UILivesShop.WantsNotifications, shop.SetLiveNotiState);
        shop.HeartParticle = body.Burst("icons/heart", 0, 130);
        return dialog.Node;

        Node Caption(string text) => body.Label(text, TextStyles.Brown(21), -62, -233).Node;
    }

    static void Hearts(Node well, UILivesShop shop)
    {
        const float Y = 24, Spacing = 66, Size = 64;

        well.HeartRow(0, Y, Spacing, Size);
        // A second row lies exactly over the first and is turned grey, so a grey heart on show
        // covers the coloured one beneath. The shop holds just the grey ones: hiding one reveals a
        // life. Both rows must keep the same position, spacing and size.
        var missing = well.HeartRow(0, Y, Spacing, Size);
        foreach (var heart in missing) heart.Grey = 1;
        shop.GrayLives = [.. missing.Select(heart => heart.Node)];
        well.Icon("icons/clock", -128, -35, 38);
        shop.timerCaption = well.Label("", TextStyles.Brown(21), -34, -35, 136);
        shop.NextLife = well.Label("", TextStyles.White(29), 90, -35, 100);
    }

    /// <summary>
    /// The text starts at -106 and may take 112, so it ends at 6, short of the caller's button,
    /// which is 144 wide around 96 and begins at 24.
    /// </summary>
    static Node Offer(Node body, float y, string icon, int amount, string text)
    {
        var card = body.Card(0, y, 362, 70);
        card.Icon(icon, -142, 0, 58).Node.Label($"+{amount}", TextStyles.White(21), 0, 2);
        card.Label(text, TextStyles.Brown(22), -106, 1, 112).Align = TextAlign.Left;
        return card;
    }

    // The desktop cannot tell whether a copied text is ever sent, so the gift is given once to a visit.
    static void Sharing(Node offer, UILivesShop shop)
    {
        // Made without an action, because the handler has to refer to the finished button in order
        // to disable it.
        var button = offer.PillButton("Share", "Share", Hue.Blue, 96, 2, null, 144, 48, "icons/share");
        button.Button.Clicked += () =>
        {
            // Trimming removes the space that would be left at the end if the link were empty.
            ShareDialog.Open($"Come and meet my cats in Mirpel! {StorePage.OwnLink}".TrimEnd());
            shop.ShareCall(true);
            button.Interactable = false;
        };
    }
}
