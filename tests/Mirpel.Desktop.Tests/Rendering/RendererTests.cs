/*
 * Draws small scenes and checks the pixels, the loaded pages or the number of draw calls. Open
 * registers a scene from a builder, loads it and steps the headless game, after which
 * Snapshots.Take draws a frame and returns a bitmap for the test to dispose. The renderer's counts
 * are read right after a Take, since they tell of what was drawn last. Where no colour can be
 * named in advance, two ways of drawing the same scene are compared with each other.
 */
using SkiaSharp;

namespace Mirpel.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    readonly TestDisplay display = new();
    readonly HeadlessRun game = new();

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    [Fact]
    public void Colours_pictures_and_text_land_upright_and_blended_in_a_centred_view()
    {
        using var snapshots = new Snapshots(680, 800);
        // One pixel wide and two high: opaque red above blue at alpha 128. Over white the lower
        // one blends to about (127, 127, 255).
        var redOverHalfBlue = Pictures.FromPixels(new(1, 2, [255, 0, 0, 255, 0, 0, 255, 128]));
        Open(scene =>
        {
            scene.Interface.Cover(Color.White);
            // From the window's middle at (340, 400) this puts the sprite's centre at pixel (200,
            // 100), as y points up. Its 200 rows then run from 0 to 200, so row 20 is red and row
            // 180 blue.
            scene.Interface.Child("Loose", -140, 300).Add(new Sprite(redOverHalfBlue) { Size = new(100, 200) });
            scene.Interface.Label("I", new(200, Color.Hex(0x00FF00), Color.Black) { OutlineWidth = 0.2f });
        });

        using var picture = snapshots.Take();

        AssertNear(SKColors.Red, picture.GetPixel(200, 20));
        AssertNear(new(127, 127, 255), picture.GetPixel(200, 180));
        AssertNear(SKColors.Lime, picture.GetPixel(340, 400));
        AssertNear(SKColors.Black, picture.GetPixel(340 + 45, 400));
        AssertNear(SKColors.White, picture.GetPixel(340 + 70, 400));
        // Both points lie 290 pixels from the middle, beside the view. The range for blue rules
        // out the white cover at 255 as well as plain black.
        Assert.All([picture.GetPixel(50, 700), picture.GetPixel(630, 700)], surround => Assert.InRange(surround.Blue, 60, 200));
    }

    [Fact]
    public void A_scene_loads_its_hidden_pictures_ahead_and_the_next_scene_drops_them()
    {
        using var snapshots = new Snapshots(48, 80);
        var page = Pictures.Get("window/icon").Page;

        // The sprite is inactive and never drawn, so its page can be loaded only by looking ahead.
        Open(scene => scene.Interface.Sprite("window/icon").Node.Active = false);
        snapshots.Take().Dispose();
        Assert.Contains(page, snapshots.Renderer.LoadedPages);

        Open(_ => { });
        snapshots.Take().Dispose();
        Assert.DoesNotContain(page, snapshots.Renderer.LoadedPages);
    }

    [Fact]
    public void A_mesh_hides_what_is_behind_it_and_has_a_smooth_outline()
    {
        using var snapshots = new Snapshots(120, 200);
        Open(scene =>
        {
            AddCamera(scene);
            scene.Root.Model("Wall", Painted(Shapes.Sheet(9, 9), Finish.Unlit(0x00FF00)), new(0, 0, 2));
            // At 10 units off, a 40 degree view shows about 3.64 units in 100 pixels. The ball's
            // edge thus lies near 28 pixels from the centre and the outline's near 36, so 32 hits
            // the outline and 50 the wall.
            var ball = Painted(Shapes.Ball(1), new Finish(0xFF0000, Glow: 1));
            scene.Root.Add(new MeshRenderer(ball)
            {
                Material = new()
                {
                    OutlineWidth = 0.3f,
                    OutlineColor = Color.Hex(0x0000FF)
                }
            });
        });

        using var picture = snapshots.Take();

        AssertNear(SKColors.Red, picture.GetPixel(60, 100));
        AssertNear(SKColors.Blue, picture.GetPixel(60 + 32, 100));
        AssertNear(SKColors.Lime, picture.GetPixel(60 + 50, 100));
        // Neither the blue outline nor the green wall has both channels, so such a pixel can only
        // be a blend along their edge.
        Assert.Contains(picture.Pixels, pixel => pixel is { Green: > 60, Blue: > 60 });
    }

    [Fact]
    public void A_line_too_thin_to_show_is_left_out_and_a_wider_one_kept()
    {
        using var snapshots = new Snapshots(120, 200);
        // The builder fills this in, and it has run by the time Open returns.
        Node ball = null!;
        Open(scene =>
        {
            AddCamera(scene);
            ball = scene.Root.Model("Ball", Painted(Shapes.Ball(1), 0x2FA8F5), new(0, 0, -5));
        });

        // The default line is 0.02 units wide: 1.4 pixels at 4 units off, a tenth of one at 49.
        snapshots.Take().Dispose();
        var withLine = snapshots.Renderer.DrawCalls;
        ball.Z = 40;
        snapshots.Take().Dispose();
        // The ball itself is still drawn, so exactly one call, that of its line, may go.
        Assert.Equal(withLine - 1, snapshots.Renderer.DrawCalls);
    }

    [Fact]
    public void A_frame_mended_from_kept_scenery_equals_one_drawn_afresh()
    {
        using var snapshots = new Snapshots(120, 200);
        var skeleton = new Skeleton(Vector3.Zero);
        Node post = null!, ball = null!;
        Open(scene =>
        {
            AddCamera(scene);
            post = scene.Root.Model("Post", Painted(Shapes.Box(0.5f, 4, 0.5f, 0.1f), 0xFF77B4));
            ball = scene.Root.Model("Ball", Painted(Shapes.Ball(0.5f), 0x2FA8F5), new(-1, 0, 1));
            var line = new Material { OutlineWidth = 0.08f };
            scene.Root.Add(new MeshRenderer(Painted(Shapes.Ball(0.3f), 0xFFD22E)) { Skeleton = skeleton, Material = line });
        });
        (string, Action)[] changes =
        [
            ("moved", () => ball.X += 0.6f),
            ("moved again", () => ball.X += 0.6f),
            ("posed", () => skeleton.Place(0, new(1, 2, -1), Quaternion.Identity)),
            ("posed again", () => skeleton.Place(0, new(1.6f, 1.4f, -1), Quaternion.Identity)),
            ("hidden", () => ball.Active = false),
            ("swapped", () => post.Require<MeshRenderer>().Mesh = Painted(Shapes.Ball(0.8f), 0x5CCB3A)),
            ("panned", () => Camera.Main.Node.X += 0.5f),
        ];

        // The changes add up: each starts from the scene the last one left, so their order
        // matters. The ball goes from -1 to -0.4 to 0.2 before it is hidden.
        foreach (var (name, change) in changes)
        {
            // Frames at rest come first, so that there is kept scenery for the change to mend.
            for (var i = 0; i < 3; i++) snapshots.Take().Dispose();
            change();
            using var mended = snapshots.Take();
            using var fresh = Afresh();
            Assert.True(mended.Bytes.SequenceEqual(fresh.Bytes), name);
        }

        SKBitmap Afresh()
        {
            // A frame with another background makes the kept scenery useless, so the next is drawn
            // in full. White is the colour AddCamera set, which leaves the scene as it was.
            Camera.Main.Background = Color.Black;
            snapshots.Take().Dispose();
            Camera.Main.Background = Color.White;
            return snapshots.Take();
        }
    }

    [Fact]
    public void A_sky_and_an_interface_drawn_into_a_moving_world_look_as_ones_laid_under_and_over_it()
    {
        using var snapshots = new Snapshots(120, 200);
        Node world = null!;
        SKBitmap[] Frames(bool liesUnder)
        {
            // Opens a new scene on each call, so both runs start with the world's camera at x 0
            // and make the same moves.
            Open(scene =>
            {
                // A sky of its own layer, far off, with a half-clear band across the ball's top.
                const int Sky = 20;
                var sky = scene.Root.Child("Sky", -1000, 0, 0);
                sky.Layer = Sky;
                sky.Add(new Camera
                {
                    Order = -1, Sees = Layers.Mask(Sky), HalfHeight = 100, Background = Color.Hex(0x9ED8FF),
                    LiesUnder = liesUnder
                });
                sky.Child("Band", 0, 10).Add(new Sprite(Pictures.Solid)
                {
                    Size = new(90, 40),
                    Color = Color.Hex(0xFF00FF).WithAlpha(0.5f)
                });

                world = scene.Root.Child("Camera", 0, 0, -10);
                // Leaves out the sky and the interface, which other cameras draw, so neither
                // appears twice.
                world.Add(new Camera { FieldOfView = 40, Sees = ~Layers.Mask(Sky) & ~Layers.Mask(Layers.Interface) });
                scene.Root.Add(new MeshRenderer(Painted(Shapes.Ball(1), 0x2FA8F5)) { Material = new() { OutlineWidth = 0.1f } });

                // An interface over it all: a half-clear veil across the ball's edge, and text.
                scene.Interface.Child("Veil", 60, 0)
                    .Add(new Sprite(Pictures.Solid) { Size = new(120, 160), Color = Color.Hex(0x00FF00).WithAlpha(0.5f) });
                scene.Interface.Label("8", new(160, Color.White, Color.Black) { OutlineWidth = 0.2f });
            });

            // Two frames in motion, then three at rest, when the world keeps its scenery.
            return [.. Enumerable.Range(0, 5).Select(frame =>
            {
                if (frame < 2) world.X += 0.2f;
                return snapshots.Take();
            })];
        }

        var laidUnder = Frames(liesUnder: false);
        var drawnUnder = Frames(liesUnder: true);
        for (var frame = 0; frame < laidUnder.Length; frame++)
        {
            var pairs = laidUnder[frame].Pixels.Zip(drawnUnder[frame].Pixels);
            // The two ways may round a blend differently, so pixels need only be near, not equal.
            Assert.All(pairs, pair => AssertNear(pair.First, pair.Second));
        }

        foreach (var frame in laidUnder.Concat(drawnUnder)) frame.Dispose();
    }

    [Fact]
    public void What_a_curled_floor_hides_is_left_out_and_the_picture_stays_as_it_was()
    {
        using var snapshots = new Snapshots(120, 200);
        var post = Painted(Shapes.Box(0.6f, 1, 0.6f, 0.1f), 0xFF77B4);
        (SKBitmap Picture, int Calls) Shot(float? floor)
        {
            Open(scene =>
            {
                var camera = scene.Root.Child("Camera", 0, 7.6f, 0);
                camera.LocalRotation = Maths.Euler(41, 0, 0);
                camera.Add(new Camera
                {
                    FieldOfView = 50, Near = 0.5f, Far = 200, Background = Color.White, Floor = floor,
                    Bend = new WorldBend(30, new(0, -10, 0)),
                });

                // The floor bends at its points only, so it needs a point every unit or so, as the bent world's ground has.
                var ground = Shape.Grid(20, 100, (column, row) => new(new(column * 2 - 20, 0, 100 - row), Vector3.UnitY));
                scene.Root.Model("Floor", Painted(ground, 0x5CCB3A));

                // Posts side by side, farther and farther beyond the horizon, of heights about those that just peek over it.
                for (var i = 0; i < 16; i++)
                {
                    var node = scene.Root.Model($"Post {i}", post, new(0.5f * i - 3.75f, 0, 34 + 2 * i));
                    // Heights repeat as 0.5, 1, 1.5 and 2 times the post's own, while the distance
                    // grows from 34 to 64.
                    node.LocalScale = new(1, 0.5f + 0.5f * (i % 4), 1);
                }
            });
            snapshots.Take().Dispose();
            // The tuple is evaluated from left to right, so the count belongs to the picture
            // beside it.
            return (snapshots.Take(), snapshots.Renderer.DrawCalls);
        }

        var (all, allCalls) = Shot(floor: null);
        var (culled, culledCalls) = Shot(floor: 0);

        Assert.True(all.Bytes.SequenceEqual(culled.Bytes));
        // At least two calls must be saved, while at least three remain, so leaving out nearly
        // everything fails as well.
        Assert.InRange(culledCalls, 3, allCalls - 2);
        all.Dispose();
        culled.Dispose();
    }

    static void AddCamera(Scene scene) =>
        scene.Root.Child("Camera", 0, 0, -10).Add(new Camera { FieldOfView = 40, Background = Color.White });

    static Mesh Painted(Shape shape, Finish finish) => new MeshBuilder().Add(shape, finish).Build();

    /// <summary>
    /// Sums the differences of red, green and blue and allows up to 7 in all. Alpha is not
    /// compared.
    /// </summary>
    static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) < 8,
        $"{actual} is not {expected}");

    void Open(Action<Scene> build)
    {
        // Named by the clock, so that scenes opened one after another in a test get different
        // names.
        var name = $"Scene {Time.RealNow}";
        Scenes.Register(new SceneDefinition(name, build));
        Scenes.Load(name);
        // Lets the load take effect before the caller draws.
        game.Step();
    }
}
