using Mirpel.Desktop;
using Mirpel.Game;
using SkiaSharp;

namespace Mirpel.Tools;

/// <summary>A new game on a new save, with a camera. It starts on the splash; <see cref="Open"/> goes to any scene.</summary>
public sealed class Studio : HeadlessRun
{
    const int FramesInARow = 4;

    readonly Snapshots snapshots;
    readonly string stem;

    internal Studio(Snapshots snapshots, string stem) : base(new() { Codec = new SkiaPictureCodec() })
    {
        this.snapshots = snapshots;
        this.stem = stem;
        Host.PixelsPerUnit = snapshots.PixelsPerUnit;
        MirpelGame.Start();
    }

    internal int PicturesTaken { get; private set; }

    /// <summary>Starts the game again on the same save, with other settings.</summary>
    public void Restart(Action<GameSettings> adjust)
    {
        BeginNewRun();
        MirpelGame.Start(adjust: adjust);
    }

    /// <summary>Loads a scene and lets it settle.</summary>
    public void Open(string scene, float seconds = 1)
    {
        Scenes.Load(scene);
        Step();
        RunFor(seconds);
    }

    /// <summary>Builds a scene of the shot's own and lets it settle.</summary>
    public void Open(Action<Scene> build, float seconds = 1)
    {
        Scenes.Register(new SceneDefinition(stem, build));
        Open(stem, seconds);
    }

    /// <summary>Takes a picture now. A shot that takes several tells them apart by their suffixes.</summary>
    public void Snap(string suffix = "")
    {
        using var picture = snapshots.Take();
        Save(picture, suffix);
    }

    /// <summary>Plays on and takes so many frames, side by side in one picture, to judge a movement.</summary>
    public void Strip(int frames, float secondsApart, string suffix = "") => Strip(frames, _ => RunFor(secondsApart), suffix);

    /// <summary>
    /// Takes so many frames side by side in one picture; before each after the first, <paramref name="advance"/> plays on to it.
    /// </summary>
    public void Strip(int frames, Action<int> advance, string suffix = "")
    {
        var (width, height) = ((int)App.ViewSize.X, (int)App.ViewSize.Y);
        var columns = Math.Min(frames, FramesInARow);
        using var strip = new SKBitmap(columns * width, (frames + columns - 1) / columns * height);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames; i++)
        {
            if (i > 0) advance(i);
            using var frame = snapshots.Take();
            var place = SKRect.Create(i % columns * width, i / columns * height, width, height);
            canvas.DrawBitmap(frame, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        Save(strip, suffix);
    }

    void Save(SKBitmap picture, string suffix)
    {
        var path = suffix == "" ? $"{stem}.png" : $"{stem}-{suffix}.png";
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
        PicturesTaken++;
        Console.WriteLine($"{path} ({snapshots.Renderer.DrawCalls} draw calls)");
    }
}
