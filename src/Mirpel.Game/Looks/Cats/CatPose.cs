namespace Mirpel.Game;

enum CatExpression { Open, Shut, Happy, Cross, Startled }

/// <summary>How a cat holds itself at one instant: places in its own space, angles in degrees.</summary>
readonly record struct CatPose
{
    public Vector3 Chest { get; init; }
    public Vector3 Hips { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>The head's nod (down), turn (to its right) and tilt.</summary>
    public Vector3 Look { get; init; }

    /// <summary>The trunk's roll about the spine; 180 is belly up.</summary>
    public float Roll { get; init; }

    public Vector3 FrontLeft { get; init; }
    public Vector3 FrontRight { get; init; }
    public Vector3 HindLeft { get; init; }
    public Vector3 HindRight { get; init; }

    /// <summary>
    /// The tail's rise at its root, the further rise of each link, its swing to the side and that of each link.
    /// </summary>
    public Vector4 Tail { get; init; }

    /// <summary>How far the ears are laid back, 0 to 1.</summary>
    public float EarsBack { get; init; }

    /// <summary>How readily the head turns to the player, 0 to 1.</summary>
    public float Curiosity { get; init; }

    public CatExpression Face { get; init; }

    /// <summary>Sets both front paws from the right one.</summary>
    public Vector3 Fronts { init => (FrontLeft, FrontRight) = (value with { X = -value.X }, value); }

    /// <summary>Sets both hind paws from the right one.</summary>
    public Vector3 Hinds { init => (HindLeft, HindRight) = (value with { X = -value.X }, value); }

    public Vector3 Paw(int leg) => leg switch { 0 => FrontLeft, 1 => FrontRight, 2 => HindLeft, _ => HindRight };

    /// <summary>The same pose with the chest and head moved by one offset and the hips by another.</summary>
    public CatPose Shifted(Vector3 front, Vector3 rear) => this with
    {
        Chest = Chest + front,
        Head = Head + front,
        Hips = Hips + rear,
    };

    /// <summary>Part of the way to another pose, easing in and out.</summary>
    public CatPose Towards(in CatPose other, float fraction)
    {
        float t = Math.Clamp(fraction, 0, 1);
        t = t * t * (3 - 2 * t);
        return new CatPose
        {
            Chest = Vector3.Lerp(Chest, other.Chest, t),
            Hips = Vector3.Lerp(Hips, other.Hips, t),
            Head = Vector3.Lerp(Head, other.Head, t),
            Look = Vector3.Lerp(Look, other.Look, t),
            Roll = float.Lerp(Roll, other.Roll, t),
            FrontLeft = Vector3.Lerp(FrontLeft, other.FrontLeft, t),
            FrontRight = Vector3.Lerp(FrontRight, other.FrontRight, t),
            HindLeft = Vector3.Lerp(HindLeft, other.HindLeft, t),
            HindRight = Vector3.Lerp(HindRight, other.HindRight, t),
            Tail = Vector4.Lerp(Tail, other.Tail, t),
            EarsBack = float.Lerp(EarsBack, other.EarsBack, t),
            Curiosity = float.Lerp(Curiosity, other.Curiosity, t),
            Face = t < 0.5f ? Face : other.Face,
        };
    }

    /// <summary>The pose at a time in a run of key poses.</summary>
    public static CatPose Through(float time, params ReadOnlySpan<(float Time, CatPose Pose)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Pose.Towards(to.Pose, (time - from.Time) / (to.Time - from.Time));
    }
}
