namespace Mirpel.Engine;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    /// <summary>The real time that this frame covers.</summary>
    public static float RealDelta => Run.Current.Clock.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static double Now => Run.Current.Clock.Now;

    /// <summary>Real time since the run began, less what long stalls cut from their frames.</summary>
    public static double RealNow => Run.Current.Clock.RealNow;

    public static long Frame => Run.Current.Clock.Frame;

    /// <summary>How fast game time passes; 0 stops waits, tweens, animation and physics.</summary>
    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => Run.Current.Host.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Run.Current.Host.Calendar.GetUtcNow().UtcDateTime;
}
