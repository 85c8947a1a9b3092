/*
 * Models three bookcases that face negative z. Oak and House share Carcass for the back, sides and
 * boards and then fill the shelves, while Cubes stacks boxes of its own. Items are placed by plain
 * numbers, so a shelf height and the things standing on it must be changed together.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

static class Bookshelves
{
    public static void Oak(MeshBuilder mesh)
    {
        Carcass(mesh, 2.2f, Wood, DarkWood, [0.15f, 0.85f, 1.52f]);
        mesh.Add(Box(1.66f, 0.12f, 0.72f, 0.05f).At(0, 2.22f, 0), Wood);
        // A board is 0.08 thick and centred on its height, so things stand 0.04 above the number
        // given to Carcass: 1.52 puts these books at 1.56.
        mesh.Books(new(-0.58f, 1.56f, -0.1f), 6, 0);
        mesh.Books(new(-0.05f, 0.89f, -0.1f), 5, 3);
        mesh.Books(new(-0.58f, 0.19f, -0.1f), 4, 5);
        mesh.Add(Ball(0.17f).At(-0.42f, 1.06f, -0.1f), Finish.Glossy(Blue));
        mesh.Add(Box(0.5f, 0.34f, 0.4f, 0.06f).At(0.38f, 0.36f, -0.08f), Cream);
        mesh.PottedHerb(new(0.4f, 2.28f, -0.05f), 0.28f, White);
    }

    public static void House(MeshBuilder mesh)
    {
        Carcass(mesh, 1.75f, White, PalePink, [0.12f, 0.92f, 1.7f]);
        mesh.Add(Slab(Polygon((-0.76f, 1.72f), (0.76f, 1.72f), (0, 2.4f)), 0.56f, 0.02f), Cream);
        // The gable rises 0.68 over a half width of 0.76, a slope of about 42 degrees, which the
        // roof boards match.
        mesh.AddPair(Box(1.2f, 0.12f, 0.76f, 0.05f).Rolled(-42).At(0.42f, 2.07f, 0), Finish.Glossy(Red));
        mesh.Add(Box(0.22f, 0.45f, 0.22f, 0.03f).At(0.48f, 2.35f, 0.1f), Clay);
        mesh.Add(Ring(0.14f, 0.03f).Laid().At(0, 1.99f, -0.29f), Blue);
        mesh.Add(Flat(Circle(0.14f)).At(0, 1.99f, -0.285f), Finish.Unlit(PaleYellow));
        mesh.Add(Box(0.07f, 0.78f, 0.56f, 0.02f).At(0.1f, 0.52f, 0), White);
        mesh.Books(new(-0.58f, 0.96f, -0.1f), 5, 1);
        mesh.Books(new(-0.58f, 0.16f, -0.1f), 4, 4);
        mesh.PottedHerb(new(0.42f, 0.96f, -0.12f), 0.24f, Yellow);
        mesh.Add(Slab(Arch(0.42f, 0.62f), 0.06f, 0.025f).At(0.42f, 0.16f, -0.24f), Teal);
        mesh.Add(Ball(0.035f).At(0.31f, 0.44f, -0.29f), Yellow);
    }

    public static void Cubes(MeshBuilder mesh)
    {
        const float Side = 0.72f;
        mesh.Ground(1.5f, 0.6f);
        // X is the place across and Y is the row, counted from 0, so row 2 has its centre at 2.5 *
        // 0.72 = 1.8.
        Vector2[] cubes = [new(-0.38f, 0), new(0.38f, 0), new(-0.34f, 1), new(0.42f, 1), new(0.02f, 2)];
        Vector2[][] signs = [Star(0.2f), Heart(0.17f), [.. Trimmings.Fish().Select(point => point * 0.42f)]];
        for (int i = 0; i < cubes.Length; i++)
        {
            var at = new Vector3(cubes[i].X, (cubes[i].Y + 0.5f) * Side, 0);
            mesh.Add(Box(Side, Side, 0.62f, 0.08f).At(at), Finish.Glossy(Sweet(i)));
            // The panel lies 0.004 in front of the cube's face at 0.31, because two surfaces in
            // one plane would flicker.
            mesh.Add(Flat(RoundedRectangle(0.54f, 0.54f, 0.06f)).At(at - Vector3.UnitZ * 0.314f),
                Finish.Plain(i % 2 == 0 ? Cream : Chocolate));
            // Even cubes 0, 2 and 4 take signs 0, 1 and 2, so a seventh cube would need a fourth
            // sign.
            if (i % 2 == 0) mesh.Add(Slab(signs[i / 2], 0.06f, 0.025f).At(at - Vector3.UnitZ * 0.33f), Sweet(i + 6));
            else mesh.Books(at + new Vector3(-0.17f, -0.26f, -0.2f), 3, i + 1);
        }
    }

    static void Carcass(MeshBuilder mesh, float height, int colour, int inside, float[] shelves)
    {
        mesh.Ground(1.5f, 0.6f);
        mesh.Add(Sheet(1.45f, height).At(0, height / 2, 0.2f), Finish.Plain(inside));
        mesh.AddPair(Box(0.1f, height, 0.62f, 0.03f).At(0.73f, height / 2, 0), colour);
        // The boards reach x = 0.71 and the sides begin at 0.68, so the ends are sunk in and leave
        // no gap.
        foreach (float y in shelves) mesh.Add(Box(1.42f, 0.08f, 0.58f, 0.03f).At(0, y, 0), colour);
    }
}
