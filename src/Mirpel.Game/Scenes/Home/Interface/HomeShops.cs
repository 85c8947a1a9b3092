namespace Mirpel.Game;

/// <summary>The food shop and the free-coins panel.</summary>
static class HomeShops
{
    const float PackSpacing = 86;

    public static Node Food(Node parent)
    {
        var shop = new UIFoodShop();
        var dialog = parent.HomeDialog(shop, "Panel_GetFood", "Cat Food", 410, 590);
        shop.CoinLabel = dialog.Body.Counter("Coins", "icons/coin", 0, 224, 150).Label;
        var shelf = dialog.Body.Inset(0, -42, 366, 454);
        for (var i = 0; i < UIFoodShop.Packs.Length; i++)
        {
            var (id, (portions, price)) = (i + 1, UIFoodShop.Packs[i]);
            var row = shelf.Card(0, (2 - i) * PackSpacing + 1, 344, 78);
            row.Icon($"hub/food-{id}", -128, 1, 74);
            row.Label($"x{portions}", TextStyles.Gold(30), -36, 11);
            row.Label(portions == 1 ? "portion" : "portions", TextStyles.Brown(17), -36, -18);
            row.PriceButton($"Pack{id}", price, 96, 2, () => shop.BuyFood(id), 130, 50);
        }
        return dialog.Node;
    }

    public static Node Coins(Node parent)
    {
        var panel = new UIGetCoins { CoinsPop = Sounds.Get("ui/coins") };
        var dialog = parent.HomeDialog(panel, "Panel_GetCoins", "Free Coins", 380, 430);
        var body = dialog.Body;
        body.Glory(0, 30, 250);
        panel.CoinNumber = body.Counter("Coins", "icons/coin", 0, 144, 150).Label;
        body.Icon("icons/coins-4", 0, 40, 140).Node.Add(new Idling { Bob = 3 });
        body.Label($"+{UIGetCoins.Reward}", TextStyles.Gold(46), 0, -52);
        body.Add(new ShownWhile(Note("Watch a video to get coins."), () => RewardedAd.IsReady));
        body.Add(new ShownWhile(Note("No video is ready right now."), () => !RewardedAd.IsReady));
        body.PillButton("Watch", "Watch", Hue.Green, 0, -162, panel.WatchTV, 210, 64, "icons/video").Once().Inviting();
        panel.CoinsParticle = body.Burst("icons/coin", 0, 50);
        return dialog.Node;

        Node Note(string text) => body.Label(text, TextStyles.Brown(21), 0, -102, 330).Node;
    }
}
