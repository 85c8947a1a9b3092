/*
 * Holds fixed joint positions, head angles and tail curves as shared CatPose values, which
 * CatRig.Take turns into a skeleton. Positions are measured from the cat's own origin, with z
 * towards its front, so moving a chest or hips leaves the paws where they are and the legs bend or
 * stretch instead. Some poses copy another and replace a few values. Static fields are set in the
 * order they are written, so a pose must stay below the one it copies.
 */
using static Mirpel.Game.CatJoints;

namespace Mirpel.Game;

/// <summary>The still poses that a cat's movements pass through.</summary>
static class CatStances
{
    /// <summary>The chin is up, because the room is seen from above.</summary>
    public static readonly CatPose Standing = new()
    {
        Chest = ChestAt,
        Hips = HipsAt,
        Head = HeadAt,
        Look = new(-16, 0, 0),
        Fronts = PawAt(1),
        Hinds = PawAt(3),
        Tail = new(28, 19, 0, 0),
    };

    /// <summary>
    /// The chest is 0.13 above the hips and 0.16 ahead, which CatRig turns into a trunk tilted up
    /// by about 39 degrees. Tail holds the root's rise, the rise added per link, the root's swing
    /// and the swing added per link, so the links settle at swings of 62, 74, 86 and so on.
    /// </summary>
    public static readonly CatPose Sitting = new()
    {
        Chest = new(0, 0.31f, 0.04f),
        Hips = new(0, 0.18f, -0.12f),
        Head = new(0, 0.62f, 0.1f),
        Look = new(-19, 0, 0),
        Fronts = new(0.082f, PawHeight, 0.17f),
        Hinds = new(0.21f, PawHeight, 0.03f),
        Tail = new(-12, 20, 62, 12),
        Curiosity = 1,
    };

    public static readonly CatPose Crouching = Standing with
    {
        Chest = new(0, 0.2f, 0.08f),
        Hips = new(0, 0.23f, -0.19f),
        Head = new(0, 0.44f, 0.24f),
        Tail = new(8, 8, 0, 0),
    };

    /// <summary>
    /// The chest is 0.16 to the side of the hips and 0.21 ahead, so the trunk heads about 37
    /// degrees off straight, and each paw needs a place of its own.
    /// </summary>
    public static readonly CatPose Curled = new()
    {
        Chest = new(0.02f, 0.17f, 0.04f),
        Hips = new(-0.14f, 0.18f, -0.17f),
        Head = new(0.07f, 0.29f, 0.2f),
        Look = new(-14, -8, -15),
        FrontLeft = new(-0.06f, PawHeight, 0.36f),
        FrontRight = new(0.1f, PawHeight, 0.38f),
        HindLeft = new(-0.27f, PawHeight, 0.02f),
        HindRight = new(-0.05f, PawHeight, -0.08f),
        Tail = new(-28, 7, -75, -26),
        EarsBack = 0.25f,
        Face = CatExpression.Shut,
    };

    /// <summary>Up on its haunches, with the front paws held ready.</summary>
    public static readonly CatPose Rearing = Sitting with
    {
        Chest = new(0, 0.41f, -0.03f),
        Hips = new(0, 0.2f, -0.12f),
        Head = new(0, 0.72f, 0.02f),
        Fronts = new(0.11f, 0.4f, 0.2f),
        Tail = new(10, 20, 35, 6),
    };

    public static readonly CatPose Leaping = Standing with
    {
        Chest = new(0, 0.42f, 0.12f),
        Hips = new(0, 0.29f, -0.18f),
        Head = new(0, 0.69f, 0.25f),
        Fronts = new(0.1f, 0.34f, 0.38f),
        Hinds = new(0.1f, 0.07f, -0.38f),
        Tail = new(-5, 5, 0, 0),
        EarsBack = 0.5f,
    };

    /// <summary>
    /// The front paws are down while the hind ones are still at 0.27, and Look is zeroed because
    /// Standing's raised chin would otherwise carry over.
    /// </summary>
    public static readonly CatPose Landing = Standing with
    {
        Chest = new(0, 0.3f, 0.1f),
        Hips = new(0, 0.43f, -0.16f),
        Head = new(0, 0.55f, 0.27f),
        Look = new(0, 0, 0),
        Fronts = new(0.1f, PawHeight, 0.22f),
        Hinds = new(0.1f, 0.27f, -0.33f),
        Tail = new(55, 8, 0, 0),
    };

    public static readonly CatPose Bowing = Standing with
    {
        Chest = new(0, 0.17f, 0.07f),
        Hips = new(0, 0.37f, -0.17f),
        Head = new(0, 0.41f, 0.22f),
        Look = new(-32, 0, 0),
        Fronts = new(0.1f, PawHeight, 0.4f),
        Tail = new(62, 12, 0, 0),
        EarsBack = 0.6f,
        Face = CatExpression.Happy,
    };

    /// <summary>
    /// Roll turns only the trunk and the ears' parent keeps its own Look, so the head and the
    /// upturned paws are placed by hand to match.
    /// </summary>
    public static readonly CatPose BellyUp = new()
    {
        Chest = new(0, 0.19f, 0.06f),
        Hips = new(0, 0.19f, -0.22f),
        Head = new(0.02f, 0.29f, 0.34f),
        Look = new(-72, -20, -112),
        Roll = -155,
        FrontLeft = new(0.03f, 0.44f, 0.06f),
        FrontRight = new(-0.2f, 0.38f, 0.08f),
        HindLeft = new(0.03f, 0.45f, -0.27f),
        HindRight = new(-0.22f, 0.37f, -0.27f),
        Tail = new(-5, 3, 0, 0),
        Face = CatExpression.Happy,
    };

    /// <summary>Half way through a roll.</summary>
    public static readonly CatPose OnItsSide = BellyUp with
    {
        Head = new(0.02f, 0.34f, 0.32f),
        Look = new(-36, -12, -55),
        Roll = -80,
        FrontLeft = new(-0.26f, 0.22f, 0.12f),
        FrontRight = new(-0.25f, 0.06f, 0.14f),
        HindLeft = new(-0.26f, 0.22f, -0.24f),
        HindRight = new(-0.25f, 0.06f, -0.22f),
    };

    /// <summary>Held by the scruff.</summary>
    public static readonly CatPose Hanging = new()
    {
        Chest = new(0, 0.55f, 0.02f),
        Hips = new(0, 0.26f, -0.02f),
        Head = new(0, 0.85f, 0.06f),
        Look = new(-18, 0, 0),
        Fronts = new(0.11f, 0.42f, 0.22f),
        Hinds = new(0.12f, PawHeight, 0.09f),
        Tail = new(-45, 22, 30, 8),
        EarsBack = 0.55f,
        Curiosity = 1,
        Face = CatExpression.Startled,
    };
}
