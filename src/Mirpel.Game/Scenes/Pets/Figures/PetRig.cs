namespace Mirpel.Game;

/// <summary>What a pet does for its second idle.</summary>
enum PetTrick { Wag, Waddle, Hop, Tilt, Flutter }

/// <summary>
/// How a pet's pictures hang together. Joints are measured from between its feet; of a pair, the right one is given and drawn.
/// </summary>
sealed record PetRig(PetTrick Trick, Vector2 Arm, Vector2? Ear = null, Vector2? Tail = null, Vector2? Wing = null)
{
    /// <summary>By pet id.</summary>
    public static readonly IReadOnlyList<PetRig> All =
    [
        new(PetTrick.Wag, Arm: new(13, 33), Ear: new(31, 112), Tail: new(26, 19)) { EarsInFront = true, EarLift = 1.4f },
        new(PetTrick.Waddle, Arm: new(35, 47)) { ArmsBehind = true },
        new(PetTrick.Wag, Arm: new(13, 33), Ear: new(26, 107), Tail: new(24, 15)) { TailSwing = 0.7f },
        new(PetTrick.Waddle, Arm: new(25, 41), Ear: new(28, 111), Tail: new(37, 21)) { EarsInFront = true, EarLift = 0.8f },
        new(PetTrick.Tilt, Arm: new(35, 48), Ear: new(30, 109)),
        new(PetTrick.Hop, Arm: new(23, 42), Ear: new(17, 109), Tail: new(28, 19)) { EarLift = -1, ArmLift = 1.3f },
        new(PetTrick.Hop, Arm: new(21, 37), Tail: new(0, 53)) { TailSwing = 0.15f },
        new(PetTrick.Tilt, Arm: new(25, 39), Ear: new(37, 89)) { EarsInFront = true, EarLift = 1.2f },
        new(PetTrick.Flutter, Arm: new(24, 39), Ear: new(25, 105)) { ArmsBehind = true, ArmLift = 0.28f },
        new(PetTrick.Flutter, Arm: new(27, 43), Tail: new(0, 19)) { TailSwing = 0.3f },
        new(PetTrick.Flutter, Arm: new(26, 40), Ear: new(40, 89), Tail: new(24, 15), Wing: new(22, 39)) { ArmLift = 1.5f },
    ];

    public bool EarsInFront { get; init; }

    public bool ArmsBehind { get; init; }

    // How far a part follows the shared clips. Ears that stand up swing outwards, which is the other way round.
    public float EarLift { get; init; } = -0.5f;

    public float ArmLift { get; init; } = 1;

    public float TailSwing { get; init; } = 1;
}
