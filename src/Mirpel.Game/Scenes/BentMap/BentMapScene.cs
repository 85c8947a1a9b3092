using System.Collections.Immutable;

using Mirpel.Engine;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>
/// The bent world: thirteen segments of ground laid along the depth axis and curled away from the camera, the path of
/// level buttons through them, and the cat that marks the next level. The map's interface lies over it all.
/// </summary>
public static class BentMapScene
{
    const float CameraHeight = 7.6f, CameraPitch = 41, FieldOfView = 50, NearPlane = 0.5f;

    /// <summary>How far behind the level that it opens at the camera stands.</summary>
    const float CameraBehind = 9;

    /// <summary>The picture curls so far down at this depth before the camera: the bend of the shader and of the taps.</summary>
    const float BendDistance = 30;

    static readonly Vector4 Bend = new(0, -10, 0, 0);

    /// <summary>Turning the wheel by a notch moves the camera by a level.</summary>
    const float WheelStep = BentRoute.Spacing;

    const int MarkerCat = 0;

    /// <summary>The coin that offers a video for coins stands beside the path between the first two levels.</summary>
    const float CoinDepth = 1.3f;

    /// <summary>
    /// The cat waits on the road beside its button, on the side away from the next one: behind its button, the number
    /// would hide its feet, and towards the next, that button's number would hide its head.
    /// </summary>
    const float MarkerAside = 1.05f, MarkerBehind = 0.45f;

    public static readonly ImmutableArray<string> Sheets = [.. MapInterface.Sheets, "coats"];

