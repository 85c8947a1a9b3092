/*
 * Models three tables whose tops follow the size in the room's plan, so a change there resizes
 * them, though ornaments keep fixed positions. Farmhouse and Picnic begin with Stand for ground
 * and legs, while Biscuit stacks its own legs. Lay puts flat decoration on the top, with a higher
 * layer covering a lower one. Vase, teapot and cream stand near a back corner because cats use the
 * middle.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>Every table has the size of <see cref="RoomPlan.Table"/>, and keeps its middle clear for a cat.</summary>
static class Tables
{
    static readonly float Width = RoomPlan.Table.Size.X, Top = RoomPlan.Table.Size.Y, Depth = RoomPlan.Table.Size.Z;

    public static void Farmhouse(MeshBuilder mesh)
    {
        Stand(mesh, 0.085f, Cream);
        mesh.Add(Box(Width - 0.25f, 0.14f, Depth - 0.25f, 0.03f).At(0, Top - 0.17f, 0), Cream);
        mesh.Add(Box(Width, 0.12f, Depth, 0.055f).At(0, Top - 0.06f, 0), Wood);
        Lay(mesh, Flat(Scalloped(0.45f, 12, 0.06f)), White, 1);
        Lay(mesh, Flat(Circle(0.28f)), PalePink, 2);

        var vase = new Vector3(0.62f, Top, 0.4f);
        mesh.Add(Lathe((0.06f, 0), (0.13f, 0.1f), (0.04f, 0.22f), (0.07f, 0.28f)).At(vase), Finish.Glossy(Blue));
        // The flowers stand at 0.44, 0.52 and 0.44 above the table: squaring the index lowers both
        // outer ones alike. Stems start in the vase's neck, at 0.22.
        for (int i = -1; i <= 1; i++)
        {
            var bloom = vase + new Vector3(i * 0.14f, 0.52f - i * i * 0.08f, 0);
            mesh.Add(Capsule(vase + Vector3.UnitY * 0.22f, bloom, 0.014f), Finish.Plain(DarkGreen));
            mesh.Add(Ellipsoid(0.06f, 0.075f, 0.06f).At(bloom), i == 0 ? Yellow : Red);
        }
    }

    public static void Picnic(MeshBuilder mesh)
    {
        // Both counts must be odd, as whole division finds the middle one: 7 / 2 = 3 gives columns
        // from -3 to 3.
        const int Columns = 7, Rows = 5;
        float check = (Width - 0.08f) / Columns, deep = (Depth - 0.08f) / Rows;
        Stand(mesh, 0.07f, DarkWood);
        mesh.Add(Box(Width, 0.24f, Depth, 0.04f).At(0, Top - 0.12f, 0), White);
        for (int column = 0; column < Columns; column++)
        {
            float x = (column - Columns / 2) * check;
            mesh.Add(Slab(Arch(check, 0.3f), 0.03f, 0.014f).Rolled(180).At(x, Top - 0.04f, -Depth / 2),
                column % 2 == 0 ? Red : White);
            // The checks follow the two parities: both even is red, one odd is pale, both odd is
            // white. This looks like woven stripes crossing.
            for (int row = 0; row < Rows; row++)
                Lay(mesh, Sheet(check, deep).At(x, (row - Rows / 2) * deep, 0),
                    (column % 2 + row % 2) switch { 0 => Red, 1 => 0xFFB4B0, _ => White }, 1);
        }

        var pot = new Vector3(0.58f, Top + 0.13f, 0.38f);
        var teapot = Ellipsoid(0.16f, 0.135f, 0.16f) + Ball(0.04f).At(0, 0.15f, 0)
            + Ring(0.08f, 0.022f).Laid().At(0.17f, 0.02f, 0)
            + Capsule(new(-0.12f, -0.02f, 0), new(-0.25f, 0.09f, 0), 0.045f, 0.025f);
        mesh.Add(teapot.At(pot), Finish.Glossy(Teal));
    }

    public static void Biscuit(MeshBuilder mesh)
    {
        mesh.Ground(Width - 0.2f, Depth - 0.2f);
        for (int layer = 0; layer < 5; layer++)
        {
            // The discs are 0.13 high but 0.125 apart, so they sink into one another slightly. Two
            // stacks, mirrored, make the four legs.
            var slice = Drum(0.15f, 0.13f, 0.03f).At(0.58f, layer * 0.125f, 0);
            mesh.AddPair(slice.At(0, 0, 0.34f) + slice.At(0, 0, -0.34f), layer % 2 == 0 ? Chocolate : Cream);
        }

        var biscuit = Slab(RoundedRectangle(Width, Depth, 0.2f), 0.1f, 0.045f).Laid();
        // The upper biscuit's surface is level with the table's height. The filling reaches a
        // little into both biscuits, which closes the gap of 0.07 between them.
        mesh.Add(biscuit.At(0, Top - 0.22f, 0) + biscuit.At(0, Top - 0.05f, 0), 0xF0B468);
        mesh.Add(biscuit.Scaled(0.97f).At(0, Top - 0.135f, 0), Finish.Glossy(Pink));
        // Fifteen dots form five columns, from the remainder, and three rows, from the whole
        // division, both centred on zero.
        for (int i = 0; i < 15; i++) Lay(mesh, Flat(Circle(0.04f)).At((i % 5 - 2) * 0.29f, (i / 5 - 1) * 0.32f, 0), DarkWood, 1);

        var cream = new Vector3(0.62f, Top, 0.38f);
        mesh.Add(Lathe((0.17f, 0), (0.19f, 0.07f), (0.09f, 0.11f), (0.12f, 0.16f), (0, 0.22f)).At(cream), White);
        mesh.Add(Ball(0.07f).At(cream + Vector3.UnitY * 0.25f), Finish.Glossy(Red));
    }

    /// <summary>
    /// The legs are set in by 0.2 from each edge and stop at Top - 0.16, so the slab or apron above
    /// has to reach down that far to meet them.
    /// </summary>
    static void Stand(MeshBuilder mesh, float thickness, int colour)
    {
        mesh.Ground(Width - 0.2f, Depth - 0.2f);
        mesh.Legs(Width / 2 - 0.2f, Depth / 2 - 0.2f, Top - 0.16f, thickness, colour);
    }

    /// <summary>
    /// The shape's own X and Y become positions across the table, measured from its middle. Layers
    /// start at 1, since layer 0 would coincide with the surface.
    /// </summary>
    static void Lay(MeshBuilder mesh, Shape shape, int colour, int layer) =>
        mesh.Add(shape.Laid().At(0, Top + 0.004f * layer, 0), Finish.Plain(colour));
}
