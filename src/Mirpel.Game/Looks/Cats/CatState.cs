using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>One thing that a cat can be seen doing.</summary>
/// <param name="Name">The parameter that asks for it.</param>
/// <param name="Tag">What the behaviour tasks know it by.</param>
/// <param name="Seconds">How long it lasts; infinite for one that goes on while its parameter is set.</param>
/// <param name="PoseAt">The pose so many seconds into it, or so many strides for a gait.</param>
sealed record CatState(string Name, string Tag, float Seconds, Func<float, CatPose> PoseAt)
{
    public static readonly CatState Idle = Lasting("Idle", CatMoves.Idle);
    public static readonly CatState Carried = Lasting("Drag1", CatMoves.Dangle);

    /// <summary>The states that a bool keeps up. Of two that are set, the earlier wins.</summary>
    public static readonly ImmutableArray<CatState> Held =
    [
        Carried,
        Going("Run", CatGait.Run), Going("Trot", CatGait.Trot), Going("Walk", CatGait.Walk),
        Going("run", CatGait.Run), Going("walk", CatGait.Trot), Going("y_walk", CatGait.Walk),
        Lasting("Eating", CatMoves.Eat),
        Lasting("Sleep", CatMoves.Sleep) with { BlendSeconds = 0.55f },
    ];

    /// <summary>The states that a trigger starts.</summary>
    public static readonly ImmutableArray<CatState> Triggered =
    [
        new("Jump", "Jump", CatMoves.JumpSeconds, CatMoves.JumpUp) { BlendSeconds = 0.1f },
        new("Jump2", "Jump", CatMoves.JumpSeconds, CatMoves.JumpDown) { BlendSeconds = 0.1f },
        Boxing("PunchR2", 2), Boxing("PunchR3", 3), Boxing("PunchR4", 4), Boxing("Fight1", 3), Boxing("Fight2", 4),
        Brief("InterActive", CatMoves.GreetSeconds, CatMoves.Greet),
        Brief("Sit", CatMoves.SitSeconds, CatMoves.Sit) with { BlendSeconds = 0.4f },
        Brief("Roll", CatMoves.RollSeconds, CatMoves.RollOver),
        Brief("Stretch", CatMoves.StretchSeconds, CatMoves.Stretch),
        Brief("Groom", CatMoves.GroomSeconds, CatMoves.Groom) with { BlendSeconds = 0.35f },
        Brief("Play", CatMoves.PatSeconds, CatMoves.Pat),
        Going("Run", CatGait.Run) with { Seconds = 2 },
    ];

    /// <summary>How long getting into it takes.</summary>
    public float BlendSeconds { get; init; } = 0.22f;

    public CatGait? Gait { get; init; }

    static CatState Lasting(string name, Func<float, CatPose> poseAt) => Brief(name, float.PositiveInfinity, poseAt);

    static CatState Brief(string name, float seconds, Func<float, CatPose> poseAt) => new(name, name, seconds, poseAt);

    static CatState Going(string name, CatGait gait) => Lasting(name, gait.PoseAt) with { Gait = gait };

    static CatState Boxing(string name, int jabs) =>
        new(name, "Fight", CatMoves.BoxingSeconds(jabs), time => CatMoves.Box(time, jabs));
}
