namespace Mirpel.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class FrameClock
{
    /// <summary>Six frames of 1/30 s must count as 0.2 s, although their rounded sum falls just short.</summary>
    public const double Slack = 1e-5;

    // A stall slows the game down instead of making it leap.
    const float LongestFrame = 1 / 3f;

    double simulatedUntil;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    /// <summary>Whether one more fixed step fits into the time that has passed; if so it counts as taken.</summary>
    public bool TakeFixedStep()
    {
        if (simulatedUntil + Time.FixedDelta > Now + Slack) return false;

        simulatedUntil += Time.FixedDelta;
        return true;
    }
}
