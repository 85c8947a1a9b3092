using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>Small things that several pieces of furniture carry. Each stands on the point given and faces the camera.</summary>
static class Trimmings
{
    /// <summary>Just over the floor and whatever rug lies on it.</summary>
    const float ShadowHeight = 0.03f;

    /// <summary>The shade under a piece that stands on the origin.</summary>
    public static void Ground(this MeshBuilder mesh, float width, float depth, float roundness = 0) =>
        mesh.AddShadow(new(0.06f, ShadowHeight, -0.05f), width + 0.45f, depth + 0.45f, roundness);

    /// <summary>Four tapering legs, so far to each side and to the front and back.</summary>
    public static void Legs(this MeshBuilder mesh, float x, float z, float height, float radius, int colour)
    {
        for (int side = -1; side <= 1; side += 2)
            mesh.AddPair(Capsule(new(x, height, z * side), new(x * 1.05f, radius * 0.7f, z * 1.05f * side), radius,
                radius * 0.7f), colour);
    }

    public static Shape Cushion(float size) => Box(size, size, size * 0.42f, size * 0.2f);

    /// <summary>A row of books from left to right, the last one leaning.</summary>
    public static void Books(this MeshBuilder mesh, Vector3 at, int count, int firstColour)
    {
        for (int i = 0; i < count; i++)
        {
            float height = 0.36f + 0.05f * (i * 2 % 3), lean = i == count - 1 ? 14 : 0;
            var place = at + new Vector3(i * 0.135f + lean * 0.006f, height / 2, 0);
            mesh.Add(Box(0.12f, height, 0.3f, 0.02f).Rolled(lean).At(place), Sweet(firstColour + i));
            mesh.Add(Sheet(0.08f, 0.05f).At(0, height * 0.22f, -0.153f).Rolled(lean).At(place), Finish.Plain(Cream));
        }
    }

    /// <summary>A flower pot filled with earth, as tall as it is wide.</summary>
    public static void Pot(this MeshBuilder mesh, Vector3 at, float size, int colour)
    {
        mesh.Add(Lathe((0, 0), (0.33f * size, 0), (0.37f * size, 0.1f * size), (0.47f * size, 0.9f * size)).At(at),
            Finish.Glossy(colour));
        mesh.Add(Ring(0.46f * size, 0.08f * size).At(at + Vector3.UnitY * 0.9f * size), Finish.Glossy(colour));
        mesh.Add(Flat(Circle(0.44f * size)).Laid().At(at + Vector3.UnitY * 0.88f * size), Finish.Plain(Chocolate));
    }

    /// <summary>A leaf that grows up from the origin and arches towards +z.</summary>
    public static Shape Leaf(float length, float width) => Globe(6, 6).Warped(point =>
    {
        float along = (point.Y + 1) / 2;
        return new Vector3(point.X * width * 0.5f * (1.25f - 0.6f * along), along * length,
            point.Z * 0.02f + along * along * length * 0.3f);
    });

    public static void PottedHerb(this MeshBuilder mesh, Vector3 at, float size, int colour)
    {
        mesh.Pot(at, size, colour);
        for (int i = 0; i < 7; i++)
        {
            var leaf = Leaf(size * 1.15f, size * 0.55f).Pitched(i < 2 ? 4 : 32).Yawed(i < 2 ? 180 * i + 30 : 72 * i);
            mesh.Add(leaf.At(at + Vector3.UnitY * size * 0.8f), i % 2 == 0 ? Green : DarkGreen);
        }
    }

    /// <summary>A paw print about a unit across, upright.</summary>
    public static Shape PawPrint()
    {
        var toes = Flat(Oval(0.11f, 0.15f)).Rolled(-8).At(0.14f, 0.28f, 0)
            + Flat(Oval(0.1f, 0.135f)).Rolled(-28).At(0.38f, 0.08f, 0);
        var heel = Flat(Circle(0.15f)).At(0.15f, -0.24f, 0);
        return toes + toes.Mirrored() + heel + heel.Mirrored() + Flat(Oval(0.2f, 0.22f)).At(0, -0.13f, 0);
    }

    /// <summary>A fish a unit long that swims towards -x.</summary>
    public static Vector2[] Fish() =>
        Rounded((-0.58f, 0), (-0.25f, 0.32f), (0.1f, 0.24f), (0.27f, 0), (0.55f, 0.34f), (0.45f, 0), (0.55f, -0.34f),
            (0.27f, -0.02f), (0.1f, -0.24f), (-0.25f, -0.32f));

    /// <summary>A flat, smiling cat's head of this width, for pictures.</summary>
    public static void CatSketch(this MeshBuilder mesh, Vector3 at, float size, int coat, float tilt = 0)
    {
        var ear = Flat(Rounded((0.05f, 0.25f), (0.5f, 0.75f), (0.47f, 0)));
        var eye = Flat(Circle(0.06f)).At(0.2f, 0.02f, 0);
        Put(Flat(Oval(0.5f, 0.39f)) + ear + ear.Mirrored(), coat, 0);
        Put(eye + eye.Mirrored(), Ink, 1);
        Put(Flat(Polygon((-0.06f, -0.08f), (0.06f, -0.08f), (0, -0.16f))), Rose, 1);

        void Put(Shape shape, int colour, int layer) =>
            mesh.Add(shape.Scaled(size).Rolled(tilt).At(at - Vector3.UnitZ * 0.004f * layer), Finish.Plain(colour));
    }

    /// <summary>Logs and flames, about half a unit high, with their glow.</summary>
    public static void Fire(this MeshBuilder mesh, Vector3 at, float size = 1)
    {
        var flame = Flat(Rounded((0, -0.04f), (0.2f, 0.04f), (0.17f, 0.24f), (0.02f, 0.56f), (-0.05f, 0.3f), (-0.2f, 0.2f),
            (-0.19f, 0.04f)));
        Put(flame.Scaled(0.7f).At(-0.17f, 0.05f, 0) + flame.Mirrored().Scaled(0.75f).At(0.17f, 0.05f, 0), Finish.Unlit(0xFF6A3A));
        Put(flame.At(0, 0.05f, -0.01f), Finish.Unlit(Orange));
        Put(flame.Scaled(0.55f).At(0, 0.08f, -0.02f), Finish.Unlit(PaleYellow));
        Put(Capsule(new(-0.27f, 0.06f, -0.07f), new(0.2f, 0.1f, -0.03f), 0.055f), DarkWood);
        Put(Capsule(new(0.28f, 0.06f, -0.1f), new(-0.08f, 0.07f, -0.08f), 0.055f), DarkWood);
        mesh.AddHaze(Haze(1.1f * size, 0.95f * size).At(at + new Vector3(0, 0.25f, -0.2f) * size), Finish.Unlit(Yellow, 0.25f));

        void Put(Shape shape, Finish finish) => mesh.Add(shape.Scaled(size).At(at), finish);
    }

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same pair.</summary>
    public static float Scatter(int a, int b) => (uint)(a * 73856093 ^ b * 19349663 ^ 0x5BD1E995) * 2654435761u % 1000 / 1000f;
}
