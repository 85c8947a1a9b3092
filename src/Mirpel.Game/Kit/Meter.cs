namespace Mirpel.Game;

/// <summary>A bar whose fill glides to its value and keeps its round ends.</summary>
public sealed class Meter(Sprite fill) : Component
{
    const float Rate = 9;

    readonly Vector2 full = fill.Size;
    float shown;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    protected override void Start() => Show(Value);

    protected override void LateUpdate() => Show(float.Lerp(shown, Value, Maths.Damping(Rate, Time.RealDelta)));

    void Show(float share)
    {
        shown = share;
        var width = share * full.X;
        fill.Size = full with { X = MathF.Max(width, full.Y) };
        fill.Node.Alpha = Maths.Clamp01(width / 3);
    }
}
