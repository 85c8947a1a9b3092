/*
 * Models four sofas that share one seat height, taken from the room's plan so that the cushions
 * end where the seat is. Old, Colourful and Kitty begin with Frame for ground, legs and base, and
 * the first two add Arms; Shell builds its own base. Backs stand towards positive Z, and
 * decoration goes on their front, a little nearer the viewer than the surface it belongs to.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>Every sofa has the size of <see cref="RoomPlan.Sofa"/> and the seat of <see cref="RoomPlan.SofaSeat"/>.</summary>
static class Sofas
{
    /// <summary>
    /// The height of the seat's surface. Cushions are centred half their thickness below it, as in
    /// Seat - 0.12 for one 0.24 thick, so their tops are level with it.
    /// </summary>
    static readonly float Seat = RoomPlan.SofaSeat.Size.Y;

    /// <summary>What stands in the sofa's place until one is bought.</summary>
    public static void Old(MeshBuilder mesh)
    {
        const int Cloth = 0xF2BE5C, Faded = 0xFAD582;
        Frame(mesh, Cloth);
        Arms(mesh, Cloth);
        mesh.Add(Box(2.4f, 0.95f, 0.36f, 0.17f).At(0, 0.78f, 0.45f), Cloth);
        mesh.AddPair(Box(1.08f, 0.24f, 1, 0.11f).At(0.54f, Seat - 0.12f, -0.16f), Faded);
        mesh.Add(Flat(RoundedRectangle(0.34f, 0.28f, 0.05f)).Rolled(12).At(0.42f, 0.92f, 0.265f), Finish.Plain(Coral));
        // The index gives the four corners: its remainder picks left or right, its whole half
        // picks bottom or top. Moving to the corner before the roll turns the stitches together
        // with the patch.
        for (int i = 0; i < 4; i++)
            mesh.Add(Sheet(0.02f, 0.1f).At((i % 2 - 0.5f) * 0.16f, (i / 2 - 0.5f) * 0.28f, 0).Rolled(12).At(0.42f, 0.92f, 0.26f),
                Finish.Plain(Chocolate));

        mesh.Add(Trimmings.Cushion(0.52f).Pitched(18).Rolled(-12).At(-0.78f, 0.8f, 0.14f), Teal);
        // The print is first put on the cushion's front in the cushion's own space, then given the
        // same pitch, roll and position. Change these in both places, or the print comes off.
        mesh.Add(Trimmings.PawPrint().Scaled(0.28f).At(0, 0, -0.115f).Pitched(18).Rolled(-12).At(-0.78f, 0.8f, 0.14f),
            Finish.Plain(Cream));
    }

    public static void Colourful(MeshBuilder mesh)
    {
        int[] seats = [Pink, Yellow, Blue], backs = [Purple, Green, Orange];
        Frame(mesh, Cream);
        Arms(mesh, Coral);
        mesh.Add(Box(2.4f, 0.8f, 0.2f, 0.1f).At(0, 0.7f, 0.54f), Cream);
        // The loop counts the seats but also reads the backs, so both lists need the same length.
        for (int i = 0; i < seats.Length; i++)
        {
            float x = (i - 1) * 0.72f;
            mesh.Add(Box(0.72f, 0.24f, 1, 0.11f).At(x, Seat - 0.12f, -0.16f), Finish.Glossy(seats[i]));
            mesh.Add(Box(0.72f, 0.78f, 0.3f, 0.15f).Pitched(8).At(x, 0.9f, 0.38f), Finish.Glossy(backs[i]));
            mesh.Add(Ellipsoid(0.06f, 0.06f, 0.03f).At(x, 0.96f, 0.23f), Cream);
        }
    }

    public static void Shell(MeshBuilder mesh)
    {
        mesh.Ground(2.8f, 1.3f);
        mesh.Legs(1.1f, 0.42f, 0.2f, 0.07f, Yellow);
        mesh.Add(Slab(RoundedRectangle(2.7f, 1.25f, 0.5f), 0.22f, 0.08f).Laid().At(0, 0.25f, 0), Purple);
        mesh.Add(Slab(RoundedRectangle(2.55f, 1.2f, 0.48f), 0.22f, 0.105f).Laid().At(0, Seat - 0.11f, -0.06f),
            Finish.Glossy(PalePink));
        for (int rib = -3; rib <= 3; rib++)
        {
            // The ribs fan out from 159 to 21 degrees. The middle one ends highest, at 1.2, and
            // the square of the index brings the outer ones up to 0.108 forward, which curves the
            // shell.
            var fan = Direction(float.DegreesToRadians(90 - rib * 23));
            var tip = new Vector3(fan.X * 1.25f, 0.5f + fan.Y * 0.7f, 0.4f - rib * rib * 0.012f);
            mesh.Add(Capsule(new(rib * 0.16f, 0.42f, 0.42f), tip, 0.14f, 0.26f), Finish.Glossy(rib % 2 == 0 ? Lilac : 0xC99CFA));
        }

        mesh.Add(Ball(0.17f).At(0.92f, Seat + 0.15f, 0.05f), Finish.Glossy(White));
        mesh.Add(Slab(Star(0.27f), 0.14f, 0.06f).Pitched(20).Rolled(15).At(-0.85f, Seat + 0.24f, 0.05f), Coral);
    }

    public static void Kitty(MeshBuilder mesh)
    {
        const int Fur = 0x9DB8EA;
        Frame(mesh, Fur);
        mesh.Add(Box(2.15f, 0.24f, 1, 0.11f).At(0, Seat - 0.12f, -0.16f), Cream);
        mesh.Add(Slab(RoundedRectangle(2.4f, 1.15f, 0.52f), 0.36f, 0.16f).At(0, 0.8f, 0.37f), Fur);
        mesh.AddPair(Slab(Rounded((0.45f, 1.2f), (1.2f, 1.95f), (1.15f, 0.9f)), 0.14f, 0.06f).At(0, 0, 0.26f), Fur);
        mesh.AddPair(Flat(Rounded((0.74f, 1.33f), (1.06f, 1.66f), (1.04f, 1.2f))).At(0, 0, 0.183f), Finish.Plain(Pink));
        // Rounded paws replace the usual arms. They end at Z -0.42 - 0.24 = -0.66, just behind the
        // pads at -0.665.
        mesh.AddPair(Capsule(new(1.2f, 0.56f, 0.3f), new(1.2f, 0.56f, -0.42f), 0.21f, 0.24f), White);
        mesh.AddPair(Trimmings.PawPrint().Scaled(0.26f).At(1.2f, 0.6f, -0.665f), Finish.Plain(Pink));

        // The back's front surface is at 0.37 - 0.18 = 0.19, so the features at this depth show on
        // it.
        const float Face = 0.185f;
        mesh.AddPair(Cord(0.025f, new(0.3f, 1.02f, Face), new(0.45f, 1.18f, Face), new(0.6f, 1.02f, Face)), Finish.Plain(Ink));
        mesh.AddPair(Cord(0.018f, new(0, 0.92f, Face), new(0.09f, 0.78f, Face), new(0.19f, 0.88f, Face)), Finish.Plain(Ink));
        mesh.Add(Ellipsoid(0.07f, 0.05f, 0.03f).At(0, 0.96f, Face), Finish.Plain(Rose));
        mesh.AddPair(Flat(Oval(0.14f, 0.08f)).At(0.72f, 0.87f, Face), Finish.Plain(Pink));
    }

    static void Frame(MeshBuilder mesh, int colour)
    {
        mesh.Ground(2.8f, 1.3f);
        mesh.Legs(1.15f, 0.48f, 0.2f, 0.08f, DarkWood);
        mesh.Add(Box(2.6f, 0.24f, 1.2f, 0.09f).At(0, 0.25f, 0), colour);
    }

    static void Arms(MeshBuilder mesh, int colour) =>
        mesh.AddPair(Box(0.36f, 0.7f, 1.26f, 0.17f).At(1.24f, 0.5f, -0.02f), colour);
}
