using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The bent world's scenery, modelled from rounded forms. Each stands on the point given and faces the camera (-z).</summary>
public static class BentProps
{
    const float ShadowHeight = 0.03f;

    const int MinFacets = 8, MaxFacets = 16, FewestAfar = 6, MostAfar = 10;

    /// <summary>
    /// The share of the home's facets that the bent world's other forms get: none stands taller than a fifth of the screen,
    /// and every one is drawn again in each frame while the camera moves. Below 0.6 the rims of the nearest pads show corners.
    /// </summary>
    const float NearDetail = 0.6f, AfarDetail = 0.4f;

    /// <summary>Builds a mesh of the bent world that stands on its ground, with fewer facets than the home's.</summary>
    public static Mesh Build(Action<MeshBuilder> model) => Model(afar: false, () => OnGround(model));

    /// <summary>Builds such a mesh with about half their facets again: for scenery that is only seen from afar.</summary>
    public static Mesh BuildAfar(Action<MeshBuilder> model) => Model(afar: true, () => OnGround(model));

    /// <summary>A builder for things that stand on the bent world's ground, which hides what lies under it.</summary>
    public static MeshBuilder Standing() => new() { Ground = 0 };

    static Mesh OnGround(Action<MeshBuilder> model)
    {
        var mesh = Standing();
        model(mesh);
        return mesh.Build();
    }

    /// <summary>Runs a modelling step with the facets of <see cref="Build"/>, or of <see cref="BuildAfar"/>.</summary>
    public static T Model<T>(bool afar, Func<T> model) => Shapes.WithDetail(afar ? AfarDetail : NearDetail, model);

