/*
 * Checks the shop and the coin panel on the map and inside a level: prices, refusals, rewarded
 * videos and reported purchases. The tests press through the panels by button name and then
 * compare the purse and the boosters with what the purchase should have left. Prices are tested at
 * their edge, with one coin too few and then with the exact sum. The video tests choose which ads
 * are filled before the game starts, and whether the video is watched, skipped or fails.
 */
namespace Mirpel.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Ad names that a test can fill one at a time, to show that a video from either one pays.
    /// </summary>
    const string Video = "mirpelRewardedVideo", OtherAd = "mirpelRewarded";

    /// <summary>The boosters are reshuffles, wands, blasts, rows and columns.</summary>
    static readonly (string Button, int Price, int[] Boosters)[] Offers =
    [
        ("Package_ZuHe1", 10000, [3, 3, 3, 3, 0]), ("Package_ZuHe2", 15000, [5, 5, 0, 5, 3]),
        ("Package_ZuHe3", 25000, [9, 10, 0, 9, 9]),
        ("Booster_PropertyOne1", 1800, [0, 3, 0, 0, 0]), ("Booster_PropertyOne2", 5250, [0, 10, 0, 0, 0]),
        ("Booster_PropertyNine1", 2400, [0, 0, 3, 0, 0]), ("Booster_PropertyNine2", 7000, [0, 0, 10, 0, 0]),
        ("Booster_PropertyH1", 3600, [0, 0, 0, 3, 0]), ("Booster_PropertyH2", 10500, [0, 0, 0, 10, 0]),
        ("Booster_PropertyV1", 6000, [0, 0, 0, 0, 3]), ("Booster_PropertyV2", 17500, [0, 0, 0, 0, 10]),
        ("Booster_PropertyReFreash1", 2400, [3, 0, 0, 0, 0]), ("Booster_PropertyReFreash2", 7000, [10, 0, 0, 0, 0]),
    ];

    [Fact]
    public void Every_offer_sells_at_its_price_and_leads_to_the_coins_one_coin_below()
    {
        using var game = MapVisit.Start();
        game.Press("Shop");
        foreach (var (button, price, boosters) in Offers)
        {
            // Offers whose name starts with P are on the Packages tab, all others on the Boosters
            // tab. The tab is pressed each time, because a refused purchase leaves the shop on the
            // coins tab.
            string[] way = [button.StartsWith('P') ? "Packages" : "Boosters", $"Button_{button}"];
            game.Hub.addConin_Count(price - 1);
            game.Press(way);
            Assert.True(game.Shows("panel_coins") && game.Shows("NoCoins"), button);
            // A refused purchase must neither take coins nor hand out a booster.
            Assert.Equal((price - 1, 0), (Commondata.coin_count, MapVisit.Boosters.Sum()));

            game.Hub.addConin_Count(1);
            game.Press(way);
            Assert.Equal(boosters, MapVisit.Boosters);
            Assert.Equal(["x0"], MapVisit.TextsOf("Purse"));
            // Empties the stock, so that the next offer is compared with its own boosters and not
            // with a running sum.
            foreach (var booster in Booster.All) booster.Add(-booster.Count);
        }
    }

    [Fact]
    public void A_double_click_buys_once_and_a_coin_pack_gives_nothing()
    {
        using var game = MapVisit.Start(coins: 30_000);
        game.Press("Shop");
        // The package costs 10,000 of the 30,000 coins. A second purchase would leave 10,000
        // instead of 20,000, and a coin pack that paid would leave more.
        game.Pointer.DoubleClick("Button_Package_ZuHe1");
        game.Press("PanelShop/Coins", "Button_Coins_5");

        Assert.Equal(["20,000"], MapVisit.TextsOf("TopBar/Coins"));
    }

    [Fact]
    public void The_shortage_notice_lies_clear_of_everything_on_the_coins_tab()
    {
        using var game = MapVisit.Start(coins: 0);
        game.Press("Shop", "Button_Package_ZuHe1");
        var tab = HeadlessRun.Shown("PanelShop/panel_coins").Single();
        // Gathers the texts after the refused purchase, when the notice stands on the tab together
        // with the tab's own texts.
        var texts = TextBoxes.Under(tab);

        Assert.Contains(texts, text => text.Text == "Not enough coins!");
        Assert.Contains(texts, text => text.Text == "Coin packs are not on sale.");
        Assert.Null(TextBoxes.FirstOverlap(texts));
    }

    [Fact]
    public void The_shop_returns_to_the_lives_panel_that_led_to_it_but_only_once()
    {
        // 2999 coins do not cover the refill, so the lives panel sends the player on to the coins
        // tab.
        using var game = MapVisit.Start(coins: 2999, prepare: hub => hub.setHeartNum(1));
        game.Press("Lives", "Refill");
        Assert.True(game.Shows("panel_coins"));

        // The first close has to bring the lives panel back, or its own close button could not be
        // pressed. The shop is then opened from the map, and closing it must not bring up the
        // lives panel again.
        game.Press("PanelShop/Close", "PanelHeart/Close", "Shop", "PanelShop/Close");
        Assert.False(game.Shows("PanelHeart") || GameData.isPanelOpen);
    }

    [Theory]
    [InlineData("Coins FreeCoins Watch", Video, Viewing.Watched, 200)]
    [InlineData("Coins FreeCoins Watch", Video, Viewing.Skipped, 0)]
    [InlineData("Coins FreeCoins Watch", Video, Viewing.Failing, 0)]
    [InlineData("Coins FreeCoins Watch", OtherAd, Viewing.Watched, 200)]
    [InlineData("VideoCoins Watch", Video, Viewing.Watched, 200)]
    [InlineData("VideoCoins Watch", Video, Viewing.Skipped, 0)]
    [InlineData("VideoCoins Watch", Video, Viewing.Failing, 0)]
    public void A_video_pays_once_and_only_when_it_was_watched(string way, string filled, Viewing viewing, int coins)
    {
        using var game = MapVisit.Start(adjust: settings => settings.Ads.Filled = [filled]);
        game.Ads.FailsToPlay = viewing == Viewing.Failing;
        game.Press(way.Split(' '));
        if (viewing == Viewing.Skipped) game.Press("SkipAd");

        // The thanks must appear within 7 seconds if the video pays, and must stay away for the
        // whole 7 seconds if it does not.
        Assert.Equal(coins > 0, game.TryRunUntil(() => game.Texts.Contains("Thank you!"), seconds: 7));
        // Gives the thanks time to go away, and a second payment time to show in the exact count
        // below.
        game.RunFor(2.5f);
        Assert.DoesNotContain("Thank you!", game.Texts);
        Assert.Equal(coins, Commondata.coin_count);
        // Another video must be ready however the last one ended, or the player could not try
        // again.
        Assert.True(RewardedAd.IsReady);
    }

    [Fact]
    public void Without_ads_the_map_offers_no_video_and_the_coin_panel_says_so()
    {
        using var game = MapVisit.Start(adjust: settings => settings.Ads.Filled = []);
        Assert.False(game.Shows("VideoCoins"));

        // The map hides its own video button, but the coin panel can still be reached and has to
        // explain itself.
        game.Press("Coins", "FreeCoins", "Watch");
        Assert.Contains("No video is ready right now.", game.Texts);
        Assert.False(game.Shows("AdVideo"));
        Assert.Equal(0, Commondata.coin_count);
    }

    [Fact]
    public void In_a_level_the_coin_panel_makes_up_what_more_moves_cost()
    {
        // The purse is 200 coins short, which is what one watched video pays. The second try to
        // buy then succeeds and leaves exactly 0.
        using var game = ScreenGame.Start(coins: Constants.buy_movetime_need_coin - 200, ads: [Video]);
        game.RunOutOfMoves();
        game.Pointer.Click("ContinuePanel/Buy");
        game.Pointer.Click("PanelCoins/Watch");
        // The payment has to arrive before the panel is closed and the purchase is tried again.
        game.Await("VideoThanks");
        game.Pointer.Click("PanelCoins/Close");
        game.Pointer.Click("ContinuePanel/Buy");
        game.AwaitPlay();

        Assert.Equal(0, Commondata.coin_count);
    }

    [Theory]
    [InlineData("example.106000.coins", 106_000)]
    [InlineData("example.200000.coins", 200_000)]
    [InlineData("example.hats", 0)]
    public void A_reported_purchase_pays_the_pack_that_its_id_names(string product, int coins)
    {
        using var game = MapVisit.Start();
        // The coin panel is opened first because the next line requires its CoinsShop to be in the
        // scene.
        game.Press("Coins", "FreeCoins");
        Scene.Require<CoinsShop>().PurchaseSuccess(product);

        Assert.Equal(coins, Commondata.coin_count);
        // The thanks appear even for an id without an amount, which pays nothing and reads "+0".
        Assert.Contains($"+{coins}", MapVisit.TextsOf("PurchaseThanks"));
    }
}
