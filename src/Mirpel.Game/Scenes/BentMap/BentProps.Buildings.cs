/*
 * Builds the landmark buildings of the bent world out of simple solids, which each method appends
 * to the caller's mesh builder. A building first lays its shade at the given ground point, then
 * places its parts by offsets from that point, with y upward and doors and gates towards negative
 * z. The methods keep no state between calls. Only the end castle is scaled, through a local
 * helper that its other parts share.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

public static partial class BentProps
{
    public static void Cottage(this MeshBuilder mesh, Vector3 at, int walls, int roof)
    {
        mesh.Shade(at, 3.2f);
        mesh.Add(Box(2, 1.5f, 1.7f, 0.14f).At(at + new Vector3(0, 0.75f, 0)), walls);
        // Offsets inside Within start from the cottage, so the pair mirrors about its middle. Each
        // half reaches from about x -0.03 to 1.07, which closes the ridge and carries the eaves
        // past the wall at 1.
        mesh.Within(at, () => mesh.AddPair(Box(1.35f, 0.2f, 2, 0.08f).Rolled(-36).At(0.52f, 1.92f, 0), roof));
        // The front wall lies at z -0.85, half the depth; door and windows sit 0.01 before it, out
        // of its plane.
        mesh.Add(Slab(Arch(0.5f, 0.85f), 0.08f, 0.03f).At(at + new Vector3(0, 0, -0.86f)), Teal);
        mesh.Within(at, () => mesh.AddPair(Slab(RoundedRectangle(0.38f, 0.38f, 0.08f), 0.06f, 0.02f).At(0.6f, 0.95f, -0.86f),
            PaleBlue));
        mesh.Add(Box(0.3f, 0.7f, 0.3f, 0.06f).At(at + new Vector3(-0.55f, 2.2f, 0.3f)), Clay);
    }

    public static void CupcakeHouse(this MeshBuilder mesh, Vector3 at, int frosting)
    {
        mesh.Shade(at, 2.8f);
        // The angle round the cup, shifted to run from 0 to a full turn, falls into 14 bands, and
        // even ones are pale. Straight along x the angle is 0, which gives band 7, so Wood. An odd
        // count would put two equal bands side by side at the seam.
        mesh.Add(Turned((0, 0), (0.9f, 0), (1.15f, 1.1f), (0, 1.1f)).At(at), point =>
            ((int)MathF.Floor((MathF.Atan2(point.Z - at.Z, point.X - at.X) + MathF.PI) * 14 / MathF.Tau) & 1) == 0 ? PaleWood
                : Wood);
        mesh.Add(Blob(1.2f, 0.75f, 1.2f).At(at + new Vector3(0, 1.3f, 0)), Finish.Glossy(frosting));
        mesh.Add(Ball(0.26f).At(at + new Vector3(0, 2.15f, 0)), Finish.Glossy(Red));
        mesh.Add(Slab(Arch(0.5f, 0.8f), 0.08f, 0.03f).At(at + new Vector3(0, 0, -1.02f)), Chocolate);
    }

    public static void Lighthouse(this MeshBuilder mesh, Vector3 at)
    {
        mesh.Shade(at, 2.2f);
        // Bands 0.8 high over a tower of 3.2 make four, white at the foot and red at the top.
        mesh.Add(Turned((0, 0), (0.75f, 0), (0.5f, 3.2f), (0, 3.2f)).At(at),
            point => ((int)MathF.Floor((point.Y - at.Y) / 0.8f) & 1) == 0 ? White : Red);
        // Each part stands on the one below: 3.2 + 0.12 = 3.32, and 3.32 + 0.5 = 3.82. A changed
        // height must be carried into the offsets above it.
        mesh.Add(Drum(0.62f, 0.12f, 0.04f).At(at + new Vector3(0, 3.2f, 0)), Navy);
        mesh.Add(Drum(0.38f, 0.5f, 0.06f).At(at + new Vector3(0, 3.32f, 0)), new Finish(PaleYellow, Glow: 0.8f));
        mesh.Add(Turned((0, 0), (0.5f, 0), (0, 0.5f)).At(at + new Vector3(0, 3.82f, 0)), Red);
    }

    public static void Igloo(this MeshBuilder mesh, Vector3 at)
    {
        mesh.Shade(at, 3);
        mesh.Add(Globe(20, 6, 360, 90).Scaled(1.3f, 1.1f, 1.3f).At(at), PaleBlue);
        // Pitched over, the drum lies along z as the entrance; its centre is as high as its
        // radius, so it just touches the ground.
        mesh.Add(Drum(0.45f, 0.8f, 0.2f).Pitched(90).At(at + new Vector3(0, 0.45f, -1.2f)), White);
    }

    public static void Castle(this MeshBuilder mesh, Vector3 at, int walls, int roofs)
    {
        mesh.Shade(at, 3.6f);
        mesh.Add(Box(2.2f, 1.6f, 1.4f, 0.12f).At(at + new Vector3(0, 0.8f, 0)), walls);
        // The towers overlap the ends of the wall, which reach 1.1 to each side, so no gap shows.
        foreach (var x in (float[])[-1.2f, 1.2f])
        {
            mesh.Add(Turned((0, 0), (0.45f, 0), (0.42f, 2.4f), (0, 2.4f)).At(at + new Vector3(x, 0, 0)), walls);
            mesh.Add(Turned((0, 0), (0.55f, 0), (0, 1.1f)).At(at + new Vector3(x, 2.4f, 0)), Finish.Glossy(roofs));
        }

        mesh.Add(Slab(Arch(0.6f, 1), 0.08f, 0.03f).At(at + new Vector3(0, 0, -0.72f)), Chocolate);
        mesh.Add(Slab(Star(0.35f), 0.1f, 0.04f).At(at + new Vector3(0, 2.1f, 0)), Finish.Glossy(Yellow));
    }

    /// <summary>
    /// The castle where the road ends, past the last level: wider and taller than any landmark, with its gate on the road
    /// and a flag on each tower. The point given is the middle of its front wall.
    /// </summary>
    public static void EndCastle(this MeshBuilder mesh, Vector3 at)
    {
        // Drawn at two thirds of the size that the parts are given in: any larger and the camera's last stop shows only its gate.
        const float Size = 0.66f, Depth = 1.8f, WallHeight = 2.1f, TowerHeight = 3.3f, TowerSide = 1.75f;

        // Scales both the shape and its offset, so parts keep their proportions about the given
        // point: a tower 1.75 aside lands 1.155 from it. Whatever goes to the mesh directly has to
        // apply Size itself.
        void Put(Shape shape, Vector3 offset, Finish finish) => mesh.Add(shape.Scaled(Size).At(at + offset * Size), finish);

        // Half the depth back from the front wall, which therefore stands at z 0.
        var middle = new Vector3(0, 0, Depth / 2);
        mesh.Shade(at + middle * Size, 5.6f * Size);
        Put(Box(3.2f, WallHeight, Depth, 0.14f), middle + new Vector3(0, WallHeight / 2, 0), Cream);
        // Five battlements, 0.62 apart and 0.38 wide, leave gaps of 0.24 and sink 0.03 into the
        // wall's top.
        for (var i = -2; i <= 2; i++) Put(Box(0.38f, 0.34f, 0.3f, 0.06f), new(i * 0.62f, WallHeight + 0.14f, 0.2f), Cream);

        // The keep behind the gate, then the two towers that flank it.
        Put(Turned((0, 0), (0.62f, 0), (0.56f, 4), (0, 4)), middle + new Vector3(0, 0, 0.35f), Cream);
        Roof(middle + new Vector3(0, 4, 0.35f), 0.74f, 1.4f);
        foreach (var side in (float[])[-1, 1])
        {
            var tower = middle + new Vector3(side * TowerSide, 0, 0);
            Put(Turned((0, 0), (0.66f, 0), (0.6f, TowerHeight), (0, TowerHeight)), tower, Cream);
            Roof(tower + new Vector3(0, TowerHeight, 0), 0.8f, 1.3f);
            // The tower tapers to a radius of about 0.625 at this height, so the window lies just
            // outside it.
            Put(Slab(Arch(0.34f, 0.55f), 0.06f, 0.02f), tower + new Vector3(0, 1.9f, -0.64f), PaleBlue);
        }

        Put(Slab(Arch(1.1f, 1.45f), 0.1f, 0.04f), new(0, 0, -0.02f), Chocolate);
        Put(Slab(Star(0.42f), 0.12f, 0.05f), new(0, 1.8f, -0.05f), Finish.Glossy(Yellow));

        // Takes its foot in unscaled units, as Put does, and adds the flag along with the cone.
        void Roof(Vector3 foot, float radius, float height)
        {
            Put(Turned((0, 0), (radius, 0), (0, height)), foot, Finish.Glossy(Rose));
            // Starts 0.1 below the tip, so that the pole is rooted inside the cone.
            var top = foot + new Vector3(0, height - 0.1f, 0);
            // The ends are already scaled points, so this bypasses Put; the radius is the final
            // one.
            mesh.Add(Capsule(at + top * Size, at + (top + new Vector3(0, 0.8f, 0)) * Size, 0.035f), Wood);
            Put(Slab(Polygon((0, 0), (0.55f, -0.14f), (0, -0.3f)), 0.04f, 0.01f), top + new Vector3(0.03f, 0.8f, 0),
                Finish.Glossy(Yellow));
        }
    }
}
