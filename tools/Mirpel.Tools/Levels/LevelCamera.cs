using Mirpel.Desktop;
using Mirpel.Game;
using SkiaSharp;

namespace Mirpel.Tools;

/// <summary>Takes pictures of maps in the real level scene.</summary>
sealed class LevelCamera : IDisposable
{
    const int JpegQuality = 85;

    /// <summary>Long enough for the intro's banner to have left, too short for a hint.</summary>
    const float SettleSeconds = 2;

    readonly VirtualDisplay? display;
    readonly Snapshots snapshots;

    public LevelCamera(int width, int height)
    {
        VirtualDisplay.DrawWithFewThreads();
        display = VirtualDisplay.StartIfNeeded(width, height);
        snapshots = new Snapshots(width, height);
    }

    /// <summary>The game's typeface, for captions on pictures made of shots; the machine may have no other.</summary>
    public static SKFont Font(float size) =>
        new(SKTypeface.FromFile(Path.Combine(LevelSources.Find().Project, "Assets", "Fonts", "Fredoka-Bold.ttf")), size);

    /// <summary>Writes a JPEG or a PNG, as the path says.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        picture.Encode(file, Path.GetExtension(path) == ".jpg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png,
            JpegQuality);
        Console.WriteLine(path);
    }

    /// <param name="dress">Changes the scene just before the picture is taken.</param>
    public SKBitmap Take(LevelMap map, Action<GameManager>? dress = null)
    {
        var host = new HeadlessHost();
        using var game = new TestGame(SceneNames.Level, hub =>
        {
            host.Resources[LevelMapManager.ResourceOf($"{map.Level}")] = LevelCompiler.Compile(map);
            hub.setLevelNumber(map.Level);
            hub.ChangeGuideLevelgameL(Commondata.GameTotalLevelNumber);
        }, host: host);
        game.RunUntil(() => LevelDriver.IsAtRest);
        game.RunFor(SettleSeconds);
        dress?.Invoke(LevelDriver.Engine);
        game.Step();
        return snapshots.Take();
    }

    public void Dispose()
    {
        snapshots.Dispose();
        display?.Dispose();
    }
}
