/*
 * Models three fireplaces on a common hearth slab. Hearth comes first in each method and sets the
 * level of 0.1 from which the rest is built up. Brick and Gingerbread then share Mouth for the
 * arched opening and its fire, while Stove has a door of its own with the fire in front of its
 * dark pane. Depths towards the front, negative Z, are stepped by hand so that flat pieces lie
 * clear of the solids behind them.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

static class Fireplaces
{
    public static void Brick(MeshBuilder mesh)
    {
        Hearth(mesh, Grey);
        mesh.Add(Box(1.5f, 1.2f, 0.5f, 0.03f).At(0, 0.68f, 0.1f), Sand);
        for (int row = 0; row < 6; row++)
        {
            for (int brick = 0; brick < 4 + row % 2; brick++)
            {
                // Odd rows hold five bricks and are shifted by half a brick; clamping to 0.705
                // cuts their end bricks to fit. The first one runs from -0.705 to -0.555 instead
                // of from -0.885. The gaps of 0.03 let the sand-coloured box show as mortar.
                float middle = (brick - 1.5f - row % 2 * 0.5f) * 0.36f, left = MathF.Max(middle - 0.165f, -0.705f),
                    right = MathF.Min(middle + 0.165f, 0.705f);
                var face = Sheet(right - left, 0.16f).At((left + right) / 2, 0.2f + row * 0.19f, -0.154f);
                mesh.Add(face, Finish.Plain(Trimmings.Scatter(row, brick) < 0.5f ? Clay : 0xDC6A52));
            }
        }

        Mouth(mesh, Cream, -0.17f);
        mesh.Add(Box(1.72f, 0.13f, 0.66f, 0.05f).At(0, 1.32f, 0.02f), DarkWood);
        foreach (var (x, height) in new[] { (0.6f, 0.28f), (0.42f, 0.18f) })
        {
            mesh.Add(Drum(0.06f, height, 0.02f).At(x, 1.38f, -0.08f), Cream);
            mesh.Add(Ellipsoid(0.035f, 0.06f, 0.035f).At(x, 1.45f + height, -0.08f), Finish.Unlit(Orange));
        }
    }

    public static void Stove(MeshBuilder mesh)
    {
        Hearth(mesh, Clay);
        mesh.Legs(0.34f, 0.18f, 0.35f, 0.07f, Slate);
        mesh.Add(Box(0.98f, 0.85f, 0.6f, 0.2f).At(0, 0.72f, 0), Finish.Glossy(Teal));
        mesh.Add(Box(1.04f, 0.09f, 0.64f, 0.04f).At(0, 1.15f, 0), Slate);
        mesh.Add(Cord(0.11f, new(0.22f, 1.15f, 0.08f), new(0.22f, 1.8f, 0.05f), new(0.22f, 1.8f, 0.4f)), Slate);
        mesh.Add(Slab(RoundedRectangle(0.66f, 0.56f, 0.16f), 0.07f, 0.03f).At(0, 0.72f, -0.3f), Finish.Glossy(Yellow));
        mesh.Add(Flat(RoundedRectangle(0.54f, 0.44f, 0.12f)).At(0, 0.72f, -0.34f), Finish.Unlit(0x5A2430));
        mesh.Fire(new(0, 0.52f, -0.35f), 0.68f);
        var kettle = Ellipsoid(0.16f, 0.13f, 0.16f) + Ring(0.11f, 0.02f).Laid().At(0, 0.12f, 0)
            + Capsule(new(-0.1f, 0, 0), new(-0.23f, 0.09f, 0), 0.04f, 0.025f);
        mesh.Add(kettle.At(-0.22f, 1.3f, -0.06f), Finish.Glossy(Red));
        // Two logs of radius 0.08 lie side by side, and the third rests in the groove between
        // them, 0.14 higher.
        foreach (var end in new Vector2[] { new(0.6f, 0.17f), new(0.76f, 0.17f), new(0.68f, 0.31f) })
            mesh.Add(Drum(0.08f, 0.45f, 0.02f).Laid().At(end.X, end.Y, -0.25f), Wood);
    }

    public static void Gingerbread(MeshBuilder mesh)
    {
        Hearth(mesh, Chocolate);
        mesh.Add(Box(1.4f, 1.2f, 0.5f, 0.08f).At(0, 0.68f, 0.1f), 0xD08A48);
        Mouth(mesh, Pink, -0.17f);
        for (int i = 0; i < 8; i++)
            mesh.AddPair(Drum(0.09f, 0.15f, 0.02f).At(0.7f, 0.1f + i * 0.145f, -0.2f), Finish.Glossy(i % 2 == 0 ? Red : White));

        mesh.Add(Box(1.72f, 0.16f, 0.68f, 0.075f).At(0, 1.32f, 0), White);
        for (int i = -3; i <= 3; i++)
        {
            // The bit test gives 1 for negative odd numbers as well, where a remainder would give
            // -1 and shorten the drips on the left. Odd drips end at 1.13, even ones at 1.2.
            mesh.Add(Capsule(new(i * 0.2f, 1.3f, -0.29f), new(i * 0.2f, 1.2f - (i & 1) * 0.07f, -0.29f), 0.065f), White);
            if ((i & 1) == 1)
                mesh.Add(Lathe((0.11f, 0), (0.1f, 0.16f), (0, 0.2f)).At(i * 0.2f, 1.39f, -0.08f), Finish.Glossy(Sweet(i + 4)));
        }
    }

    static void Hearth(MeshBuilder mesh, int colour)
    {
        mesh.Ground(1.7f, 0.7f);
        mesh.Add(Box(1.7f, 0.1f, 0.74f, 0.04f).At(0, 0.05f, -0.02f), colour);
    }

    /// <summary>
    /// The front is the middle of a surround 0.08 thick, so its face is 0.04 nearer the viewer. The
    /// dark opening goes 0.005 beyond that face and the fire another 0.01, which keeps this order
    /// visible.
    /// </summary>
    static void Mouth(MeshBuilder mesh, int surround, float front)
    {
        mesh.Add(Slab(Arch(1.02f, 0.95f), 0.08f, 0.03f).At(0, 0.08f, front), surround);
        mesh.Add(Flat(Arch(0.82f, 0.83f)).At(0, 0.1f, front - 0.045f), Finish.Unlit(0x5A2430));
        mesh.Fire(new(0, 0.1f, front - 0.055f));
    }
}
