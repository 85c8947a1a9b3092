using System.Globalization;

namespace Mirpel.Game;

/// <summary>The clock by which lives come back. It works only from what is stored, so several displays may tick it.</summary>
public static class LifeRefill
{
    public const string NotRunning = "0";
    public const string FullText = "MAX";
    public const string NoTimeLeft = "00:00";

    const int Period = ConfigData.every_heart_need_time;

    public static bool IsFull => Commondata.HeartNumber >= ConfigData.maxLife;

    static GameDataManager Hub => GameDataManager.Instance;

    /// <summary>When the running refill began; 0 when none runs or what is stored is no time.</summary>
    static long StartedAt
    {
        get => long.TryParse(Hub.getHeartTime(), NumberStyles.None, CultureInfo.InvariantCulture, out var time) ? time : 0;
        set => Hub.setHeartTime(value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Now, in whole seconds since 1970 began in UTC.</summary>
    public static long GetTimeStamp() => (long)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>What is left of <paramref name="need_time"/> seconds after <paramref name="timec"/>, as "mm:ss".</summary>
    public static string ConvertTime(long timec, long need_time)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(need_time - timec, 0), 60);
        return $"{minutes:00}:{seconds:00}";
    }

    /// <summary>
    /// Starts the refill unless it is running. A start later than now was stored by a clock that has since been set back:
    /// counting from it would keep the player waiting for as long as the clock was wrong, so the refill starts now.
    /// </summary>
    public static void Begin()
    {
        if (StartedAt == 0 || StartedAt > GetTimeStamp()) StartedAt = GetTimeStamp();
    }

    /// <summary>Gives back one life if one is due, and returns the time that was left until all are back.</summary>
    public static string Tick()
    {
        if (IsFull)
        {
            if (Hub.getHeartTime() != NotRunning) Hub.setHeartTime(NotRunning);
            return FullText;
        }

        Begin();
        var elapsed = GetTimeStamp() - StartedAt;
        var text = ConvertTime(elapsed, (ConfigData.maxLife - Commondata.HeartNumber) * Period);
        if (elapsed > Period) AddOneHeart();
        return text == NoTimeLeft ? FullText : text;
    }

    /// <summary>Adds a life and uses up one period of the refill, unless the lives are full.</summary>
    public static void AddOneHeart()
    {
        if (IsFull) return;

        Hub.addHeartNum(1);
        StartedAt += Period;
    }
}
