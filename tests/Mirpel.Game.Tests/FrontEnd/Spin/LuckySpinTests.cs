/*
 * Spins the lucky wheel from the home and checks its prices, its prizes and the labels that show
 * them. The tests note what the player owns in Sectors, spin, and then use SectorPointedAt to
 * learn which prize the arrow promised. A calendar day moved forward brings a free spin, while
 * LuckyDay.CountSpin uses it up so that the next one costs coins. Several tests end a spin in an
 * unusual way, by closing the game, killing it or backing out, and expect the prize to be paid
 * exactly as promised.
 */
using System.Globalization;
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class LuckySpinTests
{
    /// <summary>By sector, counter-clockwise from the top: what the player owns of its prize, and how much it gives.</summary>
    static (int Owned, int Prize)[] Sectors =>
    [
        (GameDataManager.Instance.CatFood, 500), (PropertyData.property_num_ref, 1), (PropertyData.property_num_one, 1),
        (PropertyData.property_num_v, 1), (PropertyData.property_num_h, 1), (PropertyData.property_num_nine, 1),
        (GameDataManager.Instance.CatFood, 1000), (Commondata.coin_count, 1),
    ];

    /// <summary>
    /// Rounds first, so that an angle just under a multiple of 45 does not fall into the sector
    /// before. Adding 360 lifts negative angles: -45 becomes 315 and gives sector 7.
    /// </summary>
    static int SectorPointedAt => (int)((MathF.Round(Scene.Require<LuckySpin>().ArrowIcon.Angle) + 360) % 360 / 45);

    [Fact]
    public void Every_sector_pays_what_the_pointer_shows_and_each_new_day_spins_for_free()
    {
        using var game = new HubGame(coins: 0);
        var seen = new HashSet<int>();
        // The wheel decides where it stops, so the test spins until it has met all eight sectors.
        while (seen.Count < 8)
        {
            game.Host.Calendar.Advance(TimeSpan.FromDays(1));
            // Sectors reads the current amounts at each use, so this copy has to be taken before
            // the spin.
            var before = Sectors;
            Spin(game);
            game.Click("Collect");

            var sector = SectorPointedAt;
            // This holds for the coin sector as well only because the spin was free; a price would
            // come off the same purse.
            Assert.Equal(before[sector].Owned + before[sector].Prize, Sectors[sector].Owned);
            seen.Add(sector);
        }
    }

    [Fact]
    public void Further_spins_cost_more_and_the_wheel_stays_open_while_it_turns()
    {
        // The day's free spin is used up beforehand, so the first press already costs coins.
        using var game = new HubGame(coins: 2500, prepare: _ => LuckyDay.CountSpin());
        game.Click("Spin", "PanelLucky/Spin", "PanelLucky/Spin", "PanelLucky/Close");
        game.PressBack();
        // Only one price of 1000 is gone from 2500. The second press, the close button and the
        // back key must all do nothing while the wheel turns.
        Assert.Equal(1500, Commondata.coin_count);
        Assert.Equal(["music/wheel"], game.Host.Speakers.AudibleLoops);

        game.Click("Collect");
        Assert.StartsWith("music/home", game.Host.Speakers.AudibleLoops.Single());
        // At most 1501 coins are left, which is less than the next spin costs. The wheel must lead
        // to the coins and stay still.
        game.Click("Spin", "PanelLucky/Spin");
        Assert.True(game.Shows("Panel_GetCoins"));
        Assert.False(LuckySpin.isRotation);
    }

    [Theory]
    [InlineData("doubled", 2)]
    [InlineData("skipped", 1)]
    [InlineData("failing", 1)]
    [InlineData("unfilled", 1)]
    [InlineData("backed out of", 1)]
    public void A_spin_pays_once(string ending, int times)
    {
        using var game = new HubGame(adjust: ending == "unfilled" ? settings => settings.Ads.Filled = [] : null);
        game.Ads.FailsToPlay = ending == "failing";
        var before = Sectors;
        Spin(game);
        if (ending == "failing") game.Click("Double");
        if (ending == "doubled") game.WatchVideo("Double");
        if (ending == "skipped") game.Click("Double", "SkipAd");
        game.RunFor(1);
        // After a paid double nothing is left to press. After a skipped or failed video both
        // choices remain, and without an ad only the plain one.
        Assert.Equal((times == 1, times == 1 && ending != "unfilled"), (game.Shows("Collect"), game.Shows("Double")));
        // Backing out closes the wheel and must still hand over a prize that was not collected,
        // but not pay again after a double.
        game.PressBack();

        var sector = SectorPointedAt;
        Assert.False(game.Shows("PanelLucky"));
        // On sector 0, for example, the food grows by 500, or by 1000 when it was doubled.
        Assert.Equal(before[sector].Owned + times * before[sector].Prize, Sectors[sector].Owned);
    }

    [Fact]
    public void A_spin_pays_when_the_game_is_closed_while_it_turns()
    {
        HeadlessHost host;
        int before;
        using (var game = new HubGame())
        {
            (host, before) = (game.Host, Sectors.Sum(sector => sector.Owned));
            // The block ends right after the press, so the game is disposed while the wheel still
            // turns.
            game.Click("Spin", "PanelLucky/Spin");
        }

        using var restarted = new TestGame(host: host);
        // Only a rise can be checked, because the test never learns the sector. Two sectors read
        // the same food, so the sum would count a food prize twice.
        Assert.True(Sectors.Sum(sector => sector.Owned) > before);
    }

    [Fact]
    public void A_kill_while_the_wheel_turns_keeps_the_prize_stored_with_its_price()
    {
        const int Coins = 2500, Price = 1000;
        using var game = new HubGame(coins: Coins, prepare: _ => LuckyDay.CountSpin());
        var before = Sectors;
        game.Click("Spin", "PanelLucky/Spin");
        game.Step();
        // Copies the save in the middle of the turn, which is what a killed game would leave
        // behind.
        var killed = game.Host.Files.ReadText(SaveFile.Name);
        // The first game runs on only to reveal the sector where this spin stops.
        game.RunUntil(() => game.Shows("Prize"));
        var sector = SectorPointedAt;

        var host = new HeadlessHost();
        host.Files.WriteText(SaveFile.Name, killed);
        using var restarted = new TestGame(host: host);
        // Two spins are counted, the one from the preparation and this one. 2500 coins less the
        // price leave 1500, or 1501 when the prize is the coin.
        Assert.Equal((2, Coins - Price + (sector == 7 ? 1 : 0)), (LuckyDay.Spins, Commondata.coin_count));
        // Sector 7 is left out because its amount is the purse, where the price has to be taken
        // into account; the line above has done that.
        if (sector != 7) Assert.Equal(before[sector].Owned + before[sector].Prize, Sectors[sector].Owned);
    }

    [Fact]
    public void The_coin_and_food_labels_show_the_price_at_the_press_and_the_prize_only_once_the_wheel_shows_it()
    {
        using var game = new HubGame(coins: 50_000);
        var home = UIInDoor.Instance;
        var seen = new HashSet<int>();
        // Goes on until the sectors that change these labels have come up: 0 and 6 give food and 7
        // gives a coin.
        for (var day = 0; !seen.IsSupersetOf([0, 6, 7]); day++)
        {
            Assert.True(day < 100, "The wheel never stopped at the coin and both food sectors.");
            game.Host.Calendar.Advance(TimeSpan.FromDays(1));

            // The day's first spin is free, and the second shows that the price is taken at once.
            for (var spin = 0; spin < 2; spin++)
            {
                var before = Commondata.coin_count;
                // The texts expected during the turn, noted before the press: the coins less the
                // price, which is 0 for the first spin and 1000 for the second, and the food as it
                // was.
                var turning = (Amounts.Text(before - spin * 1000), Amounts.Text(GameDataManager.Instance.CatFood));
                game.Click("Spin", "PanelLucky/Spin");
                var wheelCoins = HeadlessRun.Shown("PanelLucky/Coins").Single().Require<Counter>().Label;

                // The wheel's own counter rolls to each new amount, so it is only ever below the purse before the spin.
                var wheelShown = "";
                // The condition is asked again as the game runs, so the labels are checked all
                // through the turn and not just at its end.
                game.RunUntil(() =>
                {
                    if (game.Shows("Prize")) return true;

                    Assert.Equal(turning, (home.CoinNumber.Text, home.CatFoodLabel.Text));
                    Assert.InRange(int.Parse(wheelShown = wheelCoins.Text, NumberStyles.AllowThousands,
                        CultureInfo.InvariantCulture), 0, before);
                    return false;
                });
                // The last text read before the prize appeared must have rolled all the way down
                // to the purse less the price.
                Assert.Equal(turning.Item1, wheelShown);

                // Gives the counters time to roll up to the amounts that include the prize.
                game.RunFor(1);
                var paid = (Amounts.Text(Commondata.coin_count), Amounts.Text(GameDataManager.Instance.CatFood));
                Assert.Equal((paid, paid.Item1), ((home.CoinNumber.Text, home.CatFoodLabel.Text), wheelCoins.Text));
                seen.Add(SectorPointedAt);
                game.Click("Collect");
            }
        }
    }

    /// <summary>
    /// Spins once from the home and returns when the prize is shown but not yet collected. The spin
    /// has to be free or affordable, or the prize never appears.
    /// </summary>
    static void Spin(HubGame game)
    {
        game.Click("Spin", "PanelLucky/Spin");
        game.RunUntil(() => game.Shows("Prize"));
    }
}
