/*
 * Adds the home's furniture to mesh builders, with the places and some sizes taken from RoomPlan.
 * The methods are independent of each other and fill the builder they are given. A piece is
 * modelled round its own origin with its front towards -z, then moved as a whole by Within, or
 * turned and moved part by part through a local Put. The order of transforms matters: a turn
 * before At spins a part on the spot, a turn after it carries the part round the origin.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The fixed furniture of the home, each piece modelled where <see cref="RoomPlan"/> puts it.</summary>
static class RoomFixtures
{
    /// <summary>Each faces the table.</summary>
    public static void Chairs(MeshBuilder mesh)
    {
        for (int i = 0; i < RoomPlan.Chairs.Length; i++)
        {
            var chair = RoomPlan.Chairs[i];
            // The order in the plan decides the facing: the first chair looks towards +x, the
            // second towards the camera and the third towards -x.
            float seat = chair.Size.Y, yaw = 90 * (i - 1);
            var legs = Capsule(new(0.25f, seat - 0.15f, -0.25f), new(0.28f, 0.04f, -0.28f), 0.055f, 0.04f)
                + Cord(0.048f, new(0.28f, 0.04f, 0.3f), new(0.24f, seat, 0.32f), new(0.2f, seat + 0.4f, 0.38f));
            Put(legs + legs.Mirrored(), White);
            Put(Box(0.74f, 0.15f, 0.74f, 0.075f).At(0, seat - 0.075f, 0), Finish.Glossy(Pink));
            Put(Slab(Heart(0.36f), 0.12f, 0.055f).Scaled(1, 0.85f, 1).Pitched(8).At(0, seat + 0.46f, 0.37f), Finish.Glossy(Pink));
            // Added without Put, so that the shade is offset in the same direction whichever way
            // the chair is turned.
            mesh.AddShadow(chair.Position + new Vector3(0.05f, 0.03f, -0.04f), 1, 1, 0.5f, 0.24f);

            void Put(Shape shape, Finish finish) => mesh.Add(shape.Yawed(yaw).At(chair.Position), finish);
        }
    }

    public static void Sideboard(MeshBuilder mesh) => mesh.Within(RoomPlan.Sideboard.Position, () =>
    {
        var size = RoomPlan.Sideboard.Size;
        mesh.Ground(size.X, size.Z);
        mesh.Legs(0.55f, 0.22f, 0.2f, 0.06f, DarkWood);
        // The width, the depth and the top board follow the plan, but the body, from 0.16 to 0.78,
        // the legs and the drawers have fixed heights. A new Size.Y needs them adjusted too.
        mesh.Add(Box(size.X - 0.08f, 0.62f, size.Z - 0.06f, 0.05f).At(0, 0.47f, 0), Coral);
        mesh.Add(Box(size.X, 0.09f, size.Z, 0.04f).At(0, size.Y - 0.045f, 0), PaleWood);
        for (int row = 0; row < 2; row++)
        {
            mesh.AddPair(Box(0.56f, 0.22f, 0.05f, 0.025f).At(0.31f, 0.33f + row * 0.27f, -0.32f), Cream);
            mesh.AddPair(Ball(0.04f).At(0.31f, 0.33f + row * 0.27f, -0.37f), Yellow);
        }
    });

    /// <summary>
    /// The shelf that the toy skunk sits on, with books and a clock. The clock stands on the shelf between them: on the
    /// wall beyond the shelf it hung where the home's side buttons are drawn.
    /// </summary>
    public static void Shelf(MeshBuilder mesh) => mesh.Within(RoomPlan.Animals[3].Position + new Vector3(-0.35f, 0, 0.03f), () =>
    {
        const float ClockSize = 0.55f;

        // The board's upper face is at y = 0, the height of the animal's position, so the animal
        // rests on it, at x = 0.35.
        mesh.Add(Box(1.6f, 0.09f, 0.44f, 0.04f).At(0, -0.045f, 0), Wood);
        mesh.AddPair(Cord(0.03f, new(0.55f, -0.1f, -0.12f), new(0.55f, -0.16f, 0.12f), new(0.55f, -0.36f, 0.2f)), DarkWood);
        mesh.Books(new(-0.65f, 0, 0), 4, 2);

        var clock = new Vector3(-0.13f, 0.36f * ClockSize, 0.02f);
        mesh.Add(Slab(Circle(0.36f), 0.12f, 0.05f).Scaled(ClockSize).At(clock), Finish.Glossy(Blue));
        var ear = Slab(Rounded((0.04f, 0.28f), (0.38f, 0.6f), (0.34f, 0.08f)), 0.08f, 0.03f);
        mesh.Add((ear + ear.Mirrored()).Scaled(ClockSize).At(clock), Blue);
        mesh.Add(Flat(Circle(0.27f)).Scaled(ClockSize).At(clock - Vector3.UnitZ * 0.065f * ClockSize), Finish.Plain(White));
        for (int hour = 0; hour < 12; hour += 3)
            mesh.Add(Flat(Circle(0.022f)).At(0, 0.22f, -0.07f).Rolled(30 * hour).Scaled(ClockSize).At(clock), Finish.Plain(Rose));
        mesh.Add(Cord(0.018f, new(-0.1f, 0.08f, -0.08f), new(0, -0.03f, -0.08f), new(0.14f, 0.13f, -0.08f)).Scaled(ClockSize)
            .At(clock),
            Finish.Plain(Ink));
    });

    /// <summary>The way out, in the left wall, with a flap for the cats.</summary>
    public static void Door(MeshBuilder mesh)
    {
        // The slabs are centred on the wall's plane, so their thickness decides how far they stand
        // out: the surround 0.06, the door 0.09 and the flap 0.115, with the paw print just before
        // it at 0.12.
        Put(Slab(Arch(1.6f, 2.9f), 0.12f, 0.04f), White);
        Put(Slab(Arch(1.34f, 2.76f), 0.18f, 0.04f), Blue);
        Put(Slab(Circle(0.33f), 0.22f, 0.04f).At(0, 2.1f, 0), White);
        Put(Flat(Circle(0.25f)).At(0, 2.1f, -0.115f), Finish.Unlit(PaleBlue));
        Put(Slab(Arch(0.66f, 0.75f), 0.23f, 0.04f).At(0, 0.1f, 0), Yellow);
        Put(Trimmings.PawPrint().Scaled(0.4f).At(0, 0.46f, -0.12f), Finish.Plain(DarkWood));
        Put(Ball(0.08f).At(-0.48f, 1.3f, -0.16f), Finish.Glossy(Yellow));

        void Put(Shape shape, Finish finish) =>
            mesh.Add(shape.Yawed(-90).At(-RoomPlan.HalfWidth, 0, 2.9f), finish with { Glow = MathF.Max(finish.Glow, 0.25f) });
    }

    public static void YarnBasket(MeshBuilder mesh) => mesh.Within(RoomPlan.YarnBasket.Position, () =>
    {
        mesh.Ground(0.6f, 0.6f, 1);
        mesh.Add(Lathe((0.26f, 0), (0.36f, 0.1f), (0.37f, 0.3f)), Wood).Add(Ring(0.37f, 0.05f).At(0, 0.3f, 0), PaleWood);
        mesh.Add(Flat(Circle(0.35f)).Laid().At(0, 0.2f, 0), Finish.Plain(DarkWood));
        int[] wools = [Purple, Rose, Teal];
        for (int i = 0; i < wools.Length; i++)
        {
            // At 0.04 from the middle the ball's radius is about 0.155, so the two rings stand out
            // from it by roughly 0.013, like wound thread.
            var ball = Ball(0.16f) + Ring(0.15f, 0.018f).At(0, 0.04f, 0) + Ring(0.15f, 0.018f).At(0, -0.04f, 0);
            mesh.Add(ball.Rolled(40 + 50 * i).At(0, 0.33f, 0.17f).Yawed(120 * i + 140), wools[i]);
        }

        var loose = Enumerable.Range(0, 20)
            .Select(i => new Vector3(0.46f + i * 0.032f, 0.03f, -0.2f + 0.13f * MathF.Sin(i * 0.5f)));
        // The first three points lead the thread out over the rim and down; the 20 loose ones wind
        // along the floor to about x = 1.07. Mirroring then sends it all to the other side.
        mesh.Add(Tube([new(0.2f, 0.38f, -0.2f), new(0.36f, 0.37f, -0.21f), new(0.42f, 0.2f, -0.22f), .. loose], _ => 0.014f)
            .Mirrored(),
            Rose);
    });

    /// <summary>An open cardboard box, as no home with cats is without one.</summary>
    public static void Parcel(MeshBuilder mesh) => mesh.Within(RoomPlan.Parcel.Position, () =>
    {
        const float Side = 0.66f, Height = 0.42f, Askew = 22;
        mesh.Ground(Side, Side, 0.6f);
        mesh.Add(Sheet(Side, Side).Laid().At(0, 0.06f, 0).Yawed(Askew), Finish.Plain(DarkWood));
        for (int i = 0; i < 4; i++)
        {
            // One wall, turned in steps of 90 degrees, makes all four. Askew has to be part of the
            // turn of the walls, floor, flaps and fish alike, or they would come apart.
            mesh.Add(Box(Side, Height, 0.035f, 0.015f).At(0, Height / 2, -Side / 2).Yawed(90 * i + Askew), Wood);
            // Raising the flap by half its height puts its lower edge on the origin, so the pitch
            // works as a hinge before the flap is set on the wall's top. The front one, i = 0,
            // opens to 75 degrees from upright instead of 50.
            var flap = Box(Side - 0.04f, 0.22f, 0.03f, 0.014f).At(0, 0.11f, 0).Pitched(i == 0 ? -75 : -50)
                .At(0, Height, -Side / 2);
            mesh.Add(flap.Yawed(90 * i + Askew), PaleWood);
        }

        mesh.Add(Flat(Trimmings.Fish()).Scaled(0.32f).At(0, 0.15f, -Side / 2 - 0.022f).Yawed(Askew), Finish.Plain(Chocolate));
    });
}
