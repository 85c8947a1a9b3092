/*
 * Tests the ladder of daily prizes through the reward panel on the map and, where dates matter,
 * through DailyLadder directly. The panel is offered when GameData.rewardPanel is set before the
 * map loads, so each visit sets that flag first and opens the scene second. The host's calendar
 * decides which day it is, and handing the host of one game to the next carries the progress over
 * a restart. Taken counts the steps already paid and so doubles as the index, from 0, of the step
 * on offer.
 */
using System.Globalization;

namespace Mirpel.Game.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void Seven_days_with_a_restart_on_each_pay_the_seven_prizes_and_then_start_again()
    {
        HeadlessHost? host = null;
        for (var day = 1; day <= 7; day++)
        {
            // Only the first round has no host and starts from a furnished state; the later ones
            // find the coins, boosters and ladder that the round before left.
            using var game = MapVisit.Start(prepare: ComeFromTheMenu, host: host);
            // The second click must not pay again: day 1 still ends at 500 coins.
            game.Pointer.DoubleClick("Take");
            game.Press("PanelDailyReward/Close");
            Assert.Equal(day < 7 ? 500 : 3000, Commondata.coin_count);
            // Days 2 to 6 pay one booster each, in the order of Boosters: after day 4 the counts
            // are 1, 1, 1, 0, 0.
            Assert.Equal(Enumerable.Range(2, 5).Select(due => day >= due ? 1 : 0), MapVisit.Boosters);
            (host = game.Host).Calendar.Advance(TimeSpan.FromDays(1));
        }

        using var eighth = MapVisit.Start(prepare: ComeFromTheMenu, host: host);
        eighth.Press("Take");
        Assert.Equal((3500, 1), (Commondata.coin_count, DailyLadder.Taken));
    }

    /// <param name="offered">Counted from 0; null when the panel stays shut.</param>
    [Theory]
    [InlineData("2026-04-10 00:01", "2026-04-10 23:59", null)]
    [InlineData("2026-04-10 23:59", "2026-04-11 00:01", 1)]
    [InlineData("2026-04-10 12:00", "2026-04-12 12:00", 0)]
    [InlineData("2026-12-31 12:00", "2027-01-01 12:00", 0)]
    [InlineData("2026-04-10 12:00", "2027-04-11 12:00", 0)]
    public void Only_the_very_next_day_of_the_same_year_goes_on(DateTime taken, DateTime back, int? offered)
    {
        using var game = MapVisit.Start();
        game.Host.Calendar.Now = taken;
        // The clock is set first because the step is dated by it.
        DailyLadder.TakeStep();
        game.Host.Calendar.Now = back;
        ComeFromTheMenu(game.Hub);
        game.Open();

        Assert.Equal(offered, game.Shows("PanelDailyReward") ? DailyLadder.Taken : null);
        Assert.Equal(offered is not null, GameData.isPanelOpen);
        // GetDayReward(0) tells whether the first step counts as paid, so it turns false just when
        // the ladder has gone back to 0.
        Assert.Equal(offered != 0, game.Hub.GetDayReward(0));
    }

    /// <summary>
    /// After the seventh step, or with the clock set back, the ladder starts again, but its first step waits for a day
    /// later than the last one paid.
    /// </summary>
    /// <param name="visits">The times of the visits from the menu after the steps were taken at noon on 10 April.</param>
    /// <param name="offered">At each visit, counted from 0; -1 when the panel stays shut.</param>
    [Theory]
    [InlineData(7, new[] { "2026-04-10 23:59", "2026-04-11 00:01" }, new[] { -1, 0 })]
    [InlineData(3, new[] { "2026-04-09 12:00", "2026-04-10 23:59", "2026-04-11 00:01" }, new[] { -1, -1, 0 })]
    [InlineData(3, new[] { "2026-03-01 12:00", "2026-03-02 12:00", "2026-04-11 12:00" }, new[] { -1, -1, 0 })]
    public void No_day_pays_twice_however_the_ladder_restarts(int taken, string[] visits, int[] offered)
    {
        using var game = MapVisit.Start();
        game.Host.Calendar.Now = new DateTime(2026, 4, 10, 12, 0, 0);
        for (var step = 0; step < taken; step++) DailyLadder.TakeStep();
        // Read after the steps, which pay coins themselves, so that the final check sees the last
        // prize alone.
        var coins = Commondata.coin_count;

        foreach (var (visit, expected) in visits.Zip(offered))
        {
            game.Host.Calendar.Now = DateTime.Parse(visit, CultureInfo.InvariantCulture);
            ComeFromTheMenu(game.Hub);
            game.Open();
            Assert.Equal(expected, game.Shows("PanelDailyReward") ? DailyLadder.Taken : -1);
            Assert.False(game.Hub.GetDayReward(0));
        }

        game.Press("Take");
        Assert.Equal((coins + 500, 1), (Commondata.coin_count, DailyLadder.Taken));
    }

    [Fact]
    public void Once_it_is_closed_even_by_the_back_key_it_waits_for_the_menu()
    {
        using var game = MapVisit.Start(prepare: ComeFromTheMenu);
        game.PressBack();
        // A plain reload does not set rewardPanel again, so the panel has no reason to return.
        game.Open();

        Assert.False(game.Shows("PanelDailyReward"));
    }

    static void ComeFromTheMenu(GameDataManager hub) => GameData.rewardPanel = true;
}
