/*
 * Builds the two bars that frame a map and hands their changing labels and badges to the managers
 * that update them. Top must run early, since the lives counter it returns is needed to build the
 * lives panel; Bottom needs the shop and the features' openers, so it comes after their dialogs.
 * The three feature buttons have methods of their own so that the introduction can make the same
 * button at the same place.
 */
namespace Mirpel.Game;

/// <summary>The counters along the top of a map, and the tray of features along its bottom.</summary>
static class MapBars
{
    /// <summary>
    /// The tray's five places are numbered -2 to 2, which puts the buttons at x from -176 to 176.
    /// </summary>
    const float TopY = 366, TrayY = -348, Spacing = 88;

    /// <summary>What opens each of the three features that have a badge and an introduction.</summary>
    public sealed record Features(Action Spin, Action Stars, Action Missions);

    public static HeartUIManager Top(Node root, PanelManager manager)
    {
        var bar = root.Child("TopBar");
        var lives = bar.LivesCounter(-162, TopY, manager.OpenHeartPanel);
        var coins = bar.Counter("Coins", "icons/coin", -10, TopY, 152, manager.OpenShopPanel);
        coins.Label.Node.Add(new CoinNumber());
        manager.topSnowNumber = bar.Counter("StarTotal", "icons/star", 124, TopY, 104).Label;
        var bag = bar.RoundButton("Bag", "front/bag", Hue.Blue, 208, TopY, manager.openPanelShow, 50).Silent();
        bag.Content.Scale = 1.3f;
        bar.Add(new PrizeFlights(coins.Icon, bag.Node));

        var video = bar.BareButton("VideoCoins", 200, 290, 70, 76, manager.ShowPanelAds);
        video.Content.Icon("front/video-coins", 0, 6, 68).Node.Add(new Idling { Rock = 4 });
        video.Content.Tag($"+{CoinsShop.VideoCoins}", Hue.Green, 0, -30, 62, 26);
        manager.zenkoAdsButton = [video.Node];
        return lives;
    }

    public static void Bottom(Node root, DownPanelManager manager, LevelScneShopManager shop, Features features)
    {
        var bar = root.Child("BottomBar");
        // The hit area is as large as the plate, so a press between two buttons lands on the tray
        // and not on what lies behind it.
        bar.Plate(0, -384, 468, 124).Add(new HitArea(468, 124));
        manager.LuckySpinLbl = Badge(SpinButton(bar, features.Spin), "!");
        Feature(bar, "Shop", "icons/shop", Hue.Green, -1, shop.ShopShow).Silent();
        manager.SnowLbl = Badge(StarsButton(bar, features.Stars), "");
        manager.CookieLbl = Badge(MissionsButton(bar, features.Missions), "");
        Feature(bar, "Menu", "icons/back", Hue.Red, 2, manager.backLoadingScene).Silent().Once();
        // Added once its badges are set, so that it does not join the tree with those fields still
        // empty.
        bar.Add(manager);
    }

    /// <summary>
    /// Shared with the introduction: a change of place, icon or size here shows up in both.
    /// </summary>
    public static KitButton SpinButton(Node parent, Action onClick) =>
        Feature(parent, "Spin", "hub/wheel", Hue.Purple, -2, onClick);

    public static KitButton StarsButton(Node parent, Action onClick) =>
        Feature(parent, "Stars", "front/trophy", Hue.Pink, 0, onClick).Silent();

    public static KitButton MissionsButton(Node parent, Action onClick) =>
        Feature(parent, "Missions", "hub/missions", Hue.Blue, 1, onClick).Silent();

    static KitButton Feature(Node bar, string name, string icon, Hue hue, int place, Action onClick)
    {
        var button = bar.SquareButton(name, icon, hue, place * Spacing, TrayY + 6, onClick, 68);
        button.Content.Label(name, TextStyles.White(18, hue), 0, -37);
        return button;
    }

    /// <summary>
    /// Returns the node around the text rather than the label, so that the manager holds the whole
    /// badge and the swelling moves plate and text together. This relies on the label having the
    /// plate as its parent.
    /// </summary>
    static Node Badge(KitButton button, string text)
    {
        var badge = button.Content.Badge(text, 29, 28).Node.Parent!;
        badge.Add(new Idling { Swell = 0.1f, Period = 1 });
        return badge;
    }
}
