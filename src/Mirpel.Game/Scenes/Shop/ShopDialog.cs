/*
 * Lays out the shop dialog: three tabs, a shelf for each of them in the same place, and the purse
 * at the foot. The shop component is made first, because the buttons' callbacks refer to it, and
 * the layout then fills in its node fields. It joins the dialog's node last, once those are set. A
 * purchase goes from a button to shop.Buy, and the effects on the card wait for the Bought event
 * to come back.
 */
namespace Mirpel.Game;

/// <summary>The shop. Its own art is on the sheet "front".</summary>
public static class ShopDialog
{
    const float TabY = 226, ShelfY = -52, CardWidth = 392;

    static readonly string[] PackageNames = ["Treat Box", "Picnic Basket", "Royal Chest"];

    static readonly Template TabEffect = new("TabEffect", node => node.Add(new Emitter(Flourish.Glints) { OnRealTime = true }));

    /// <summary>The hidden dialog "PanelShop" (tabs "Packages", "Boosters", "Coins"), and its coin panel.</summary>
    public static LevelScneShopManager Shop(this Node parent, AudioPlayer audio)
    {
        var shop = new LevelScneShopManager { audioPlayer = audio, effect_button = TabEffect };
        var dialog = parent.Overlay("PanelShop", shop.ShopHide);
        var body = dialog.Body;
        body.Panel(0, 0, 446, 620);
        body.Sprite("front/awning", 0, 300);
        body.Ribbon("Shop", 0, 332, 190);
        body.CloseButton(204, 334, shop.ShopHide).Silent();
        body.Inset(0, ShelfY, 412, 464);
        shop.jian_tou = body.Sprite("front/tab-arrow").Node;
        shop.button_package = Tab(body, "Packages", -1, shop.ButtonPackge);
        shop.button_booster = Tab(body, "Boosters", 0, shop.ButtonBooster);
        shop.button_coins = Tab(body, "Coins", 1, shop.ButtonCoins);
        Packages(shop.panel_package = Shelf(body, "panel_package"), shop);
        Packs(shop.panel_booster = Shelf(body, "panel_booster"), shop);
        // The coin panel is made on the parent and not on the body, so it is a dialog beside the
        // shop and comes after it.
        CoinPacks(shop.panel_coins = Shelf(body, "panel_coins"), shop, parent.CoinPanel());
        AddPurse(body, shop);
        return dialog.Node.Add(shop);
    }

    static KitButton Tab(Node body, string title, int side, Action onClick) =>
        body.PillButton(title, title, Hue.Blue, side * LevelScneShopManager.TabSpacing, TabY, onClick, 128, 44).Silent();

    /// <summary>
    /// The shelf shares its middle with the inset of 464 behind it, so what stands on it has 232
    /// units above and below zero.
    /// </summary>
    static Node Shelf(Node body, string name)
    {
        var shelf = body.Child(name, 0, ShelfY);
        shelf.Add(new PopIn { From = 0.94f, Seconds = 0.22f });
        return shelf;
    }

    static void Packages(Node shelf, LevelScneShopManager shop)
    {
        // Three packages stand at 151, 1 and -149. PackageNames and the numbered pictures must
        // have an entry for each offer. Goods start at -36 and step by 63, so a fourth lies at 153
        // and ends at 180, inside the card's half width of 196.
        foreach (var (i, offer) in ShopOffer.Packages.Index())
        {
            var card = shelf.Card(0, (1 - i) * 150 + 1, CardWidth, 140);
            card.Rays(-132, 0, 136);
            card.Icon($"front/package-{i + 1}", -132, 0, 118).Node.Add(new Idling { Rock = 2, Period = 2 + 0.3f * i });
            card.Label(PackageNames[i], TextStyles.Brown(19), -8, -38, 112);
            foreach (var (slot, prize) in offer.Goods.Index()) card.PrizeTile(prize, -36 + slot * 63, 32, 54);
            BuyButton(card, offer, shop, 124, -38, 128);
        }
    }

    static void Packs(Node shelf, LevelScneShopManager shop)
    {
        // Packs are taken two by two in list order, and the tile shows the booster of the first
        // alone. The two offers of a booster must therefore be neighbours in ShopOffer.Packs, and
        // the first must hold a booster. Rows run down from 181 by 90, so a fifth, at -179, is the
        // last that fits the shelf.
        foreach (var (row, pair) in ShopOffer.Packs.Chunk(2).Index())
        {
            var card = shelf.Card(0, (2 - row) * 90 + 1, CardWidth, 82);
            card.BoosterTile(pair[0].Goods[0].Booster!, -148, 1, 64);
            foreach (var (i, offer) in pair.Index())
            {
                card.Label($"x{offer.Goods[0].Amount}", TextStyles.Gold(24), -30 + i * 146, 23);
                BuyButton(card, offer, shop, -30 + i * 146, -13, 132);
            }
        }
    }

