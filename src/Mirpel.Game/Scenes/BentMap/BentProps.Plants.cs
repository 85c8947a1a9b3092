/*
 * Models the bent world's plants by adding a few rounded solids to a builder that the caller owns
 * and finishes. Parts are measured as for size 1, and an offset must be multiplied by size before
 * the root point is added, or the parts would drift apart at other sizes. Small details lie at
 * negative z, on the side the camera sees. None of the methods rolls dice, so reshaping a plant
 * leaves its block's layout as it was.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

public static partial class BentProps
{
    public static void Tree(this MeshBuilder mesh, Vector3 at, int leaves, int? fruit, float size)
    {
        mesh.Shade(at, 1.5f * size);
        mesh.Add(Capsule(at, at + new Vector3(0.05f, 1.2f, 0) * size, 0.16f * size, 0.1f * size), Wood);
        var crown = at + new Vector3(0, 1.75f, 0) * size;
        mesh.Add(Blob(0.9f, 0.8f, 0.85f).Scaled(size).At(crown), leaves);
        mesh.Add(Blob(0.55f, 0.5f, 0.5f).Scaled(size).At(crown + new Vector3(-0.62f, -0.3f, -0.25f) * size), leaves);
        mesh.Add(Blob(0.5f, 0.45f, 0.5f).Scaled(size).At(crown + new Vector3(0.6f, -0.35f, -0.2f) * size), leaves);
        // A tree without fruit passes null and ends here; 0 would still count as a colour.
        if (fruit is not { } colour) return;

        foreach (var spot in (Vector3[])[new(-0.45f, 0.1f, -0.75f), new(0.3f, -0.25f, -0.78f), new(0.1f, 0.45f, -0.7f)])
            mesh.Add(Ball(0.12f * size).At(crown + spot * size), Finish.Glossy(colour));
    }

    public static void Fir(this MeshBuilder mesh, Vector3 at, int colour, bool snowy, float size)
    {
        mesh.Shade(at, 1.3f * size);
        mesh.Add(Turned((0, 0), (0.15f, 0), (0.12f, 0.6f), (0, 0.6f)).Scaled(size).At(at), Wood);
        for (var tier = 0; tier < 3; tier++)
        {
            // Bottoms lie at 0.45, 1.05 and 1.65 times size and each cone is 1.05 tall, so it
            // reaches 0.45 into the one above, and the 0.6 trunk ends inside the lowest.
            var (radius, bottom) = ((0.85f - 0.2f * tier) * size, (0.45f + 0.6f * tier) * size);
            mesh.Add(Turned((0, 0), (radius, 0), (0, 1.05f * size)).At(at + new Vector3(0, bottom, 0)), colour);
            if (snowy)
                mesh.Add(Turned((0, 0), (radius * 0.45f, 0), (0, 0.5f * size)).At(at + new Vector3(0, bottom + 0.56f * size, 0)),
                    White);
        }
    }

    public static void Bush(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 1.3f * size);
        mesh.Add(Blob(0.55f, 0.45f, 0.5f).Scaled(size).At(at + new Vector3(0, 0.35f, 0) * size), colour);
        mesh.Within(at, () => mesh.AddPair(Blob(0.4f, 0.34f, 0.38f).Scaled(size).At(0.45f * size, 0.25f * size, 0), colour));
    }

    public static void Mushroom(this MeshBuilder mesh, Vector3 at, int cap, float size)
    {
        mesh.Shade(at, 1.1f * size);
        mesh.Add(Turned((0, 0), (0.26f, 0), (0.2f, 0.75f), (0, 0.75f)).Scaled(size).At(at), Cream);
        var top = at + new Vector3(0, 0.75f, 0) * size;
        mesh.Add(Blob(0.68f, 0.42f, 0.68f).Scaled(size).At(top), Finish.Glossy(cap));
        // The offsets lie near the cap's surface: with half-axes 0.68, 0.42 and 0.68 the first
        // gives 0.26 + 0.23 + 0.54 = 1.03, where 1 is the surface. Resize the cap and they must
        // move too.
        foreach (var spot in (Vector3[])[new(-0.35f, 0.2f, -0.5f), new(0.3f, 0.28f, -0.48f), new(0, 0.4f, -0.2f),
            new(0.55f, 0.05f, -0.35f)])
            mesh.Add(Blob(0.11f, 0.07f, 0.11f).Scaled(size).At(top + spot * size), Finish.Plain(White));
    }

    public static void Flowers(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        foreach (var spot in (Vector3[])[new(0, 0, 0), new(0.3f, 0, 0.2f), new(-0.2f, 0, -0.15f)])
        {
            var stem = at + spot * size;
            mesh.Add(Capsule(stem, stem + new Vector3(0, 0.3f, 0) * size, 0.025f * size), Finish.Plain(DarkGreen));
            mesh.Add(Slab(Scalloped(0.12f * size, 5, 0.35f), 0.04f * size, 0.015f * size)
                .At(stem + new Vector3(0, 0.36f, 0) * size), colour);
            // The petals are 0.04 thick, so this disc lies 0.002 before their front; on the same
            // plane the two would flicker.
            mesh.Add(Flat(Circle(0.045f * size)).At(stem + new Vector3(0, 0.36f, -0.022f) * size), Finish.Plain(Yellow));
        }
    }

    public static void Palm(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 1.4f * size);
        Vector3[] trunk = [at, at + new Vector3(0.15f, 1.2f, 0) * size, at + new Vector3(0.45f, 2.3f, 0) * size];
        // The bark changes tone every 0.2 times size, counted from y = 0 and not from the root.
        mesh.Add(Cord(0.13f * size, trunk), point => ((int)MathF.Floor(point.Y * 5 / size) & 1) == 0 ? Wood : PaleWood);
        for (var i = 0; i < 6; i++)
            mesh.Add(Trimmings.Leaf(1.3f * size, 0.55f * size).Pitched(70).Yawed(i * 60 + 20).At(trunk[^1]), Green);
        mesh.Add(Ball(0.14f * size).At(trunk[^1] + new Vector3(-0.1f, -0.12f, -0.12f) * size), Chocolate);
    }

    public static void Sunflower(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 0.6f * size);
        mesh.Add(Capsule(at, at + new Vector3(0, 1.5f, 0) * size, 0.05f * size), DarkGreen);
        var head = at + new Vector3(0, 1.6f, 0) * size;
        mesh.Add(Slab(Scalloped(0.42f * size, 12, 0.3f), 0.08f * size, 0.03f * size).At(head), Yellow);
        // The back of the disc, at 0.02, stays inside the petals, while its front stands out to
        // -0.08.
        mesh.Add(Slab(Circle(0.2f * size), 0.1f * size, 0.04f * size).At(head + new Vector3(0, 0, -0.03f) * size), Chocolate);
    }

    public static void Pumpkin(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 1 * size);
        // A blob looks the same after half a turn, so five of them 36 degrees apart close the ring
        // with ten bulges. Each dips 0.02 times size below the root, into the ground.
        for (var rib = 0; rib < 5; rib++)
            mesh.Add(Blob(0.24f, 0.34f, 0.3f).Scaled(size).Yawed(rib * 36).At(at + new Vector3(0, 0.32f, 0) * size), Orange);
        mesh.Add(Capsule(at + new Vector3(0, 0.6f, 0) * size, at + new Vector3(0.06f, 0.8f, 0) * size, 0.05f * size), DarkGreen);
    }
}
