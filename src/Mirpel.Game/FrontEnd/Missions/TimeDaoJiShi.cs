namespace Mirpel.Game;

/// <summary>An open mission's day of grace, counted down on a label. When it runs out, the mission locks again.</summary>
public sealed class TimeDaoJiShi(MapMission mission, Label label, Action<MapMission> expired) : Component
{
    const long fixedTime = TimeSpan.SecondsPerDay;

    static long nowTime => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    long SecondsLeft => mission.CountdownStart - nowTime + fixedTime;

    protected override void OnEnable() => StartRoutine(CountDown());

    IEnumerable<Wait> CountDown()
    {
        if (mission.CountdownStart == 0) mission.CountdownStart = nowTime;
        var lastWords = "daojishijiesu";
        while (SecondsLeft is > 0 and var left)
        {
            // The hours wrap, so a full day reads "0:0:0"; the first second shows as begun instead.
            if (left == fixedTime) left--;
            label.Text = $"{left % fixedTime / TimeSpan.SecondsPerHour}:{left / 60 % 60}:{left % 60}";
            lastWords = "~~~~~~~~~~~~~~~~~~~~~~~~~~~~~daojishijiesu";
            yield return Wait.Seconds(1);
        }

        Log.Info(lastWords);
        mission.CountdownStart = 0;
        if (!mission.IsTaken) mission.IsOpen = false;

        // Not at once: this may be running inside the very call that shows the card.
        Node.After(0, () => expired(mission));
    }
}
