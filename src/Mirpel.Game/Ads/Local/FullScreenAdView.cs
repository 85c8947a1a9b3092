namespace Mirpel.Game;

/// <summary>Runs an ad that covers the game, on real time, and reports once whether it was watched to its end.</summary>
/// <param name="seconds">The length of a video; a card, which stays until it is closed, has an infinite one.</param>
public sealed class FullScreenAdView(float seconds, Action<bool> over) : Component
{
    const float FadeSeconds = 0.2f;

    /// <summary>Raised in every frame with the seconds played, for whatever moves.</summary>
    public event Action<float>? Played;

    public bool IsOver { get; private set; }

    float Elapsed { get; set; }

    public void Skip() => End(wasWatched: false);

    protected override void Start()
    {
        Node.Alpha = 0;
        Node.FadeTo(1, FadeSeconds).OnRealTime();
    }

    protected override void Update()
    {
        Elapsed = MathF.Min(Elapsed + Time.RealDelta, seconds);
        Played?.Invoke(Elapsed);
        if (Elapsed == seconds) End(wasWatched: true);
    }

    void End(bool wasWatched)
    {
        if (IsOver) return;

        IsOver = true;
        Node.FadeTo(0, FadeSeconds).OnRealTime().Then(() =>
        {
            Node.Destroy();
            over(wasWatched);
        });
    }
}
