namespace Mirpel.Game;

/// <summary>Keeps its node alive on real time: bobbing, swelling, rocking or spinning about the pose it starts with.</summary>
public sealed class Idling : Component
{
    float restY, restScale, restAngle, clock;

    /// <summary>Up and down, in units.</summary>
    public float Bob { get; init; }

    /// <summary>Larger and smaller, as a share.</summary>
    public float Swell { get; init; }

    /// <summary>To and fro, in degrees.</summary>
    public float Rock { get; init; }

    /// <summary>Round and round, in degrees a second.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 1.6f;

    protected override void Start() => (restY, restScale, restAngle) = (Node.Y, Node.Scale, Node.Angle);

    protected override void Animate()
    {
        clock += Time.RealDelta;
        var wave = MathF.Sin(clock / Period * MathF.Tau);
        if (Bob != 0) Node.Y = restY + Bob * wave;
        if (Swell != 0) Node.Scale = restScale * (1 + Swell * wave);
        if (Rock != 0 || Spin != 0) Node.Angle = restAngle + Rock * wave + Spin * clock;
    }
}
