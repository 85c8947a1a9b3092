namespace Mirpel.Game.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void Seven_days_with_a_restart_on_each_pay_the_seven_prizes_and_then_start_again()
    {
        HeadlessHost? host = null;
        for (var day = 1; day <= 7; day++)
        {
            using var game = MapVisit.Start(prepare: ComeFromTheMenu, host: host);
            game.Pointer.DoubleClick("Take");
            game.Press("PanelDailyReward/Close");
            Assert.Equal(day < 7 ? 500 : 3000, Commondata.coin_count);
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
    [InlineData("2026-04-10 12:00", "2026-04-09 12:00", 0)]
    [InlineData("2026-12-31 12:00", "2027-01-01 12:00", 0)]
    [InlineData("2026-04-10 12:00", "2027-04-11 12:00", 0)]
    public void Only_the_very_next_day_of_the_same_year_goes_on(DateTime taken, DateTime back, int? offered)
    {
        using var game = MapVisit.Start();
        game.Host.Calendar.Now = taken;
        DailyLadder.TakeStep();
        game.Host.Calendar.Now = back;
        ComeFromTheMenu(game.Hub);
        game.Open();

        Assert.Equal(offered, game.Shows("PanelDailyReward") ? DailyLadder.Taken : null);
        Assert.Equal(offered is not null, GameData.isPanelOpen);
        Assert.Equal(offered != 0, game.Hub.GetDayReward(0));
    }

    [Fact]
    public void Once_it_is_closed_even_by_the_back_key_it_waits_for_the_menu()
    {
        using var game = MapVisit.Start(prepare: ComeFromTheMenu);
        game.PressBack();
        game.Open();

        Assert.False(game.Shows("PanelDailyReward"));
    }

    static void ComeFromTheMenu(GameDataManager hub) => GameData.rewardPanel = true;
}
