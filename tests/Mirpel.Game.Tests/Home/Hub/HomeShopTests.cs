/*
 * Tests how coins, food and lives are gained and spent in the home, through shop panels, rewarded
 * videos and missions. Each test sets up a HubGame with a given balance, clicks through the panels
 * and reads the result from Commondata, the hub or the labels. Videos are watched, skipped, made
 * to fail or left unavailable, so that a reward is tied to a complete viewing.
 */
namespace Mirpel.Game.Tests;

public sealed class HomeShopTests
{
    [Theory]
    [InlineData(800, 0, 20)]
    [InlineData(799, 799, 0)]
    public void Food_is_sold_once_to_a_double_click_or_leads_to_free_coins(int coins, int left, int food)
    {
        using var game = new HubGame(coins: coins);
        game.Click("Food");
        game.Pointer.DoubleClick("Pack5");

        Assert.Equal((left, food), (Commondata.coin_count, game.Hub.CatFood));
        Assert.Equal($"{food}", UIInDoor.Instance.CatFoodLabel.Text);
        Assert.Equal(food == 0, game.Shows("Panel_GetCoins"));
        Assert.False(game.Shows("Panel_GetFood"));
    }

    [Fact]
    public void A_video_pays_coins_only_when_it_is_watched_to_its_end()
    {
        using var game = new HubGame(coins: 0);
        game.RunFor(1);
        game.Click("Coins", "Watch", "SkipAd");
        Assert.Equal(0, Commondata.coin_count);

        game.WatchVideo("Watch");
        Assert.Equal("200", UIInDoor.Instance.CoinNumber.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_fails_or_is_missing_pays_nothing(bool isFilled)
    {
        using var game = new HubGame(coins: 0, adjust: isFilled ? null : settings => settings.Ads.Filled = []);
        game.RunFor(1);
        // Matters for the case where a video is loaded; with Filled empty there is none to play,
        // and the panel says so instead.
        game.Ads.FailsToPlay = true;
        game.Click("Coins");
        Assert.Equal(!isFilled, game.Texts.Contains("No video is ready right now."));

        game.Click("Watch");
        // Lets enough time pass for a late reward to show up before the coins are counted.
        game.RunFor(7);
        Assert.Equal(0, Commondata.coin_count);
    }

    [Theory]
    [InlineData(true, Viewing.Skipped)]
    [InlineData(true, Viewing.Failing)]
    [InlineData(false, Viewing.Watched)]
    public void A_video_that_is_skipped_fails_or_is_missing_gives_no_life(bool isFilled, Viewing viewing)
    {
        using var game = new HubGame(prepare: hub => hub.setHeartNum(0), adjust: isFilled ? null : s => s.Ads.Filled = []);
        game.RunFor(1);
        game.Ads.FailsToPlay = viewing == Viewing.Failing;

        game.Click("Start", "Watch");
        if (viewing == Viewing.Skipped) game.Click("SkipAd");
        game.RunFor(7);

        // After a skipped or failed video another is ready, so the player can try again. With
        // nothing filled none becomes ready.
        Assert.Equal((0, isFilled), (Commondata.HeartNumber, RewardedAd.IsReady));
    }

    [Fact]
    public void Without_a_life_play_opens_the_panel_where_coins_and_a_video_give_one_each()
    {
        using var game = new HubGame(coins: 199, prepare: hub => hub.setHeartNum(0));
        game.Click("Start", "BuyLife");
        game.RunFor(1);
        // One life costs 100, so 199 coins leave 99. That is too little for another, and the
        // button can't be clicked any more.
        Assert.Equal((1, 99), (Commondata.HeartNumber, Commondata.coin_count));
        Assert.False(game.Pointer.CanClick("BuyLife"));

        game.WatchVideo("Watch");
        Assert.Equal(2, Commondata.HeartNumber);
    }

    [Fact]
    public void A_video_gives_no_sixth_life_when_the_fifth_came_back_meanwhile()
    {
        using var game = new HubGame(prepare: hub =>
        {
            hub.setHeartNum(4);
            // Sets the refill clock 597 seconds back, so that the fifth life falls due while the
            // video is running. The reward then meets a full count and must not raise it to 6.
            hub.setHeartTime($"{LifeRefill.GetTimeStamp() - 597}");
        });
        game.Click("Lives");
        game.WatchVideo("Watch");

        Assert.Equal(5, Commondata.HeartNumber);
    }

    [Fact]
    public void A_mission_pays_each_tier_once_and_shows_the_next_on_the_next_visit()
    {
        using var game = new HubGame(passed: 7, coins: 0, _ =>
        {
            // Seven levels are passed and the first tier of that mission is already claimed, so
            // the test starts at a later tier.
            App.Settings.SetInt("MissionPassLevel", 1);
            App.Settings.SetInt("DragCatCount", 3);
        });
        game.Click("Missions");
        // Nothing in play counts the colour balls, aimed boosters or extras, so those missions have no row.
        Assert.DoesNotContain(["ColorBallNumber", "AimBoostNumber", "ShowExtratNumber"], game.Shows);
        Assert.False(game.Shows("FeedCat/Claim"));
        game.Pointer.DoubleClick("PassLevel/Claim");
        game.Click("DragCat/Claim", "Close", "Missions");
        // The sum covers both claims, so a second payment from the double click would push it
        // above 10.
        Assert.Equal(10, Commondata.coin_count);
        Assert.False(game.Shows("PassLevel"));

        game.ComeHomeAgain();
        game.Click("Missions");
        // The row that vanished after its claim is back with its next goal, 10 levels, of which 7
        // are done. The drag mission has no row now.
        Assert.Contains("7/10", game.Texts);
        Assert.False(game.Shows("DragCat"));
    }
}
