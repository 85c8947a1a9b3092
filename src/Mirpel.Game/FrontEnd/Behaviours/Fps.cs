namespace Mirpel.Game;

/// <summary>Shows the frames played per second of real time.</summary>
public sealed class Fps : Component
{
    double f_LastInterval;
    int i_Frames;

    public required Label fps { get; init; }
    public Color textColor { get; init; } = Color.White;

    /// <summary>Seconds over which each figure is averaged.</summary>
    public float f_UpdateInterval { get; init; } = 0.5f;

    protected override void Start()
    {
        fps.Style = fps.Style with { Color = textColor };
        f_LastInterval = Time.RealNow;
    }

    protected override void Update()
    {
        i_Frames++;
        var elapsed = Time.RealNow - f_LastInterval;
        if (elapsed <= f_UpdateInterval) return;

        fps.Text = $"{i_Frames / elapsed:0.0}";
        (i_Frames, f_LastInterval) = (0, Time.RealNow);
    }
}
