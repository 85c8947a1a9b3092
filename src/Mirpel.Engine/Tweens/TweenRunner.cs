namespace Mirpel.Engine;

/// <summary>Advances tweens in the order in which they were made, so that the later of two on one value wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(FrameClock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].IsRunning) tweens[i].Advance(clock);

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
