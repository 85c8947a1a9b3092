/*
 * Models three window dressings: tied drapes, a striped awning with shutters, and clouds with
 * hanging charms. All are placed from the shared rail height and from a distance into the room,
 * which is negative Z because the wall is at zero. Parts at the sides are modelled once on the
 * right and added as mirrored pairs.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>What dresses the window. The origin is on the floor at the foot of the wall, under the window's middle.</summary>
static class Curtains
{
    const float Rail = 3.42f, Out = -0.2f;

    public static void Drapes(MeshBuilder mesh)
    {
        mesh.Add(Capsule(new(-1.6f, Rail, Out), new(1.6f, Rail, Out), 0.04f), Wood);
        mesh.AddPair(Ball(0.09f).At(1.64f, Rail, Out), Finish.Glossy(Yellow));
        for (int fold = 0; fold < 4; fold++)
        {
            // The four folds fan out at the top, from 1.42 down to 0.82, but draw together at the
            // waist, from 1.42 to 1.255. The tube is thinnest there too, with a radius of 0.055
            // against 0.13 at the top.
            float top = 1.42f - fold * 0.2f, waist = 1.42f - fold * 0.055f, hem = 1.46f - fold * 0.13f;
            Vector3[] path = [.. Enumerable.Range(0, 9).Select(i => Fold(i / 8f, top, waist, hem))];
            mesh.AddPair(Tube(path, along => 0.055f + 0.075f * MathF.Abs(along - 0.68f) / 0.68f),
                fold % 2 == 0 ? Pink : 0xFFB4D4);
        }

        // The waist is 0.68 of the way down a fold, at 3.32 - 0.68 * 1.9 = 2.028, so the tie must
        // move if either number changes.
        mesh.AddPair(Box(0.36f, 0.1f, 0.22f, 0.05f).Rolled(14).At(1.34f, 2.03f, Out), Yellow);

        static Vector3 Fold(float along, float top, float waist, float hem)
        {
            float x = along < 0.68f ? float.Lerp(top, waist, MathF.Pow(along / 0.68f, 2))
                : float.Lerp(waist, hem, (along - 0.68f) / 0.32f);
            return new Vector3(x, Rail - 0.1f - along * 1.9f, Out);
        }
    }

    public static void Awning(MeshBuilder mesh)
    {
        // Nine stripes 0.31 wide stand 0.3 apart, so they overlap slightly and leave no gaps. The
        // half turn makes the round ends hang down.
        for (int stripe = -4; stripe <= 4; stripe++)
            mesh.Add(Slab(Arch(0.31f, 0.66f), 0.06f, 0.03f).Rolled(180).Pitched(32).At(stripe * 0.3f, Rail + 0.06f, -0.12f),
                stripe % 2 == 0 ? Yellow : White);

        mesh.Add(Capsule(new(-1.36f, Rail + 0.06f, -0.12f), new(1.36f, Rail + 0.06f, -0.12f), 0.07f), Orange);
        mesh.AddPair(Box(0.42f, 1.5f, 0.08f, 0.035f).At(1.42f, 2.36f, -0.06f), Blue);
        mesh.AddPair(Flat(Heart(0.11f)).At(1.42f, 2.75f, -0.105f), Finish.Plain(White));
        for (int slat = 0; slat < 5; slat++)
            mesh.AddPair(Sheet(0.28f, 0.04f).At(1.42f, 1.8f + slat * 0.16f, -0.105f), Finish.Plain(Navy));
    }

    public static void Clouds(MeshBuilder mesh)
    {
        var cloud = Ellipsoid(0.32f, 0.27f, 0.16f) + Ellipsoid(0.26f, 0.18f, 0.14f).At(-0.33f, -0.07f, 0)
            + Ellipsoid(0.26f, 0.19f, 0.14f).At(0.33f, -0.06f, 0);
        mesh.AddPair(cloud.At(1.08f, Rail - 0.18f, Out), White).Add(cloud.Scaled(0.85f).At(0, Rail - 0.05f, Out), White);
        float[] drops = [1.25f, 0.7f, 0.42f];
        for (int i = 0; i < drops.Length; i++)
        {
            // The strings start at Rail - 0.3, inside the clouds, so their upper ends stay hidden.
            // The outermost charm hangs lowest, at 3.12 - 1.25 = 1.87.
            var charm = new Vector3(1.42f - i * 0.33f, Rail - 0.3f - drops[i], Out);
            mesh.AddPair(Capsule(charm with { Y = Rail - 0.3f }, charm, 0.01f), Finish.Plain(Slate));
            mesh.AddPair(Slab(i == 1 ? Heart(0.13f) : Star(0.17f - i * 0.02f), 0.07f, 0.03f).At(charm),
                Finish.Glossy(i == 1 ? Pink : Yellow));
        }
    }
}
