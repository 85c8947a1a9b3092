namespace Mirpel.Game;

/// <summary>The stored count of today's spins. The first is free, and each further one costs more.</summary>
public static class LuckyDay
{
    const string DateKey = "LuckyDay";
    const string SpinsKey = "DayIsLucky";
    const int PriceStep = 1000;

    public static int Spins
    {
        get => App.Settings.GetInt(SpinsKey);
        set => App.Settings.SetInt(SpinsKey, value);
    }

    public static int NextPrice => Spins * PriceStep;

    static string Today => Time.LocalNow.ToLongDateString();

    /// <summary>Starts the count again if the date has changed.</summary>
    public static void Refresh()
    {
        if (App.Settings.GetString(DateKey) == Today) return;

        App.Settings.SetString(DateKey, Today);
        Spins = 0;
    }

    public static void CountSpin()
    {
        Spins++;
        Log.Info(DateKey + Today);
        App.Settings.SetString(DateKey, Today);
    }
}
