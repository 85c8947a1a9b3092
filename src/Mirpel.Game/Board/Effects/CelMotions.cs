namespace Mirpel.Game;

/// <summary>The stock movements of cels. Periods and lengths are in seconds, angles in degrees.</summary>
public static class CelMotions
{
    const float BlinkSeconds = 0.14f;
    const float TwinkleSeconds = 0.55f;

    public static CelPose Still(float seconds) => CelPose.Rest;

    public static Func<float, CelPose> Spin(float degreesASecond) => t => CelPose.Rest with { Angle = t * degreesASecond };

    public static Func<float, CelPose> Sway(float degrees, float period, float lag = 0) =>
        t => CelPose.Rest with { Angle = degrees * Wave(t - lag, period) };

    public static Func<float, CelPose> Bob(float height, float period) =>
        t => CelPose.Rest with { Shift = new(0, height * Wave(t, period)) };

    public static Func<float, CelPose> Pulse(float share, float period) =>
        t => CelPose.Rest with { Scale = new(1 + share * Wave(t, period)) };

    /// <summary>Grows taller as it grows thinner, with its feet on a floor that lies so far below its pivot.</summary>
    public static Func<float, CelPose> Breathe(float share, float period, float floor = 0.45f) => t =>
    {
        var stretch = share * Wave(t, period);
        return CelPose.Rest with { Scale = new(1 - stretch, 1 + stretch), Shift = new(0, floor * stretch) };
    };

    /// <summary>Follows a body, and shows only for an instant in each period: for eyelids.</summary>
    public static Func<float, CelPose> Blink(Func<float, CelPose> body, float period) =>
        t => t % period < BlinkSeconds ? body(t) : default;

    /// <summary>Flares up and dies away once in each period.</summary>
    public static Func<float, CelPose> Twinkle(float period, float lead = 0) => t =>
    {
        var spent = (t + lead) % period / TwinkleSeconds;
        return spent < 1 ? CelPose.Rest with { Scale = new(MathF.Sin(spent * MathF.PI)), Angle = 90 * spent } : default;
    };

    /// <summary>Shows only in its turn among the frames of a loop.</summary>
    public static Func<float, CelPose> Frame(int index, int count, float period) =>
        t => (int)(t / period * count) % count == index ? CelPose.Rest : default;

    /// <summary>Plays once: grows quickly from a share of its size, or shrinks from a multiple, and fades.</summary>
    public static Func<float, CelPose> Flash(float length, float from = 0.2f, float delay = 0, float turn = 0) => t =>
    {
        var spent = (t - delay) / length;
        var scale = float.Lerp(from, 1, Ease.OutCubic.At(spent));
        return spent is >= 0 and < 1 ? new(default, new(scale), turn * spent, 1 - Ease.InQuad.At(spent)) : default;
    };

    /// <summary>Plays once: springs to its full size and shrinks away again, staying solid.</summary>
    public static Func<float, CelPose> Swell(float length, float delay = 0, float turn = 0) => t =>
    {
        var spent = (t - delay) / length;
        var scale = Ease.OutCubic.At(spent / 0.35f) * (1 - Ease.InQuad.At(Maths.Progress(0.45f, 1, spent)));
        return scale > 0 ? CelPose.Rest with { Scale = new(scale), Angle = turn * spent } : default;
    };

    /// <summary>Plays once: shoots out along x, then thins to nothing.</summary>
    public static Func<float, CelPose> Beam(float length, float thickness) => t =>
    {
        var spent = t / length;
        return CelPose.Rest with { Scale = new(Ease.OutCubic.At(spent * 1.6f), thickness * (1 - Ease.InQuad.At(spent))) };
    };

    /// <summary>Plays once: flies a distance along x at a steady speed, and fades at the end.</summary>
    public static Func<float, CelPose> Shoot(float length, float distance) => t =>
    {
        var spent = t / length;
        return new(new(distance * spent, 0), new(Ease.OutQuad.At(spent * 5)), 0, 1 - Maths.Progress(0.75f, 1, spent));
    };

    static float Wave(float t, float period) => MathF.Sin(t / period * MathF.Tau);
}
