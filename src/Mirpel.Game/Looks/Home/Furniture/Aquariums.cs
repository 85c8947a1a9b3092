/*
 * Models three fish tanks out of simple shapes, with the floor at y = 0 and the front towards
 * negative z. Each public method builds a stand, adds its plants and animals, and calls Fill for
 * the water and glass around them. Heights are plain numbers that must agree between the parts, so
 * moving a stand means moving what rests on it and swims above it.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

static class Aquariums
{
    const int Water = 0x92E2FF;

    public static void Bowl(MeshBuilder mesh)
    {
        mesh.Ground(0.7f, 0.6f, 1);
        mesh.Add(Lathe((0.34f, 0), (0.3f, 0.08f), (0.06f, 0.14f), (0.13f, 0.4f), (0.06f, 0.62f)), Cream);
        mesh.Add(Drum(0.46f, 0.09f, 0.04f).At(0, 0.6f, 0), Wood);
        mesh.Add(Ellipsoid(0.31f, 0.1f, 0.31f).At(0, 0.79f, 0), Sand);
        // The rim sits where the glass is as wide as the ring: 0.35 above the centre of a ball of
        // radius 0.45, the ball's own radius is about 0.28.
        mesh.Add(Ring(0.28f, 0.04f).At(0, 1.47f, 0), Finish.Glossy(PaleBlue));
        Weed(mesh, new(0.2f, 0.82f, 0.1f), 0.42f, Green);
        Swimmer(mesh, new(-0.06f, 1.1f, -0.08f), 0.46f, 0xFF8A30);
        Fill(mesh, Ball(0.45f).At(0, 1.12f, 0), Water);
    }

    public static void Tank(MeshBuilder mesh)
    {
        mesh.Ground(1.2f, 0.7f);
        mesh.Add(Box(1.2f, 0.64f, 0.72f, 0.06f).At(0, 0.32f, 0), White);
        // The doors are centred on the cabinet's front face at z = -0.36, so half their thickness
        // stands out.
        mesh.AddPair(Box(0.48f, 0.44f, 0.04f, 0.02f).At(0.27f, 0.32f, -0.36f), Blue);
        mesh.AddPair(Ball(0.035f).At(0.1f, 0.34f, -0.4f), Yellow);
        mesh.Add(Box(1.1f, 0.12f, 0.6f, 0.03f).At(0, 0.7f, 0), Sand);
        mesh.Add(Box(1.2f, 0.08f, 0.24f, 0.03f).At(0, 1.5f, 0.24f), Navy);
        mesh.AddPair(Capsule(new(0.56f, 0.66f, -0.31f), new(0.56f, 1.46f, -0.31f), 0.02f)
            + Capsule(new(0.56f, 1.46f, -0.31f), new(0.56f, 1.46f, 0.3f), 0.02f), Navy);
        // This bar crosses the middle, so it is added once, while the posts and side bars above
        // are mirrored.
        mesh.Add(Capsule(new(-0.56f, 1.46f, -0.31f), new(0.56f, 1.46f, -0.31f), 0.02f), Navy);
        Weed(mesh, new(-0.36f, 0.75f, 0.1f), 0.55f, Green);
        Weed(mesh, new(0.36f, 0.75f, -0.05f), 0.32f, Rose);
        Swimmer(mesh, new(0.12f, 1.22f, 0), 0.32f, Yellow);
        Swimmer(mesh, new(-0.12f, 0.96f, -0.15f), -0.28f, Red);
        Fill(mesh, Box(1.12f, 0.8f, 0.62f, 0.03f).At(0, 1.05f, 0), Water);
    }

    public static void Tube(MeshBuilder mesh)
    {
        mesh.Ground(0.7f, 0.6f, 1);
        mesh.Add(Drum(0.42f, 0.28f, 0.08f), Finish.Glossy(Purple));
        mesh.Add(Lathe((0.4f, 1.62f), (0.4f, 1.74f), (0.16f, 1.88f), (0, 1.88f)), Finish.Glossy(Purple));
        mesh.Add(Ball(0.07f).At(0, 1.92f, 0), Finish.Glossy(Yellow));
        (Vector3, int)[] jellyfish =
            [(new(-0.1f, 1.2f, -0.08f), Pink), (new(0.11f, 0.7f, -0.1f), PaleYellow)];
        foreach (var (at, colour) in jellyfish)
        {
            mesh.Add(Lathe((0, 0), (0.17f, -0.01f), (0.15f, 0.15f), (0, 0.18f)).At(at), new Finish(colour, Glow: 0.8f));
            for (int i = -1; i <= 1; i++)
                mesh.Add(Cord(0.016f, Vector3.Zero, new(0.05f, -0.1f, 0), new(-0.04f, -0.2f, 0), new(0.02f, -0.3f, 0))
                    .At(at + Vector3.UnitX * i * 0.08f), Finish.Unlit(colour));
        }

        // The water runs from 0.26 to 1.66, which tucks its ends into the base, whose top is at
        // 0.28, and the lid, which starts at 1.62.
        Fill(mesh, Drum(0.36f, 1.4f, 0.02f).At(0, 0.26f, 0), 0x5C8CF0);
    }

    /// <summary>The water is only the far inside of its glass, so that what swims in it keeps its colour.</summary>
    static void Fill(MeshBuilder mesh, Shape glass, int colour)
    {
        mesh.Add(Inside(0), Finish.Unlit(colour)).Add(Inside(0.022f), Finish.Unlit(0x2A68B8));
        mesh.Add(glass, Finish.Unlit(White, 0.14f) with { Gloss = 1 });

        // Moves each point out along its normal and turns the normal round, so the shape faces
        // inwards. The darker shell in Fill is 0.022 larger, and so shows only as an edge around
        // the lighter one.
        Shape Inside(float swell) => glass.With(point => new(point.Position + point.Normal * swell, -point.Normal));
    }

    /// <summary>A fish with its bubbles; a negative length turns it round.</summary>
    static void Swimmer(MeshBuilder mesh, Vector3 at, float length, int colour)
    {
        float size = MathF.Abs(length);
        // Only x takes the sign. With a length of -0.28 the fish is mirrored, its eye lands at x =
        // +0.078 and its bubbles at +0.14, while the sizes stay positive.
        mesh.Add(Slab(Trimmings.Fish(), 0.2f, 0.06f).Scaled(length, size, size).At(at), new Finish(colour, Glow: 0.6f));
        mesh.Add(Ball(0.055f * size).At(at + new Vector3(-0.28f * length, 0.05f * size, -0.1f * size)), Finish.Plain(Ink));
        mesh.Add((Ball(0.025f) + Ball(0.035f).At(0.04f, 0.1f, 0)).At(at + new Vector3(-0.5f * length, 0.12f, 0)),
            Finish.Unlit(White));
    }

    static void Weed(MeshBuilder mesh, Vector3 at, float height, int colour)
    {
        // Three fronds fan out at -20, 0 and 20 degrees from one root, the outer two 0.1 shorter
        // whatever the height. Below a height of 0.25 their tips would drop under the bend at 0.6
        // of the height.
        for (int i = -1; i <= 1; i++)
            mesh.Add(Cord(0.03f, Vector3.Zero, new(0.06f, 0.3f * height, 0), new(-0.05f, 0.6f * height, 0),
                new(0.02f, height - 0.1f * i * i, 0)).Rolled(i * 20).At(at), colour);
    }
}
