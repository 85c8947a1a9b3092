/*
 * Builds two panels for getting supplies. Food draws a row for each entry of UIFoodShop.Packs,
 * whose button buys that pack; Coins wraps the shared free-coins body, tied to a video and to
 * whether an ad is ready.
 */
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
            // Ids count from 1 and the array from 0: Packs[0] shows hub/food-1 and calls
            // BuyFood(1). Each pass has its own id for the handler to capture; capturing i would
            // give every button the final value.
            var (id, (portions, price)) = (i + 1, UIFoodShop.Packs[i]);
            // Rows step down from 173 by 86, so the fifth stands at -171; a sixth, at -257, would
            // leave the shelf, which ends at -227.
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
        var dialog = parent.HomeDialog(panel, "Panel_GetCoins", "Free Coins", CoinDialog.Width, CoinDialog.Height);
        var (coins, offer) = dialog.Body.FreeCoins(panel.WatchTV, () => RewardedAd.IsReady);
        panel.CoinNumber = coins.Label;
        panel.CoinsParticle = offer.Burst("icons/coin", 0, 44);
        return dialog.Node;
    }
}
