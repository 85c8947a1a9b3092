using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

public static partial class BentProps
{
    public static void Rock(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 1.1f * size);
        mesh.Add(Blob(0.55f, 0.36f, 0.45f).Scaled(size).At(at + new Vector3(0, 0.2f, 0) * size), colour);
        mesh.Add(Blob(0.3f, 0.22f, 0.28f).Scaled(size).At(at + new Vector3(0.5f, 0.12f, -0.15f) * size), colour);
    }

    /// <summary>
    /// A paper lantern that hangs from the arm of a post, over the road's side of it. Set on top of a bare pole, a lantern
    /// read as a lollipop. Its caps are shapes of their own, as paints that meet within one shape blend over a row.
    /// </summary>
    public static void Lantern(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        // A few pixels thick, the post and the tassel need no more facets than this, and one step round each end.
        const int ThinFacets = 6;

        float arm = at.X > 0 ? -0.5f : 0.5f;
        Vector3 Up(float aside, float height) => at + new Vector3(aside, height, 0) * size;

        mesh.Shade(Up(arm / 2, 0), 0.8f * size);
        // The post bends into the arm round a quarter circle, in steps small enough that no corner shows.
        const float Bend = 0.2f;
        Vector3 Round(float degrees) =>
            Up(MathF.Sign(arm) * Bend * (1 - MathF.Cos(float.DegreesToRadians(degrees))),
                2.3f - Bend + Bend * MathF.Sin(float.DegreesToRadians(degrees)));
        Vector3[] post = [Up(0, 0), Round(0), Round(22.5f), Round(45), Round(67.5f), Round(90), Up(arm, 2.3f)];
        mesh.Add(Tube(post, _ => 0.055f * size, ThinFacets, stepsInCap: 1), DarkWood);

        var paper = new Finish(colour, Glow: 0.7f);
        var cap = Spin([(0, 0), (0.12f, 0), (0.12f, 0.06f), (0, 0.06f)], Facets(0.12f)).Scaled(size);
        mesh.Add(cap.At(Up(arm, 2.18f)), DarkWood);

        // Near the camera its outline is smoothed; from afar it is too small to show the corners, and the bottom cap and
        // the tassel are a pixel or two.
        (float, float)[] outline = [(0, 0), (0.13f, 0), (0.27f, 0.12f), (0.3f, 0.3f), (0.27f, 0.48f), (0.13f, 0.6f), (0, 0.6f)];
        if (IsAfar)
        {
            mesh.Add(Spin(outline, Facets(0.3f)).Scaled(size).At(Up(arm, 1.58f)), paper);
            return;
        }

        var smooth = Outlines.Smoothed(outline);
        mesh.Add(Spin(smooth, Facets(0.3f)).Scaled(size).At(Up(arm, 1.58f)), paper);
        // The ribs that hold the paper out: low ridges of a deeper shade, which the outline turns into lines.
        foreach (var height in (ReadOnlySpan<float>)[0.15f, 0.3f, 0.45f])
        {
            var radius = RadiusAt(smooth, height);
            var rib = Spin([(radius - 0.02f, height - 0.014f), (radius + 0.008f, height), (radius - 0.02f, height + 0.014f)],
                Facets(0.3f));
            mesh.Add(rib.Scaled(size).At(Up(arm, 1.58f)), new Finish(Toward(colour, 0x000000, 0.3f), Glow: 0.5f));
        }

        mesh.Add(cap.At(Up(arm, 1.52f)), DarkWood);
        mesh.Add(Tube([Up(arm, 1.52f), Up(arm, 1.3f)], along => float.Lerp(0.025f, 0.05f, along) * size, ThinFacets,
            stepsInCap: 1), paper);
    }

    public static void Crystal(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 1 * size);
        foreach (var (x, height, lean) in ((float, float, float)[])[(0, 1.4f, 0), (-0.35f, 0.9f, 18), (0.32f, 0.8f, -20)])
        {
            var spike = Spin([(0, 0), (0.22f, 0.1f), (0.24f, 0.7f * height), (0, height)], 6).Scaled(size).Rolled(lean);
            mesh.Add(spike.At(at + new Vector3(x, 0, 0) * size), Finish.Glossy(colour));
        }
    }

    public static void Snowman(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 1 * size);
        mesh.Add(Ball(0.45f * size).At(at + new Vector3(0, 0.42f, 0) * size), White);
        mesh.Add(Ball(0.32f * size).At(at + new Vector3(0, 1.05f, 0) * size), White);
        mesh.Add(Capsule(at + new Vector3(0, 1.05f, -0.3f) * size, at + new Vector3(0, 1.02f, -0.55f) * size, 0.06f * size,
            0.02f * size), Orange);
        mesh.Add(Drum(0.26f, 0.32f, 0.04f).Scaled(size).At(at + new Vector3(0, 1.3f, 0) * size), Navy);
        mesh.Add(Ring(0.3f * size, 0.05f * size).At(at + new Vector3(0, 0.8f, 0) * size), Red);
    }

    public static void Haystack(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 1.2f * size);
        mesh.Add(Turned((0, 0), (0.7f, 0), (0.6f, 0.6f), (0, 1.1f)).Scaled(size).At(at), Yellow);
    }
}
