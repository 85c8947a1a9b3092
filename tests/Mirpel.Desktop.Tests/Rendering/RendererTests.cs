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
        var redOverHalfBlue = Pictures.FromPixels(new(1, 2, [255, 0, 0, 255, 0, 0, 255, 128]));
        Open(scene =>
        {
            scene.Interface.Cover(Color.White);
            scene.Interface.Child("Loose", -140, 300).Add(new Sprite(redOverHalfBlue) { Size = new(100, 200) });
            scene.Interface.Label("I", new(200, Color.Hex(0x00FF00), Color.Black) { OutlineWidth = 0.2f });
        });

        using var picture = snapshots.Take();

        AssertNear(SKColors.Red, picture.GetPixel(200, 20));
        AssertNear(new(127, 127, 255), picture.GetPixel(200, 180));
        AssertNear(SKColors.Lime, picture.GetPixel(340, 400));
        AssertNear(SKColors.Black, picture.GetPixel(340 + 45, 400));
        AssertNear(SKColors.White, picture.GetPixel(340 + 70, 400));
        Assert.All([picture.GetPixel(50, 700), picture.GetPixel(630, 700)], surround => Assert.InRange(surround.Blue, 60, 200));
    }

    [Fact]
    public void A_scene_loads_its_hidden_pictures_ahead_and_the_next_scene_drops_them()
    {
        using var snapshots = new Snapshots(48, 80);
        var page = Pictures.Get("window/icon").Page;

        Open(scene => scene.Interface.Sprite("window/icon").Node.Active = false);
        snapshots.Take().Dispose();
        Assert.Contains(page, snapshots.Renderer.LoadedPages);

        Open(_ => { });
        snapshots.Take().Dispose();
        Assert.DoesNotContain(page, snapshots.Renderer.LoadedPages);
    }

    static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) < 8,
        $"{actual} is not {expected}");

    void Open(Action<Scene> build)
    {
        var name = $"Scene {Time.RealNow}";
        Scenes.Register(new SceneDefinition(name, build));
        Scenes.Load(name);
        game.Step();
    }
}
