namespace Mirpel.Engine;

/// <summary>
/// A change over time that belongs to a node. It goes on while the node is hidden, and ends when it is destroyed.
/// </summary>
public sealed class Tween
{
    readonly Node node;
    readonly int epoch;
    readonly float duration;
    readonly Action<float>? step;
    Action? begin;
    Action? completed;
    Ease ease;
    float elapsed;
    int passes = 1;
    bool reverses;
    bool onRealTime;
    bool ended;

    /// <param name="step">Gets the eased progress, from 0 to 1.</param>
    /// <param name="begin">Called before the first step, after any delay: the moment to note where the change starts.</param>
    internal Tween(Node node, float seconds, Action<float>? step, Action? begin = null)
    {
        (this.node, duration, this.step, this.begin) = (node, seconds, step, begin);
        epoch = node.TweenEpoch;
        ended = node.IsGone;
        Run.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && node.TweenEpoch == epoch;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Starts over so many times in all, or for ever.</summary>
    public Tween Looped(int times = int.MaxValue)
    {
        passes = times;
        return this;
    }

    /// <summary>Goes there and back so many times, or for ever.</summary>
    public Tween BackAndForth(int times = int.MaxValue / 2)
    {
        (passes, reverses) = (2 * times, true);
        return this;
    }

    /// <summary>Keeps going while game time stands still.</summary>
    public Tween OnRealTime()
    {
        onRealTime = true;
        return this;
    }

    /// <summary>Calls back when the tween has run to its end, but not when it is cancelled.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Cancel() => ended = true;

    internal void Advance(FrameClock clock)
    {
        var delta = onRealTime ? clock.RealDelta : clock.Delta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0) return;

        try
        {
            begin?.Invoke();
            begin = null;

            var pass = duration > 0 ? (elapsed + FrameClock.Slack) / duration : passes;
            if (pass < passes) StepWithin(pass);
            else Finish();
        }
        catch (Exception fault) when (Run.Survives(fault))
        {
            ended = true;
        }
    }

    void StepWithin(double pass)
    {
        var t = (float)(pass % 1);
        step?.Invoke(ease.At(reverses && (long)pass % 2 == 1 ? 1 - t : t));
    }

    void Finish()
    {
        ended = true;
        step?.Invoke(reverses ? 0 : 1);
        completed?.Invoke();
    }
}
