using System.Globalization;

namespace Mirpel.Game;

/// <summary>One of the seven missions of the maps: pass a level, and be paid once.</summary>
/// <param name="Number">Counted from 0; also the day after the first launch on which it opens for free.</param>
public sealed record MapMission(int Number, params Prize[] Prizes)
{
    public static readonly IReadOnlyList<MapMission> All =
    [
        new(0, Prize.Coins(1000), Prize.Boosters(Booster.SingleCell)),
        new(1, Prize.Coins(1000), Prize.Boosters(Booster.Reshuffle)),
        new(2, Prize.Coins(1500), Prize.Boosters(Booster.Block)),
        new(3, Prize.Coins(2000), Prize.Boosters(Booster.Row)),
        new(4, Prize.Coins(1500), Prize.Boosters(Booster.Block)),
        new(5, Prize.Coins(2000), Prize.Boosters(Booster.Reshuffle, 2)),
        new(6, Prize.Coins(2500), Prize.Boosters(Booster.Column)),
    ];

    const string FirstLaunchKey = "MissionData";

    /// <summary>When the menu was first shown, in ticks of the local clock; 0 when that is not stored.</summary>
    public static long FirstLaunch
    {
        get => Read(FirstLaunchKey);
        set => Write(FirstLaunchKey, value);
    }

    /// <summary>
    /// Whole days since the first launch. The fraction is dropped toward zero, so a clock set back by less than a day still
    /// counts as the first day.
    /// </summary>
    public static long Today => (Time.LocalNow.Ticks - FirstLaunch) / TimeSpan.TicksPerDay;

    public int Level => GameData.MissionLockNeedLevel[Number];

    public int Price => GameData.UnlockMissionCoin[Number];

    public bool HasItsDayCome => GameData.MissionStartOrNot[Number] == 1;

    public bool IsOpen
    {
        get => GameData.MissionLockOrNot[Number] == 1;
        set => GameDataManager.Instance.UnlockMission(Number, value ? 1 : 0);
    }

    public bool IsPassed => Level < GameDataManager.Instance.getCurrentLevelNum();

    public bool IsTaken => GameData.GetMissionReward[Number] == 1;

    /// <summary>
    /// Whether the panel offers its reward: open, or opening for free today as the panel is shown, with its level passed. A
    /// mission whose day has not come, or that is only for sale, pays nothing yet.
    /// </summary>
    public bool IsReady => (IsOpen || Number == Today) && IsPassed && !IsTaken;

    /// <summary>In seconds of the local clock; 0 when no countdown runs.</summary>
    public long CountdownStart
    {
        get => Read($"time{Number}");
        set => Write($"time{Number}", value);
    }

    static long Read(string key) =>
        long.TryParse(App.Settings.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static void Write(string key, long value) => App.Settings.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
