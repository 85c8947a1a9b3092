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

    /// <summary>
    /// Whether a step is on offer today. A finished or broken ladder starts again at its first step, but nothing is offered on
    /// or before the day of the last step paid: after the seventh step, or with the clock set back, the next step waits for
    /// a later day.
    /// </summary>
    public static bool OpenForToday()
    {
        if (Taken < 0 || Taken >= Steps.Count) Restart();
        if (LastPaid is not { } paid) return true;

        var today = DateOnly.FromDateTime(Time.LocalNow);
        if (today == paid) return false;

        // A missed day, a new year or a clock set back. The date stays, as it is what keeps a day from paying twice.
        if (today.Year != paid.Year || today.DayNumber != paid.DayNumber + 1) Restart();
        return today > paid;
    }

    /// <summary>Gives the step on offer, and returns its prize.</summary>
    public static Prize TakeStep()
    {
        var step = Taken;
        Hub.SetDayReward(step, true);
        Hub.SetTotalRewardDays(step + 1);
        Hub.SetRewardDay(Time.LocalNow.DayOfYear);
        Hub.SetRewardYear(Time.LocalNow.Year);
        Steps[step].Give();
        return Steps[step];
    }

    static void Restart()
    {
        Hub.SetTotalRewardDays(0);
        for (var step = 0; step < Steps.Count; step++) Hub.SetDayReward(step, false);
    }

    /// <summary>The day of the last step paid; null before the first, or when the stored day is no date.</summary>
    static DateOnly? LastPaid
    {
        get
        {
            var (day, year) = (Hub.GetRewardDay(), Hub.GetRewardYear());
            if (year is < 1 or > 9999 || day < 1 || day > (DateTime.IsLeapYear(year) ? 366 : 365)) return null;

            return new DateOnly(year, 1, 1).AddDays(day - 1);
        }
    }
}
