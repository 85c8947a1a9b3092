namespace Mirpel.Game;

/// <summary>Seven prizes for seven days in a row. A missed day, a clock set back or a new year starts them again.</summary>
public static class DailyLadder
{
    public static readonly IReadOnlyList<Prize> Steps =
    [
        Prize.Coins(500),
        Prize.Boosters(Booster.Reshuffle),
        Prize.Boosters(Booster.SingleCell),
        Prize.Boosters(Booster.Block),
        Prize.Boosters(Booster.Row),
        Prize.Boosters(Booster.Column),
        Prize.Coins(2500),
    ];

    /// <summary>How many steps are taken, and so the index of the one on offer.</summary>
    public static int Taken => Hub.GetTotalRewardDays();

    static GameDataManager Hub => GameDataManager.Instance;

    /// <summary>Whether a step is on offer today. A finished or broken ladder is started again first.</summary>
    public static bool OpenForToday()
    {
        if (Taken == 0) return true;
        if (Taken < 0 || Taken >= Steps.Count)
        {
            Restart();
            return true;
        }

        var today = Time.LocalNow;
        var daysSince = today.DayOfYear - Hub.GetRewardDay();
        if (today.Year == Hub.GetRewardYear() && daysSince is 0 or 1) return daysSince == 1;

        Restart();
        StoreDate(0, 0);
        return true;
    }

    /// <summary>Gives the step on offer, and returns its prize.</summary>
    public static Prize TakeStep()
    {
        var step = Taken;
        Hub.SetDayReward(step, true);
        Hub.SetTotalRewardDays(step + 1);
        StoreDate(Time.LocalNow.DayOfYear, Time.LocalNow.Year);
        Steps[step].Give();
        return Steps[step];
    }

    static void Restart()
    {
        Hub.SetTotalRewardDays(0);
        for (var step = 0; step < Steps.Count; step++) Hub.SetDayReward(step, false);
    }

    static void StoreDate(int dayOfYear, int year)
    {
        Hub.SetRewardDay(dayOfYear);
        Hub.SetRewardYear(year);
    }
}
