/*
 * Puts each toy together from its meshes and gives it its clips. Build makes a stand with the
 * figure on it, and hangs the head and the wagging part from that. The clips move only those three
 * parts, so the stand keeps the toy's size and direction while they play. An index means the same
 * toy here and in RoomPlan.Animals, so both lists must change together.
 */
using Mirpel.Engine;
using static Mirpel.Game.ToyMeshes;

namespace Mirpel.Game;

/// <summary>The toy animals of the home, in the order of <see cref="RoomPlan.Animals"/>, each with a trick of its own.</summary>
public static class ToyModels
{
    /// <summary>
    /// Build names the nodes with these and the clips address them by the same names, whether the
    /// wagger hangs from the figure or the head.
    /// </summary>
    const string Figure = "Figure", Head = "Head", Wagger = "Wagger";
    const float TrickSeconds = 1.2f, OutlineWidth = 0.022f;

    static readonly Vector3 Rump = new(0.08f, 0.12f, 0.14f), Nose = new(0, -0.02f, -0.19f);

    /// <summary>
    /// A negative yaw turns the face towards +x. The toys left of the middle have one and those on
    /// the right a positive one, so all look inwards.
    /// </summary>
    static readonly Toy[] Toys =
    [
        new(ElephantBody, ElephantHead, Trunk, -24, Trumpet),
        new(GoatBody, GoatHead, Scut, 24, Butt),
        new(RaccoonBody, RaccoonHead, RingedTail, -12, Tumble),
        new(SkunkBody, SkunkHead, StripedTail, 10, Shimmy),
        new(SquirrelBody, SquirrelHead, CurledTail, 8, Twirl),
    ];

    /// <summary>
    /// The wagger swings twice while the head turns once. First and last keys are equal, so the
    /// loop closes without a jump.
    /// </summary>
    static readonly AnimationClip Idle = new AnimationClip("idle", 3.2f, loops: true)
        .Turn(Head, (0, -4), (0.5f, 4), (1, -4))
        .Turn(Wagger, (0, 5), (0.25f, -5), (0.5f, 5), (0.75f, -5), (1, 5));

    /// <summary>Stands a toy on the node's origin. The node gets an animator with the clips "idle" and "click".</summary>
    public static Animator Build(Node node, int index)
    {
        var toy = Toys[index];
        var stand = node.Child("Stand");
        stand.LocalScale = new Vector3(RoomPlan.Animals[index].Size.Y);
        stand.LocalRotation = Maths.Euler(0, toy.Yaw, 0);
        PropModels.Shadow(stand, 0.85f).Y = 0.03f;

        var figure = Part(stand, Figure, toy.Body, Vector3.Zero);
        var head = Part(figure, Head, toy.Head, Neck);
        // Tips the face up, towards a camera that looks down from above.
        head.LocalRotation = Maths.Euler(14, 0, 0);
        // Delegates to the same static method compare equal, so this finds the elephant. Its trunk
        // must hang from the head to follow the head's turns; tails hang from the figure.
        bool wagsTrunk = toy.Wagger == Trunk;
        Part(wagsTrunk ? head : figure, Wagger, toy.Wagger, wagsTrunk ? Nose : Rump);
        return node.Add(new Animator(Idle, toy.Trick(new AnimationClip("click", TrickSeconds))));
    }

    static Node Part(Node parent, string name, Action<MeshBuilder> model, Vector3 at)
    {
        var part = parent.Model(name, MeshBuilder.Build(model), at);
        part.Require<MeshRenderer>().Material.OutlineWidth = OutlineWidth;
        return part;
    }

    static AnimationClip Trumpet(AnimationClip clip) => clip
        .Scale(Figure, (0, 1, 1), (0.15f, 1.15f, 0.85f), (0.35f, 0.92f, 1.15f), (0.75f, 0.95f, 1.1f), (1, 1, 1))
        .Keys(Head, Channel.Rotation, (0.1f, default), (0.35f, new(20, 0, 10)), (0.55f, new(20, 0, -10)), (0.75f, new(20, 0, 10)),
            (1, default))
        .Keys(Wagger, Channel.Rotation, (0.1f, default), (0.35f, new(85, 0, 0)), (0.75f, new(70, 0, 0)), (1, default));

    /// <summary>
    /// Backs off, leaps towards the camera, lands at 0.5 and returns during the second half. The
    /// head shakes only after the landing.
    /// </summary>
    static AnimationClip Butt(AnimationClip clip) => clip
        .Keys(Figure, Channel.Position, (0, default), (0.25f, new(0, 0, 0.12f)), (0.38f, new(0, 0.25f, -0.15f)),
            (0.5f, new(0, 0, -0.3f)), (1, default))
        .Keys(Figure, Channel.Rotation, (0, default), (0.25f, new(15, 0, 0)), (0.5f, new(-25, 0, 0)), (1, default))
        .Turn(Head, (0.5f, 0), (0.62f, 18), (0.74f, -18), (0.86f, 10), (1, 0));

    /// <summary>
    /// A cartwheel on the spot. The figure turns about its feet, so it is shifted to keep its middle over them.
    /// </summary>
    static AnimationClip Tumble(AnimationClip clip) => clip
        .Drive(Figure, Channel.Rotation, t => new(0, 0, Maths.AngleBetween(0, 360 * Airborne(t))))
        .Drive(Figure, Channel.Position,
            t => (Maths.Direction(360 * Airborne(t) - 90) * 0.45f + new Vector2(0, 0.45f + Hop(t))).WithZ())
        .Scale(Figure, (0, 1, 1), (0.12f, 1.15f, 0.8f), (0.25f, 1, 1), (0.75f, 1, 1), (0.85f, 1.15f, 0.8f), (1, 1, 1));

    static AnimationClip Shimmy(AnimationClip clip) => clip
        .Turn(Figure, (0, 0), (0.15f, 12), (0.35f, -12), (0.55f, 12), (0.75f, -12), (1, 0))
        .Turn(Wagger, (0, 0), (0.2f, -28), (0.4f, 22), (0.6f, -28), (0.8f, 22), (1, 0))
        .Keys(Wagger, Channel.Scale, (0, Vector3.One), (0.25f, new(1.4f)), (0.8f, new(1.4f)), (1, Vector3.One));

    static AnimationClip Twirl(AnimationClip clip) => clip
        .Drive(Figure, Channel.Rotation, t => new(0, Maths.AngleBetween(0, 720 * Airborne(t)), 0))
        .Drive(Figure, Channel.Position, t => new(0, Hop(t), 0))
        .Scale(Figure, (0, 1, 1), (0.12f, 1.15f, 0.8f), (0.3f, 0.92f, 1.1f), (0.75f, 1, 1), (0.85f, 1.15f, 0.8f), (1, 1, 1));

    /// <summary>
    /// The share of the jump that is over: 0 at t = 0.15 and 1 at 0.78, about 0.76 of the 1.2
    /// seconds. Tumble and Twirl take both turn and height from it, so they land upright after
    /// whole turns; their squashes at 0.12 and 0.85 lie just outside the jump.
    /// </summary>
    static float Airborne(float t) => Maths.Progress(0.15f, 0.78f, t);

    static float Hop(float t) => 0.6f * MathF.Sin(MathF.PI * Airborne(t));

    sealed record Toy(
        Action<MeshBuilder> Body, Action<MeshBuilder> Head, Action<MeshBuilder> Wagger, float Yaw, Func<AnimationClip,
            AnimationClip> Trick);
}
