/*
 * Tests how lives refill over time, and how they are spent and bought. A refill is kept as a
 * stored start time, from which LifeRefill.Tick works out the lives gained and the text to show;
 * moving the stored time or the calendar therefore stands in for waiting. The last two tests go
 * through the counter and the refill panel of a running scene instead.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class LivesTests
{
    /// <summary>
    /// A life takes 600 seconds and the text counts down to full lives. With 2 lives and 1500
    /// seconds gone, two lives are back after 1200, and the third has 300 of its 600 left: 4 lives,
    /// 05:00. At exactly 600 seconds the text is MAX already, but the life comes a second later.
    /// </summary>
    [Theory]
    [InlineData(4, 100, 4, "08:20")]
    [InlineData(2, 100, 2, "28:20")]
    [InlineData(4, 600, 4, "MAX")]
    [InlineData(4, 601, 5, "MAX")]
    [InlineData(2, 1500, 4, "05:00")]
    [InlineData(0, 3100, 5, "MAX")]
    public void Lives_come_back_for_the_time_that_has_passed(int lives, int secondsAgo, int livesNow, string text)
    {
        using var game = new TestGame();
        game.Hub.setHeartNum(lives);
        game.Hub.setHeartTime($"{LifeRefill.GetTimeStamp() - secondsAgo}");

        // The list makes all seven ticks run before the lives are read, and the last text is kept.
        var shown = Enumerable.Range(0, 7).Select(_ => LifeRefill.Tick()).ToList()[^1];

        Assert.Equal((livesNow, text), (Commondata.HeartNumber, shown));
        // Full lives leave no refill running, which is stored as "0".
        Assert.Equal(livesNow == 5, game.Hub.getHeartTime() == "0");
    }

    /// <summary>A clock set back 20 hours with a refill running once showed 1249:44 left.</summary>
    [Theory]
    [InlineData(4, 60, "10:00")]
    [InlineData(3, 20 * 3600, "20:00")]
    [InlineData(0, 2 * 24 * 3600, "50:00")]
    public void A_refill_that_began_later_than_now_begins_now(int lives, int secondsAhead, string text)
    {
        using var game = new TestGame();
        game.Hub.setHeartNum(lives);
        game.Hub.setHeartTime($"{LifeRefill.GetTimeStamp() + secondsAhead}");

        Assert.Equal(text, LifeRefill.Tick());
        Assert.Equal($"{LifeRefill.GetTimeStamp()}", game.Hub.getHeartTime());

        game.Host.Calendar.Advance(TimeSpan.FromSeconds(601));
        LifeRefill.Tick();
        Assert.Equal(lives + 1, Commondata.HeartNumber);
    }

    /// <summary>
    /// The twenty-digit value is too large for a 64-bit integer, so parsing has to cope with
    /// overflow as well as with letters.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData("99999999999999999999")]
    public void A_stored_time_that_is_no_number_starts_the_refill_now(string stored)
    {
        using var game = new TestGame();
        game.Hub.setHeartNum(3);
        game.Hub.setHeartTime(stored);

        Assert.Equal("20:00", LifeRefill.Tick());
        Assert.Equal($"{LifeRefill.GetTimeStamp()}", game.Hub.getHeartTime());
    }

    [Fact]
    public void The_counter_takes_a_life_without_touching_the_coins_and_gives_it_back()
    {
        using var game = new HubGame(coins: 50);
        var counter = Scene.Require<HeartUIManager>();
        counter.subtractHeart();
        Assert.Equal(("4", 50), (counter.heart_num.Text, Commondata.coin_count));

        game.Host.Calendar.Advance(TimeSpan.FromSeconds(601));
        // The calendar alone changes no label; the scene has to run for the counter to pick up the
        // new time.
        game.RunFor(1);
        Assert.Equal(("5", "MAX"), (counter.heart_num.Text, counter.heart_cd.Text));
    }

    [Theory]
    [InlineData(3000, 0, 5)]
    [InlineData(2999, 2999, 1)]
    public void The_refill_panel_fills_the_lives_or_leads_to_the_shop(int coins, int left, int lives)
    {
        using var game = new HubGame(coins: coins, prepare: hub => hub.setHeartNum(1));
        var wentToShop = false;
        Scene.Current.Interface.LivesPanel(Scene.Require<HeartUIManager>(), () => wentToShop = true).Node.Active = true;
        Assert.Contains("+4", game.Texts);
        game.Click("Refill");

        Assert.Equal((left, lives), (Commondata.coin_count, Commondata.HeartNumber));
        // The three flags stand together: all set when 2999 coins fall short of the price of 3000,
        // none after a purchase.
        Assert.All([wentToShop, Commondata.isGotoBuyCoin, GameData.isPanelOpen], flag => Assert.Equal(lives < 5, flag));
    }
}
