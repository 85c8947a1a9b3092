/*
 * Models three cat trees out of simple solids, added to the builder that each public method
 * receives. The catalogue hands these methods on as delegates, and a variant runs its own when its
 * mesh is first asked for. Y points up from the floor at zero, and negative Z is the front, where
 * doors and portholes sit. Local functions repeat a part within one model and share nothing but
 * the builder.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

static class CatTrees
{
    public static void Tower(MeshBuilder mesh)
    {
        mesh.Ground(1.2f, 1.2f);
        mesh.Add(Box(1.2f, 0.14f, 1.2f, 0.06f).At(0, 0.07f, 0), Lilac);
        mesh.Add(Box(0.78f, 0.7f, 0.72f, 0.14f).At(-0.16f, 0.48f, -0.15f), Cream);
        // The box ends at Z -0.15 - 0.36 = -0.51, so the flat doorway at -0.515 lies just in front
        // of it and isn't buried.
        mesh.Add(Flat(Arch(0.46f, 0.5f)).At(-0.16f, 0.2f, -0.515f), Finish.Plain(Chocolate));
        Post(new(0.36f, 0.14f, 0.25f), 2, Pink);
        Post(new(-0.22f, 0.8f, -0.12f), 0.6f, Mint);
        mesh.Add(Capsule(new(0.55f, 2.1f, -0.05f), new(0.55f, 1.6f, -0.05f), 0.012f), Finish.Plain(Chocolate));
        mesh.Add(Ball(0.09f).At(0.55f, 1.55f, -0.05f), Finish.Glossy(Red));

        // The foot is the post's lower end. The rope rings start 0.14 above it and repeat each
        // 0.2, so a height of 0.6 gets three. The perch moves 35% of the way towards the middle: a
        // foot at X 0.36 carries it at 0.234.
        void Post(Vector3 foot, float height, int perch)
        {
            mesh.Add(Drum(0.1f, height, 0.02f).At(foot), PaleWood);
            for (float y = 0.14f; y < height; y += 0.2f)
                mesh.Add(Drum(0.108f, 0.035f, 0.01f).At(foot + Vector3.UnitY * y), Finish.Plain(Wood));
            var top = foot + new Vector3(-foot.X * 0.35f, height, 0);
            mesh.Add(Drum(0.38f, 0.1f, 0.03f).At(top), White).Add(Ring(0.36f, 0.08f).At(top + Vector3.UnitY * 0.09f), perch);
        }
    }

    public static void Toadstool(MeshBuilder mesh)
    {
        mesh.Ground(1.1f, 1.1f, 1);
        mesh.Add(Drum(0.62f, 0.08f, 0.03f), PaleGreen);
        mesh.Add(Lathe((0.42f, 0.05f), (0.54f, 0.4f), (0.36f, 1.1f), (0.32f, 1.4f)), Cream);
        mesh.Add(Slab(Arch(0.5f, 0.62f), 0.2f, 0.04f).At(0, 0.08f, -0.44f), Wood);
        mesh.Add(Flat(Arch(0.36f, 0.52f)).At(0, 0.1f, -0.545f), Finish.Plain(Chocolate));
        Cap(new(0, 1.3f, 0), 0.68f, Red);
        mesh.Add(Capsule(new(0.2f, 1.7f, 0.2f), new(0.28f, 2.1f, 0.25f), 0.09f), Cream);
        Cap(new(0.28f, 2.1f, 0.25f), 0.32f, Orange);

        void Cap(Vector3 at, float radius, int colour)
        {
            mesh.Add(Ellipsoid(radius, radius * 0.7f, radius)
                .Warped(point => point with { Y = point.Y < 0 ? point.Y * 0.25f : point.Y }).At(at), Finish.Glossy(colour));
            for (int i = 0; i < 9; i++)
            {
                // The spot is turned on a round ball of the cap's radius, three near the top and
                // six lower down. Only then does the 0.7 scaling flatten it to the cap's curve, so
                // it must follow the turns and precede the move.
                var spot = Ellipsoid(0.17f * radius, 0.04f * radius, 0.17f * radius).At(0, radius * 0.98f, 0)
                    .Pitched(i < 3 ? 28 : 63).Yawed(i < 3 ? 120 * i + 50 : 60 * i + 20);
                mesh.Add(spot.Scaled(1, 0.7f, 1).At(at), Finish.Plain(White));
            }
        }
    }

    public static void Rocket(MeshBuilder mesh)
    {
        mesh.Ground(1.1f, 1.1f, 1);
        mesh.Add(Lathe((0, 0.22f), (0.34f, 0.22f), (0.52f, 0.7f), (0.52f, 1.3f), (0.38f, 1.78f)), Finish.Glossy(White));
        mesh.Add(Lathe((0.39f, 1.74f), (0.27f, 2.06f), (0.06f, 2.32f), (0, 2.35f)), Finish.Glossy(Red));
        // The ring covers the seam where hull and nose overlap, between 1.74 and 1.78.
        mesh.Add(Ring(0.385f, 0.04f).At(0, 1.76f, 0), Yellow).Add(Slab(Star(0.14f), 0.06f, 0.025f).At(0, 2.45f, 0), Yellow);
        var fin = Slab(Rounded((0.35f, 1), (0.72f, 0.55f), (0.66f, -0.12f), (0.35f, 0.35f)), 0.11f, 0.05f);
        mesh.AddPair(fin.Yawed(25) + fin.Yawed(-55), Finish.Glossy(Red));
        foreach (var (y, radius, inside) in new[] { (0.72f, 0.24f, Ink), (1.34f, 0.16f, Blue) })
        {
            mesh.Add(Ring(radius, 0.05f).Laid().At(0, y, -0.5f), Finish.Glossy(Navy));
            mesh.Add(Ellipsoid(radius, radius, 0.04f).At(0, y, -0.5f), Finish.Plain(inside));
        }
    }
}
