namespace Mirpel.Game;

/// <summary>Makes its node overshoot and settle each time it is shown, on real time.</summary>
public sealed class PopIn : Component
{
    Tween? tween;
    float? restScale;

    /// <summary>The share of its size that it starts from; above 1 it is stamped down.</summary>
    public float From { get; init; } = 0.2f;

    public float Seconds { get; init; } = 0.32f;

    /// <summary>How long it stays unseen first.</summary>
    public float After { get; init; }

    protected override void OnEnable()
    {
        var rest = restScale ??= Node.Scale;
        Node.Alpha = 0;
        tween = Node.Tween(Seconds, t =>
        {
            Node.Scale = rest * float.Lerp(From, 1, t);
            Node.Alpha = Maths.Clamp01(1.6f * t);
        }).Eased(Ease.OutBack).Delayed(After).OnRealTime();
    }

    protected override void OnDisable() => tween?.Cancel();
}