    public static void Tree(this MeshBuilder mesh, Vector3 at, int leaves, int? fruit, float size)
    {
        mesh.Shade(at, 1.5f * size);
        mesh.Add(Capsule(at, at + new Vector3(0.05f, 1.2f, 0) * size, 0.16f * size, 0.1f * size), Wood);
        var crown = at + new Vector3(0, 1.75f, 0) * size;
        mesh.Add(Blob(0.9f, 0.8f, 0.85f).Scaled(size).At(crown), leaves);
        mesh.Add(Blob(0.55f, 0.5f, 0.5f).Scaled(size).At(crown + new Vector3(-0.62f, -0.3f, -0.25f) * size), leaves);
        mesh.Add(Blob(0.5f, 0.45f, 0.5f).Scaled(size).At(crown + new Vector3(0.6f, -0.35f, -0.2f) * size), leaves);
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
            var (radius, bottom) = ((0.85f - 0.2f * tier) * size, (0.45f + 0.6f * tier) * size);
            mesh.Add(Turned((0, 0), (radius, 0), (0, 1.05f * size)).At(at + new Vector3(0, bottom, 0)), colour);
            if (snowy) mesh.Add(Turned((0, 0), (radius * 0.45f, 0), (0, 0.5f * size)).At(at + new Vector3(0, bottom + 0.56f * size, 0)), White);
        }
    }

    public static void Bush(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 1.3f * size);
        mesh.Add(Blob(0.55f, 0.45f, 0.5f).Scaled(size).At(at + new Vector3(0, 0.35f, 0) * size), colour);
        mesh.Within(at, () => mesh.AddPair(Blob(0.4f, 0.34f, 0.38f).Scaled(size).At(0.45f * size, 0.25f * size, 0), colour));
    }

    public static void Lollipop(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 0.8f * size);
        mesh.Add(Capsule(at, at + new Vector3(0, 1.7f, 0) * size, 0.06f * size), White);
        var candy = at + new Vector3(0, 2.05f, 0) * size;
        mesh.Add(Slab(Circle(0.55f * size), 0.2f * size, 0.08f * size).At(candy), Finish.Glossy(colour));
        mesh.Add(Flat(Circle(0.36f * size)).At(candy + new Vector3(0, 0, -0.104f * size)), Finish.Plain(White));
        mesh.Add(Flat(Circle(0.2f * size)).At(candy + new Vector3(0, 0, -0.107f * size)), Finish.Plain(colour));
    }

    public static void Mushroom(this MeshBuilder mesh, Vector3 at, int cap, float size)
    {
        mesh.Shade(at, 1.1f * size);
        mesh.Add(Turned((0, 0), (0.26f, 0), (0.2f, 0.75f), (0, 0.75f)).Scaled(size).At(at), Cream);
        var top = at + new Vector3(0, 0.75f, 0) * size;
        mesh.Add(Blob(0.68f, 0.42f, 0.68f).Scaled(size).At(top), Finish.Glossy(cap));
        foreach (var spot in (Vector3[])[new(-0.35f, 0.2f, -0.5f), new(0.3f, 0.28f, -0.48f), new(0, 0.4f, -0.2f), new(0.55f, 0.05f, -0.35f)])
            mesh.Add(Blob(0.11f, 0.07f, 0.11f).Scaled(size).At(top + spot * size), Finish.Plain(White));
    }

    public static void Rock(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 1.1f * size);
        mesh.Add(Blob(0.55f, 0.36f, 0.45f).Scaled(size).At(at + new Vector3(0, 0.2f, 0) * size), colour);
        mesh.Add(Blob(0.3f, 0.22f, 0.28f).Scaled(size).At(at + new Vector3(0.5f, 0.12f, -0.15f) * size), colour);
    }

    public static void Flowers(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        foreach (var spot in (Vector3[])[new(0, 0, 0), new(0.3f, 0, 0.2f), new(-0.2f, 0, -0.15f)])
        {
            var stem = at + spot * size;
            mesh.Add(Capsule(stem, stem + new Vector3(0, 0.3f, 0) * size, 0.025f * size), Finish.Plain(DarkGreen));
            mesh.Add(Slab(Scalloped(0.12f * size, 5, 0.35f), 0.04f * size, 0.015f * size).At(stem + new Vector3(0, 0.36f, 0) * size), colour);
            mesh.Add(Flat(Circle(0.045f * size)).At(stem + new Vector3(0, 0.36f, -0.022f) * size), Finish.Plain(Yellow));
        }
    }

    public static void CandyCane(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 0.7f * size);
        Vector3[] hook = [at, at + new Vector3(0, 1.6f, 0) * size, at + new Vector3(0.1f, 2.0f, 0) * size, at + new Vector3(0.5f, 2.0f, 0) * size,
            at + new Vector3(0.55f, 1.7f, 0) * size];
        mesh.Add(Cord(0.11f * size, hook), point => Finish.Glossy(((int)MathF.Floor((point.Y - point.X) * 5 / size) & 1) == 0 ? Red : White));
    }

    public static void Gumdrop(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 0.9f * size);
        mesh.Add(Turned((0, 0), (0.42f, 0), (0.36f, 0.36f), (0, 0.55f)).Scaled(size).At(at), Finish.Glossy(colour));
    }

    public static void Palm(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 1.4f * size);
        Vector3[] trunk = [at, at + new Vector3(0.15f, 1.2f, 0) * size, at + new Vector3(0.45f, 2.3f, 0) * size];
        mesh.Add(Cord(0.13f * size, trunk), point => ((int)MathF.Floor(point.Y * 5 / size) & 1) == 0 ? Wood : PaleWood);
        for (var i = 0; i < 6; i++)
            mesh.Add(Trimmings.Leaf(1.3f * size, 0.55f * size).Pitched(70).Yawed(i * 60 + 20).At(trunk[^1]), Green);
        mesh.Add(Ball(0.14f * size).At(trunk[^1] + new Vector3(-0.1f, -0.12f, -0.12f) * size), Chocolate);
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
            Up(MathF.Sign(arm) * Bend * (1 - MathF.Cos(float.DegreesToRadians(degrees))), 2.3f - Bend + Bend * MathF.Sin(float.DegreesToRadians(degrees)));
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
            var rib = Spin([(radius - 0.02f, height - 0.014f), (radius + 0.008f, height), (radius - 0.02f, height + 0.014f)], Facets(0.3f));
            mesh.Add(rib.Scaled(size).At(Up(arm, 1.58f)), new Finish(Toward(colour, 0x000000, 0.3f), Glow: 0.5f));
        }

        mesh.Add(cap.At(Up(arm, 1.52f)), DarkWood);
        mesh.Add(Tube([Up(arm, 1.52f), Up(arm, 1.3f)], along => float.Lerp(0.025f, 0.05f, along) * size, ThinFacets, stepsInCap: 1), paper);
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
        mesh.Add(Capsule(at + new Vector3(0, 1.05f, -0.3f) * size, at + new Vector3(0, 1.02f, -0.55f) * size, 0.06f * size, 0.02f * size), Orange);
        mesh.Add(Drum(0.26f, 0.32f, 0.04f).Scaled(size).At(at + new Vector3(0, 1.3f, 0) * size), Navy);
        mesh.Add(Ring(0.3f * size, 0.05f * size).At(at + new Vector3(0, 0.8f, 0) * size), Red);
    }

    public static void Sunflower(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 0.6f * size);
        mesh.Add(Capsule(at, at + new Vector3(0, 1.5f, 0) * size, 0.05f * size), DarkGreen);
        var head = at + new Vector3(0, 1.6f, 0) * size;
        mesh.Add(Slab(Scalloped(0.42f * size, 12, 0.3f), 0.08f * size, 0.03f * size).At(head), Yellow);
        mesh.Add(Slab(Circle(0.2f * size), 0.1f * size, 0.04f * size).At(head + new Vector3(0, 0, -0.03f) * size), Chocolate);
    }

    public static void Pumpkin(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 1 * size);
        for (var rib = 0; rib < 5; rib++)
            mesh.Add(Blob(0.24f, 0.34f, 0.3f).Scaled(size).Yawed(rib * 36).At(at + new Vector3(0, 0.32f, 0) * size), Orange);
        mesh.Add(Capsule(at + new Vector3(0, 0.6f, 0) * size, at + new Vector3(0.06f, 0.8f, 0) * size, 0.05f * size), DarkGreen);
    }

    public static void Haystack(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 1.2f * size);
        mesh.Add(Turned((0, 0), (0.7f, 0), (0.6f, 0.6f), (0, 1.1f)).Scaled(size).At(at), Yellow);
    }

    public static void Cottage(this MeshBuilder mesh, Vector3 at, int walls, int roof)
    {
        mesh.Shade(at, 3.2f);
        mesh.Add(Box(2, 1.5f, 1.7f, 0.14f).At(at + new Vector3(0, 0.75f, 0)), walls);
        mesh.Within(at, () => mesh.AddPair(Box(1.35f, 0.2f, 2, 0.08f).Rolled(-36).At(0.52f, 1.92f, 0), roof));
        mesh.Add(Slab(Arch(0.5f, 0.85f), 0.08f, 0.03f).At(at + new Vector3(0, 0, -0.86f)), Teal);
        mesh.Within(at, () => mesh.AddPair(Slab(RoundedRectangle(0.38f, 0.38f, 0.08f), 0.06f, 0.02f).At(0.6f, 0.95f, -0.86f), PaleBlue));
        mesh.Add(Box(0.3f, 0.7f, 0.3f, 0.06f).At(at + new Vector3(-0.55f, 2.2f, 0.3f)), Clay);
    }

    public static void CupcakeHouse(this MeshBuilder mesh, Vector3 at, int frosting)
    {
        mesh.Shade(at, 2.8f);
        mesh.Add(Turned((0, 0), (0.9f, 0), (1.15f, 1.1f), (0, 1.1f)).At(at), point =>
            ((int)MathF.Floor((MathF.Atan2(point.Z - at.Z, point.X - at.X) + MathF.PI) * 14 / MathF.Tau) & 1) == 0 ? PaleWood : Wood);
        mesh.Add(Blob(1.2f, 0.75f, 1.2f).At(at + new Vector3(0, 1.3f, 0)), Finish.Glossy(frosting));
        mesh.Add(Ball(0.26f).At(at + new Vector3(0, 2.15f, 0)), Finish.Glossy(Red));
        mesh.Add(Slab(Arch(0.5f, 0.8f), 0.08f, 0.03f).At(at + new Vector3(0, 0, -1.02f)), Chocolate);
    }

    public static void Lighthouse(this MeshBuilder mesh, Vector3 at)
    {
        mesh.Shade(at, 2.2f);
        mesh.Add(Turned((0, 0), (0.75f, 0), (0.5f, 3.2f), (0, 3.2f)).At(at), point => ((int)MathF.Floor((point.Y - at.Y) / 0.8f) & 1) == 0 ? White : Red);
        mesh.Add(Drum(0.62f, 0.12f, 0.04f).At(at + new Vector3(0, 3.2f, 0)), Navy);
        mesh.Add(Drum(0.38f, 0.5f, 0.06f).At(at + new Vector3(0, 3.32f, 0)), new Finish(PaleYellow, Glow: 0.8f));
        mesh.Add(Turned((0, 0), (0.5f, 0), (0, 0.5f)).At(at + new Vector3(0, 3.82f, 0)), Red);
    }

    public static void Igloo(this MeshBuilder mesh, Vector3 at)
    {
        mesh.Shade(at, 3);
        mesh.Add(Globe(20, 6, 360, 90).Scaled(1.3f, 1.1f, 1.3f).At(at), PaleBlue);
        mesh.Add(Drum(0.45f, 0.8f, 0.2f).Pitched(90).At(at + new Vector3(0, 0.45f, -1.2f)), White);
    }

    public static void Castle(this MeshBuilder mesh, Vector3 at, int walls, int roofs)
    {
        mesh.Shade(at, 3.6f);
        mesh.Add(Box(2.2f, 1.6f, 1.4f, 0.12f).At(at + new Vector3(0, 0.8f, 0)), walls);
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

        void Put(Shape shape, Vector3 offset, Finish finish) => mesh.Add(shape.Scaled(Size).At(at + offset * Size), finish);

        var middle = new Vector3(0, 0, Depth / 2);
        mesh.Shade(at + middle * Size, 5.6f * Size);
        Put(Box(3.2f, WallHeight, Depth, 0.14f), middle + new Vector3(0, WallHeight / 2, 0), Cream);
        for (var i = -2; i <= 2; i++) Put(Box(0.38f, 0.34f, 0.3f, 0.06f), new(i * 0.62f, WallHeight + 0.14f, 0.2f), Cream);

        // The keep behind the gate, then the two towers that flank it.
        Put(Turned((0, 0), (0.62f, 0), (0.56f, 4), (0, 4)), middle + new Vector3(0, 0, 0.35f), Cream);
        Roof(middle + new Vector3(0, 4, 0.35f), 0.74f, 1.4f);
        foreach (var side in (float[])[-1, 1])
        {
            var tower = middle + new Vector3(side * TowerSide, 0, 0);
            Put(Turned((0, 0), (0.66f, 0), (0.6f, TowerHeight), (0, TowerHeight)), tower, Cream);
            Roof(tower + new Vector3(0, TowerHeight, 0), 0.8f, 1.3f);
            Put(Slab(Arch(0.34f, 0.55f), 0.06f, 0.02f), tower + new Vector3(0, 1.9f, -0.64f), PaleBlue);
        }

        Put(Slab(Arch(1.1f, 1.45f), 0.1f, 0.04f), new(0, 0, -0.02f), Chocolate);
        Put(Slab(Star(0.42f), 0.12f, 0.05f), new(0, 1.8f, -0.05f), Finish.Glossy(Yellow));

        void Roof(Vector3 foot, float radius, float height)
        {
            Put(Turned((0, 0), (radius, 0), (0, height)), foot, Finish.Glossy(Rose));
            var top = foot + new Vector3(0, height - 0.1f, 0);
            mesh.Add(Capsule(at + top * Size, at + (top + new Vector3(0, 0.8f, 0)) * Size, 0.035f), Wood);
            Put(Slab(Polygon((0, 0), (0.55f, -0.14f), (0, -0.3f)), 0.04f, 0.01f), top + new Vector3(0.03f, 0.8f, 0), Finish.Glossy(Yellow));
        }
    }

    /// <summary>
    /// Rounded forms with fewer facets than the home's: the world is seen from afar, and every triangle of it is drawn
    /// again whenever the camera moves.
    /// </summary>
    static Shape Blob(float x, float y, float z)
    {
        var columns = Facets(MathF.Max(x, MathF.Max(y, z)));
        return Globe(columns, columns / 2 + 1).Scaled(x, y, z);
    }

    static Shape Ball(float radius) => Blob(radius, radius, radius);

    /// <summary>How far from the axis an outline that rises from the bottom lies at a height.</summary>
    static float RadiusAt((float Radius, float Y)[] line, float height)
    {
        for (int i = 1; i < line.Length; i++)
        {
            var (below, above) = (line[i - 1], line[i]);
            if (below.Y <= height && height <= above.Y && above.Y > below.Y)
                return float.Lerp(below.Radius, above.Radius, (height - below.Y) / (above.Y - below.Y));
        }

        return line.Max(point => point.Radius);
    }

    static Shape Turned(params (float Radius, float Y)[] corners) =>
        Spin(Outlines.Smoothed(corners), Facets(corners.Max(corner => corner.Radius)));

    /// <summary>Whether the model being built now is the one for scenery seen from afar.</summary>
    static bool IsAfar => Shapes.Detail <= AfarDetail;

    static int Facets(float radius) => IsAfar
        ? Math.Clamp(2 * (int)MathF.Ceiling(MathF.Sqrt(radius) * 5), FewestAfar, MostAfar)
        : Math.Clamp(2 * (int)MathF.Ceiling(MathF.Sqrt(radius) * 8), MinFacets, MaxFacets);

    static void Shade(this MeshBuilder mesh, Vector3 at, float width) =>
        mesh.AddShadow(at + new Vector3(0.08f, ShadowHeight, 0.05f), width, width * 0.8f);
}
