using static Mirpel.Game.CatJoints;

namespace Mirpel.Game;

/// <summary>A way of going. A paw on the ground moves back exactly as fast as the cat moves on, so it does not slide.</summary>
/// <param name="Speed">The pace it is meant for, in units a second.</param>
/// <param name="Stride">Ground covered in one cycle.</param>
/// <param name="Contact">The part of a cycle that a paw spends on the ground.</param>
/// <param name="Lift">How high a paw is raised.</param>
/// <param name="Footfalls">When in the cycle each paw lands: front left, front right, hind left, hind right.</param>
sealed record CatGait(float Speed, float Stride, float Contact, float Lift, Vector4 Footfalls)
{
    /// <summary>Four even beats, each hind paw followed by the front paw of its side.</summary>
    public static readonly CatGait Walk =
        new(0.5f, 0.38f, 0.62f, 0.06f, new(0.25f, 0.75f, 0, 0.5f)) { Bob = 0.007f, TailRise = 42 };

    /// <summary>Diagonal pairs.</summary>
    public static readonly CatGait Trot =
        new(0.8f, 0.44f, 0.48f, 0.085f, new(0, 0.5f, 0.5f, 0)) { Bob = 0.02f, TailRise = 55 };

    /// <summary>A bound: the hind paws push off nearly together and the front ones catch.</summary>
    public static readonly CatGait Run =
        new(1.5f, 0.7f, 0.34f, 0.13f, new(0.45f, 0.55f, 0, 0.08f)) { Bound = 0.05f, TailRise = 12 };

    float Bob { get; init; }
    float Bound { get; init; }
    float TailRise { get; init; }

    /// <summary>The pose after so many cycles.</summary>
    public CatPose PoseAt(float cycles)
    {
        float angle = cycles * MathF.Tau, sway = MathF.Sin(angle), bob = -Bob * MathF.Cos(2 * angle - 1.5f);
        float rock = Bound * MathF.Cos(angle - 1.1f), reach = Bound * 0.5f * MathF.Sin(angle - 0.9f);
        float rise = Bound * 0.6f - 0.008f;
        var front = new Vector3(sway * Bob * 0.6f, bob + rock + rise, reach);
        var rear = new Vector3(-sway * Bob, bob - rock + rise, -reach);
        return CatStances.Standing.Shifted(front, rear) with
        {
            Head = HeadAt + front * 0.7f + new Vector3(0, -Bound * 0.5f, Bound),
            Look = new(-14 - rock * 70, 0, Bound == 0 ? sway * 3 : 0),
            FrontLeft = Step(0, cycles),
            FrontRight = Step(1, cycles),
            HindLeft = Step(2, cycles),
            HindRight = Step(3, cycles),
            Tail = new(TailRise + rock * 250, 13 - rock * 100, Bound == 0 ? sway * 20 : 0, 0),
            EarsBack = Bound * 9,
            Curiosity = 0.35f,
        };
    }

    Vector3 Step(int leg, float cycles)
    {
        float phase = cycles - Footfalls[leg], travel = Stride * Contact;
        phase -= MathF.Floor(phase);
        if (phase < Contact) return PawAt(leg) + new Vector3(0, 0, travel * (0.5f - phase / Contact));

        float swing = (phase - Contact) / (1 - Contact) * MathF.PI;
        float overreach = Bound * 1.6f * MathF.Sin(2 * swing);
        return PawAt(leg) + new Vector3(0, Lift * MathF.Sin(swing), -travel / 2 * MathF.Cos(swing) - overreach);
    }
}
