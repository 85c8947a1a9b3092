/*
 * Models three potted plants. Each method calls Potted for the ground and the pot, then starts its
 * stem at 0.5 or 0.6 so that the lower end is hidden in the pot. Leaves, spines and fruit come
 * from loops that derive height and angle from the index, so the same plant results each time.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

static class Plants
{
    public static void Rubber(MeshBuilder mesh)
    {
        Potted(mesh, Clay);
        mesh.Add(Cord(0.03f, new(0, 0.5f, 0), new(0.05f, 1, 0), new(0, 1.45f, 0)), DarkGreen);
        for (int i = 0; i < 11; i++)
        {
            // A turn of 137 degrees, close to the golden angle, keeps leaves from lying straight
            // above one another. From bottom to top they shrink from 0.62 to 0.5 and their lean
            // falls from 48 to 6 degrees.
            var leaf = Trimmings.Leaf(0.62f - i * 0.012f, 0.4f).Pitched(48 - i * 4.2f).Yawed(i * 137 + 20);
            mesh.Add(leaf.At(0, 0.62f + i * 0.08f, 0), Finish.Glossy(i % 3 == 0 ? DarkGreen : Green));
        }
    }

    public static void Cactus(MeshBuilder mesh)
    {
        const int Flesh = 0x5CCB86;
        Potted(mesh, Yellow);
        mesh.Add(Capsule(new(0, 0.6f, 0), new(0, 1.5f, 0), 0.19f, 0.21f), Flesh);
        mesh.Add(Cord(0.105f, new(0, 0.9f, 0), new(0.42f, 0.88f, 0), new(0.4f, 1.35f, 0)), Flesh);
        mesh.Add(Cord(0.095f, new(0, 1.1f, 0), new(-0.4f, 1.08f, 0), new(-0.38f, 1.48f, 0)), Flesh);
        // The remainder gives turns of -42, 0 and 42 degrees, so the spines form three columns on
        // the front only.
        for (int i = 0; i < 12; i++)
            mesh.Add(Ball(0.018f).At(0, 0.72f + i * 0.07f, -0.2f).Yawed((i % 3 - 1) * 42), Finish.Plain(Cream));
        foreach (var (at, size) in new[] { (new Vector3(0.05f, 1.73f, -0.06f), 1f), (new Vector3(0.42f, 1.47f, -0.04f), 0.65f) })
        {
            mesh.Add(Slab(Scalloped(0.17f, 6, 0.06f), 0.05f, 0.02f).Scaled(size).Pitched(45).At(at), Pink);
            mesh.Add(Ball(0.055f * size).At(at + new Vector3(0, 0.02f, -0.02f)), Yellow);
        }
    }

    public static void OrangeTree(MeshBuilder mesh)
    {
        Potted(mesh, Blue);
        mesh.Add(Cord(0.05f, new(0, 0.5f, 0), new(-0.07f, 0.85f, 0), new(0, 1.3f, 0)), DarkWood);
        var crown = new Vector3(0, 1.52f, 0);
        mesh.Add(Ball(0.38f).At(crown + Vector3.UnitY * 0.08f), Green);
        for (int i = 0; i < 5; i++)
        {
            mesh.Add(Ball(0.25f).At(0, -0.1f, -0.26f).Yawed(72 * i + 20).At(crown), i % 2 == 0 ? Green : 0x4CBA48);
            // The turns run from -72 to 72 degrees, which keeps the oranges on the side facing the
            // viewer. At 0.46 from the crown's centre they stick out of the leaves.
            mesh.Add(Ball(0.08f).At(0, 0, -0.46f).Pitched(i % 2 == 0 ? -8 : 42).Yawed(36 * i - 72).At(crown),
                Finish.Glossy(Orange));
        }
    }

    static void Potted(MeshBuilder mesh, int colour)
    {
        mesh.Ground(0.45f, 0.45f, 1);
        mesh.Pot(Vector3.Zero, 0.6f, colour);
    }
}
