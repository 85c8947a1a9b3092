/*
 * Builds the nodes for the pot, the ball, the speaker and the selection ring, and the round shadow
 * that the first two carry. The public methods hang a model under the given parent and return what
 * the caller needs to move or switch it. Pot is the most involved: besides the bowl and food heaps
 * it makes a hidden group with a bag and crumbs, whose animator plays the clip from Pouring. That
 * clip finds its nodes by name, so the names in Pot and Pouring have to agree.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The things in the home that the player can touch.</summary>
public static class PropModels
{
    const float PotHeight = 0.22f, PourSeconds = 2.5f;
    /// <summary>
    /// Portions has to match the table in Heap, which is indexed by portion: a fourth portion
    /// without a fourth row would throw.
    /// </summary>
    const int Portions = 3, Crumbs = 5;

    /// <summary>
    /// Where the bag's mouth and the crumbs rest, measured from the pot's origin; the falls in
    /// Pouring are worked out from it.
    /// </summary>
    static readonly Vector3 Spout = new(0.1f, 0.82f, 0);
    /// <summary>
    /// One unit across, so that Shadow can use the diameter directly as the scale.
    /// </summary>
    static readonly Mesh Shade = new MeshBuilder().AddShadow(Vector3.Zero, 1, 1).Build();
    static readonly Mesh Crumb = new MeshBuilder().Add(Ellipsoid(0.055f, 0.04f, 0.05f), DarkWood).Build();

    /// <summary>The food pot, standing on the node's origin.</summary>
    public static PotModel Pot(Node parent)
    {
        var pot = parent.Model("Bowl", MeshBuilder.Build(Bowl));
        Shadow(pot, 3 * RoomPlan.PotRadius).Add(new GroundShadow(pot));
        Node[] food = [.. Enumerable.Range(0, Portions)
            .Select(portion => pot.Model($"Food{portion}", MeshBuilder.Build(mesh => Heap(mesh, portion))))];

        var pour = pot.Child("CatFoods");
        // Nothing here wakes the group again; the holder of the PotModel has to activate it for
        // the pour to be seen.
        pour.Active = false;
        pour.Model("Bag", MeshBuilder.Build(Bag), Spout);
        for (int i = 0; i < Crumbs; i++) pour.Model($"Crumb{i}", Crumb, Spout);
        return new PotModel(pot, food, pour, pour.Add(new Animator(Pouring()) { DefaultBlend = 0 }.On("Start", "pour")));
    }

    /// <summary>The toy ball, centred on the node's origin.</summary>
    public static Node Ball(Node parent)
    {
        int[] gores = [Red, White, Yellow, White, Blue, White];
        var ball = parent.Model("Model", MeshBuilder.Build(mesh =>
        {
            // A gore spans 60 degrees, so it takes exactly six to close the globe. The pitch and
            // roll follow the yaw and are the same for all gores, so they tilt the finished ball
            // as a whole.
            for (int i = 0; i < gores.Length; i++)
                mesh.Add(Globe(3, 10, across: 60).Scaled(RoomPlan.BallRadius).Yawed(60 * i).Pitched(-50).Rolled(25),
                    Finish.Glossy(gores[i]));
        }));
        // The shadow is a child of the rolling ball and would turn with it without this flag.
        Shadow(ball, 2.8f * RoomPlan.BallRadius).Add(new GroundShadow(ball) { IgnoresTurning = true });
        return ball;
    }

    /// <summary>The speaker, standing on the node's origin.</summary>
    public static Node Speaker(Node parent) => parent.Model("Model", MeshBuilder.Build(mesh =>
    {
        mesh.Add(Box(0.52f, 0.56f, 0.36f, 0.1f).At(0, 0.28f, 0), Finish.Glossy(Purple));
        mesh.AddPair(Slab(Rounded((0.04f, 0.5f), (0.27f, 0.8f), (0.26f, 0.44f)), 0.12f, 0.04f), Purple);
        mesh.Add(Ring(0.15f, 0.03f).Laid().At(0, 0.23f, -0.18f), Yellow);
        mesh.Add(Flat(Circle(0.15f)).At(0, 0.23f, -0.185f), Finish.Plain(Ink));
        mesh.Add(Ellipsoid(0.065f, 0.065f, 0.04f).At(0, 0.23f, -0.19f), Finish.Glossy(Pink));
        // Named in full because this class's own Ball hides the one from Shapes.
        mesh.AddPair(Shapes.Ball(0.035f).At(0.12f, 0.46f, -0.175f), Cream);
    }));

    /// <summary>The ring that turns on the ground around the chosen cat.</summary>
    public static Node SelectionRing(Node parent)
    {
        var ring = parent.Model("Ring", MeshBuilder.Build(mesh =>
        {
            mesh.Add(Ring(0.56f, 0.035f).At(0, 0.05f, 0), new Finish(Yellow, Glow: 1));
            for (int i = 0; i < 6; i++)
            {
                // The larger dark heart lies 0.005 below the pink one and shows as its edge. The
                // yaw comes after the move outwards, so it carries the hearts round the ring.
                mesh.Add(Flat(Heart(0.125f)).Laid().At(0, 0.115f, 0.56f).Yawed(60 * i), Finish.Unlit(0x8C1F58));
                mesh.Add(Flat(Heart(0.1f)).Laid().At(0, 0.12f, 0.56f).Yawed(60 * i), Finish.Unlit(Pink));
            }

            mesh.AddHaze(Haze(1.5f, 1.5f).Laid().At(0, 0.03f, 0), Finish.Unlit(PaleYellow, 0.45f));
        }));
        // The time t is a share of the clip, so the turn ends at 360 degrees, where it began, and
        // loops without a jump.
        ring.Add(new Animator(new AnimationClip("turn", 5, loops: true).Drive("", Channel.Rotation, t => new(0, 360 * t, 0))));
        return ring;
    }

    /// <summary>A round patch of shade that lies flat on the node's origin.</summary>
    public static Node Shadow(Node parent, float diameter)
    {
        var shadow = parent.Model("Shadow", Shade);
        shadow.LocalScale = new Vector3(diameter);
        return shadow;
    }

    static void Bowl(MeshBuilder mesh)
    {
        const float Radius = RoomPlan.PotRadius;
        const int Facets = 32;
        (float, float)[] outside =
        [
            (Radius - 0.03f, 0), (Radius + 0.015f, 0.025f), (Radius, 0.08f), (Radius - 0.03f, PotHeight - 0.02f),
            (Radius - 0.06f, PotHeight + 0.01f), (Radius - 0.09f, PotHeight - 0.02f),
        ];
        mesh.Add(Spin(outside, Facets), Finish.Glossy(Red));
        // Starts from the last point of the outside, so that rim and lining meet without a gap,
        // and ends at radius 0 to close the bottom.
        mesh.Add(Spin([outside[^1], (Radius - 0.12f, 0.1f), (Radius - 0.18f, 0.06f), (0, 0.05f)], Facets),
            Finish.Plain(0xC8324A));
        mesh.Add(Flat(Circle(Radius - 0.15f)).Laid().At(0, 0.085f, 0), Finish.Plain(Cream));
        mesh.Add(Trimmings.PawPrint().Scaled(0.26f).Laid().At(0, 0.089f, 0.03f), Finish.Plain(Pink));
        // The pitch follows the slope of the side, which draws in by 0.03 between the heights 0.08
        // and 0.2: about 14 degrees.
        mesh.Add(Flat(Trimmings.Fish()).Scaled(0.19f).Pitched(14).At(0, 0.11f, -Radius - 0.002f), Finish.Plain(White));
    }

    /// <summary>One layer of biscuits; each lies on the one before.</summary>
    static void Heap(MeshBuilder mesh, int portion)
    {
        (float Height, float Spread, int Count)[] layers = [(0.12f, 0.15f, 7), (0.18f, 0.21f, 12), (0.25f, 0.12f, 6)];
        var (height, spread, count) = layers[portion];
        for (int i = 0; i < count; i++)
        {
            // The square root spreads the biscuits evenly over the disc instead of crowding the
            // middle; the first lies at the centre, the last at the full spread. A layer needs at
            // least two, as one alone would divide 0 by 0.
            float outward = MathF.Sqrt((float)i / (count - 1));
            var biscuit = Globe(6, 3).Scaled(0.07f, 0.048f, 0.06f).At(0, height + 0.04f * (1 - outward), spread * outward)
                .Yawed(137 * i);
            mesh.Add(biscuit, (i % 3) switch { 0 => DarkWood, 1 => Wood, _ => Orange });
        }
    }

    /// <summary>Its origin is the corner that it pours from.</summary>
    static void Bag(MeshBuilder mesh) => mesh.Within(new(0.18f, -0.3f, 0), () =>
    {
        mesh.Add(Box(0.44f, 0.56f, 0.24f, 0.09f), Finish.Glossy(Blue));
        mesh.Add(Box(0.46f, 0.08f, 0.1f, 0.03f).At(0, 0.29f, 0), Yellow);
        mesh.Add(Flat(Circle(0.15f)).At(0, 0, -0.124f), Finish.Plain(Cream));
        mesh.Add(Flat(Trimmings.Fish()).Scaled(0.22f).At(0, 0, -0.128f), Finish.Plain(Orange));
    });

    static AnimationClip Pouring()
    {
        const float First = 0.22f, Last = 0.74f, FallsPerClip = 7;
        var clip = new AnimationClip("pour", PourSeconds)
            .Keys("Bag", Channel.Scale, (0, new(0.01f)), (0.07f, new(1.15f)), (0.11f, Vector3.One), (0.88f, Vector3.One),
                (0.98f, new(0.01f)))
            .Turn("Bag", (0.08f, 0), (First, 105), (0.35f, 120), (0.48f, 105), (0.61f, 120), (Last, 110), (0.88f, 0));
        for (int i = 0; i < Crumbs; i++)
        {
            // The leads space the crumbs a fifth of a fall apart, which makes a steady stream: at
            // t = 0.5, crumb 3 is at (3.5 + 0.6) % 1 = 0.1 of its fall.
            float lead = (float)i / Crumbs, aside = (i % 3 - 1) * 0.09f;
            clip.Drive($"Crumb{i}", Channel.Scale, t => new Vector3(t is > First and < Last ? 1 : 0.01f));
            clip.Drive($"Crumb{i}", Channel.Position, t => Fall((t * FallsPerClip + lead) % 1, aside));
        }

        return clip;

        // Measured from Spout: the sideways drift is even, while the square makes the drop speed
        // up. A whole fall goes down by 0.82 - 0.22 = 0.6, to the height of the pot's rim.
        static Vector3 Fall(float part, float aside) => new((aside - Spout.X) * part, (PotHeight - Spout.Y) * part * part, 0);
    }
}