    static readonly Lazy<Mesh> Coin = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.AddShadow(new(0.1f, 0.03f, 0.1f), 1.8f, 1.4f);
        mesh.Add(Lathe((0, 0), (0.7f, 0), (0.55f, 0.5f), (0, 0.5f)), Finish.Glossy(Wood));
        mesh.Add(Drum(0.62f, 0.16f, 0.06f).Pitched(90).At(0, 1.35f, 0.08f), Finish.Glossy(Yellow));
        mesh.Add(Slab(Outlines.Star(0.3f), 0.06f, 0.02f).At(0, 1.35f, -0.02f), Finish.Glossy(Orange));
    }));

    public static void Build(Scene scene)
    {
        // Made first, so that the bars and popups of the interface are drawn over them.
        var marks = scene.Interface.Child("LevelMarks");
        // The stars lie before their pads, nearer than their own number and farther than the number of the pad before.
        var buttonMarks = new BentMarks(marks.Child("Numbers"), marks.Child("Stars", z: 1));
        var parts = MapInterface.Build(scene);
        BentSky.Build(scene.Root);
        var camera = Camera(scene.Root);
        var world = scene.Root.Child("LevelSceneMap");

        var first = world.Child("Start", 0, CameraHeight, BentRoute.PlaceOf(1).Z - CameraBehind);
        var last = world.Child("End", 0, CameraHeight, BentRoute.PlaceOf(Commondata.GameTotalLevelNumber).Z - CameraBehind);
        camera.Node.Add(new ButtonClickScript
        {
            myCamera = camera, startTransform = first, endTransform = last, distance = CameraBehind,
            dragFactor = -GroundPerNearUnit(), wheelStep = WheelStep,
        });
        camera.Node.Add(new curverSetter
        {
            camera = camera, distance = BendDistance, curveOffsetValues = Bend,
            targetCurveVector = Bend
        });
        camera.Node.Add(new BendRaycast { camera = camera, map = parts });

        var segments = Enumerable.Range(1, BentRoute.SegmentCount).ToArray();
        world.Add(new LevelSceneLoadingMap
        {
            Segments = [.. segments.Select(n =>
                new SegmentResource(Segment(n, camera, buttonMarks), [.. BentScenery.LeadsOf(n)]))],
            Spans = [.. segments.Select(BentRoute.SpanOf)],
            Sight = camera,
        });
        Marker(world);
    }

    static Camera Camera(Node root)
    {
        var node = root.Child("Main Camera", 0, CameraHeight, -CameraBehind);
        node.LocalRotation = Maths.Euler(CameraPitch, 0, 0);
        // The ground runs 20 units to each side, far wider than the view where it curls over the horizon, 30 units ahead.
        return node.Add(new Camera
        {
            FieldOfView = FieldOfView, Near = NearPlane, Far = 200, Floor = 0,
            Sees = ~Layers.Mask(Layers.Interface) & ~Layers.Mask(BentSky.Layer),
        });
    }

    static Template Segment(int number, Camera camera, BentMarks marks) => new($"Map{number}", node =>
    {
        var (near, far) = BentRoute.SpanOf(number);
        node.Add(new LevelMapController { Maptag = number, Near = near, Far = far });
        var (pieces, afar) = (BentScenery.Of(number), BentScenery.AfarOf(number));
        for (var i = 0; i < pieces.Count; i++)
        {
            // A band of props may stand empty; its afar model then is too.
            if (pieces[i].Value.Indices.Length > 0)
                node.Child($"Piece{i}").Add(new MeshRenderer(pieces[i].Value) { Far = afar[i], FarFrom = BentScenery.AfarFrom });
        }
        BentButtons.Build(node, number, camera, marks);
        if (number == 1) CoinButton(node);
    });

    static void CoinButton(Node segment)
    {
        var coin = segment.Model("Coin", Coin.Value, new(BentRoute.PathX(CoinDepth) - 2.3f, 0, CoinDepth));
        coin.Tag = BendRaycast.CoinButton;
        coin.Add(new BoxCollider(new(1.6f, 2.2f, 1)) { Offset = new(0, 1.1f, 0) });
    }

    static void Marker(Node world)
    {
        var marker = world.Child("Marker");
        var body = marker.Child("Cat");
        body.LocalScale = new Vector3(0.95f);
        var cat = CatModel.Build(body, MarkerCat).Node.Require<CatAnimator>();
        var pin = marker.Model("Pin", MeshBuilder.Build(mesh =>
        {
            mesh.Add(Slab(Outlines.Heart(0.26f), 0.12f, 0.05f).At(0, 0, 0), Finish.Glossy(Rose));
        }), new(0, 1.35f, 0));
        Vector3[] path = [.. Enumerable.Range(1, Commondata.GameTotalLevelNumber).Select(MarkerPlace)];
        marker.Add(new TitlePath { path = path, cat = cat, pin = pin, lift = 0 });
    }

    static Vector3 MarkerPlace(int level)
    {
        var last = Commondata.GameTotalLevelNumber;
        var (from, to) = level < last ? (level, level + 1) : (last - 1, last);
        // By the first level the coin stands on the left, and the view has no room for it on the right.
        // There it stands on the near side instead, or the pin over its head would sink into the next button's padlock.
        var (side, behind) = level == 1 ? (1, -MarkerBehind)
            : (BentRoute.PlaceOf(to).X > BentRoute.PlaceOf(from).X ? -1 : 1, MarkerBehind);

        // Beside the middle of the road where the cat stands: on a bend the button's lies a fifth of a unit aside from it,
        // which would put the cat on the road's edge.
        var z = BentRoute.PlaceOf(level).Z + behind;
        return new(BentRoute.PathX(z) + side * MarkerAside, 0, z);
    }

    /// <summary>
    /// How far the ground in the middle of the view moves for each unit that the pointer's point on the near plane rises,
    /// so that a drag keeps the ground under the finger there.
    /// </summary>
    static float GroundPerNearUnit()
    {
        var pitch = float.DegreesToRadians(CameraPitch);
        return CameraHeight / (MathF.Sin(pitch) * MathF.Sin(pitch) * NearPlane * MathF.Cos(pitch));
    }
}