    static void BuyButton(Node card, ShopOffer offer, LevelScneShopManager shop, float x, float y, float width)
    {
        var button = card.PriceButton(offer.Name, offer.Price, x, y, () => shop.Buy(offer), width, 42).Silent();
        // The event reaches the handler of every buy button, so each one lets only its own offer
        // through. Sound, punch and flying prizes hang on it and not on the click, so a click that
        // leads to no purchase shows none of them.
        shop.Bought += bought =>
        {
            if (bought != offer) return;

            Sfx.Play("ui/buy");
            card.Punch(0.04f, 0.25f);
            foreach (var prize in offer.Goods) PrizeFlights.Show(prize, button.Node);
        };
    }

    // The coins tab from the top: the free video, the packs in a well of their own under the line that says they are not
    // sold, and at the foot a slot that the shortage notice alone uses, so that it never lies over anything.
    static void CoinPacks(Node shelf, LevelScneShopManager shop, CoinsShop coinPanel)
    {
        // The heights leave gaps on the shelf: the card of the free video spans 118 to 222, the
        // well -156 to 104 and the notice -216 to -176. Changing one of them means checking the
        // others.
        const float PackWidth = 124, PackHeight = 100, WellY = -26, NoticeY = -196;

        var free = shelf.Card(0, 170, CardWidth, 104);
        free.Rays(-134, 0, 120);
        free.Icon("front/video-coins", -134, 0, 96).Node.Add(new Idling { Bob = 2 });
        free.Label($"{CoinsShop.VideoCoins} coins for a video", TextStyles.Brown(21), 54, 28, 250);
        free.PillButton("FreeCoins", "Free Coins", Hue.Green, 54, -18, () => coinPanel.Node.Active = true, 210, 52).Inviting();

        var well = shelf.Inset(0, WellY, CardWidth + 4, 260);
        well.Label("Coin packs are not on sale.", TextStyles.Brown(19), 0, 112, CardWidth - 24);
        foreach (var (i, coins) in CoinsShop.Packs.Take(5).Index())
        {
            // Three packs stand in the upper row at -130, 0 and 130, and two below, centred at -65
            // and 65.
            var (x, y) = i < 3 ? ((i - 1) * 130f, 44) : ((i - 3.5f) * 130, -70);
            var product = CoinsShop.ProductId(coins);
            var pack = well.BareButton($"Button_Coins_{i + 1}", x, y, PackWidth, PackHeight, () => shop.Button_Coins(product));
            UnsoldPack(pack.Content, i, coins, PackWidth, PackHeight);
        }

        var notice = shelf.BareButton("NoCoins", 0, NoticeY, 300, 40, shop.closeMoCoinsPanel);
        notice.Content.Tag("Not enough coins!", Hue.Red, 0, 0, 300, 38);
        notice.Node.Add(new PopIn { From = 1.4f });
        shop.panel_noCoins = notice.Node;
    }

    /// <summary>
    /// A coin pack as a thing on show, not for sale: a flat, faded tile with a drained picture and a grey amount, so that
    /// nothing about it looks like the raised white cards and green prices of what can be bought.
    /// </summary>
    static void UnsoldPack(Node face, int index, int coins, float width, float height)
    {
        var tile = face.Sprite("kit/card", 0, -1, width + 4, height + 7);
        tile.Grey = 0.5f;
        tile.Node.Alpha = 0.55f;
        // The first pack shows the single coin, drawn smaller, and the later ones coins-1 to
        // coins-4, so a sixth pack would need another picture.
        var icon = face.Icon(index == 0 ? "icons/coin" : $"icons/coins-{index}", 0, 14, index == 0 ? 50 : 70);
        icon.Grey = 0.75f;
        icon.Node.Alpha = 0.8f;
        face.Label(Amounts.Text(coins), new TextStyle(22, Color.White, Hue.Grey.Outline) { OutlineWidth = 0.15f }, 0, -32,
            width - 14);
    }

    static void AddPurse(Node body, LevelScneShopManager shop)
    {
        shop.coinNum = body.Counter("Purse", "icons/coin", 0, -312, 180).Label;
        shop.coinNum.Node.Add(new LevelScneShopBootmCoinNUm());
    }
}
