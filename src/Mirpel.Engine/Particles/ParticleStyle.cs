namespace Mirpel.Engine;

/// <summary>How the particles of one kind are born, move and fade. Lengths are in the units of the emitter's node.</summary>
/// <param name="Pictures">Each particle takes one of these.</param>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>How many appear at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear in each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds it emits at <see cref="Rate"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.6f, 0.9f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The way they leave, in degrees counter-clockwise from +x.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The width at death, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The turn at birth, in degrees.</summary>
    public (float Min, float Max) Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size of the box around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which they lose the speed that they were born with, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool Additive { get; init; }

    /// <summary>Whether they stay behind when the emitter moves, as a trail does.</summary>
    public bool Trails { get; init; }
}
