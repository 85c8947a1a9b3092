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
        CoinPacks(shop.panel_coins = Shelf(body, "panel_coins"), shop, parent.CoinPanel());
        AddPurse(body, shop);
        return dialog.Node.Add(shop);
    }

    static KitButton Tab(Node body, string title, int side, Action onClick) =>
        body.PillButton(title, title, Hue.Blue, side * LevelScneShopManager.TabSpacing, TabY, onClick, 128, 44).Silent();

    static Node Shelf(Node body, string name)
    {
        var shelf = body.Child(name, 0, ShelfY);
        shelf.Add(new PopIn { From = 0.94f, Seconds = 0.22f });
        return shelf;
    }

    static void Packages(Node shelf, LevelScneShopManager shop)
    {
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
        shop.Bought += bought =>
        {
            if (bought != offer) return;

            Sfx.Play("ui/buy");
            card.Punch(0.04f, 0.25f);
            foreach (var prize in offer.Goods) PrizeFlights.Show(prize, button.Node);
        };
    }

    static void CoinPacks(Node shelf, LevelScneShopManager shop, CoinsShop coinPanel)
    {
        var free = shelf.Card(0, 160, CardWidth, 124);
        free.Rays(-134, 0, 130);
        free.Icon("front/video-coins", -134, 0, 104).Node.Add(new Idling { Bob = 2 });
        free.Label($"{CoinsShop.VideoCoins} coins for a video", TextStyles.Brown(21), 54, 34, 250);
        free.PillButton("FreeCoins", "Free Coins", Hue.Green, 54, -18, () => coinPanel.Node.Active = true, 210, 54).Inviting();

        foreach (var (i, coins) in CoinsShop.Packs.Take(5).Index())
        {
            var (x, y) = i < 3 ? ((i - 1) * 133f, 24) : ((i - 3.5f) * 133, -116);
            var product = CoinsShop.ProductId(coins);
            var pack = shelf.BareButton($"Button_Coins_{i + 1}", x, y, 124, 128, () => shop.Button_Coins(product));
            var card = pack.Silent().Content.Card(0, 0, 124, 128);
            card.Icon(i == 0 ? "icons/coin" : $"icons/coins-{i}", 0, 16, i == 0 ? 62 : 88);
            card.Label(Amounts.Text(coins), TextStyles.Gold(24), 0, -41, 108);
        }
        shelf.Label("Coin packs are not on sale.", TextStyles.Brown(18), 0, -208);

        var notice = shelf.BareButton("NoCoins", 0, -206, 300, 40, shop.closeMoCoinsPanel);
        notice.Content.Tag("Not enough coins!", Hue.Red, 0, 0, 300, 38);
        notice.Node.Add(new PopIn { From = 1.4f });
        shop.panel_noCoins = notice.Node;
    }

    static void AddPurse(Node body, LevelScneShopManager shop)
    {
        shop.coinNum = body.Counter("Purse", "icons/coin", 0, -312, 180).Label;
        shop.coinNum.Node.Add(new LevelScneShopBootmCoinNUm());
    }
}
