using System.Diagnostics;
using Mirpel.Desktop;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// Plays scenes in a real window as fast as they draw. A frame is the game's step, the drawing and the showing.
/// </summary>
sealed class SceneBench : IDisposable
{
    const int EmptyFrames = 300;

    readonly Window window = EmptyWindow.Open();
    readonly Renderer renderer;
    readonly BenchGame game = new();
    readonly Stopwatch sinceFrame = new();
    List<(double Milliseconds, int DrawCalls)>? frames;

    public SceneBench()
    {
        renderer = new(window.Gl);
        game.Stepped += Draw;
    }

    /// <summary>The median frame while pieces clear and fall, in empty frames, and the most draw calls that any took.</summary>
    public double Cascades(out int drawCalls)
    {
        game.OpenLevel();
        var played = Record(() => game.Play(moves: 10));
        drawCalls = played.Max(frame => frame.DrawCalls);
        return InEmptyFrames(played);
    }

    public double BytesInAFrameAtRest()
    {
        const int Frames = 600;

        game.OpenLevel();
        game.Step(Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    public double Home()
    {
        game.Open(SceneNames.Home, seconds: 2);
        return InEmptyFrames(Record(() => game.RunFor(10)));
    }

    public double DraggedMap()
    {
        var (low, high) = (App.ViewSize * new Vector2(0.5f, 0.3f), App.ViewSize * new Vector2(0.5f, 0.7f));
        game.Open(SceneNames.BentMap, seconds: 2);
        return InEmptyFrames(Record(() =>
        {
            game.Pointer.Drag(high, low, frames: 100);
            game.Pointer.Drag(low, high, frames: 100);
        }));
    }

    public void VisitEveryScene()
    {
        foreach (var scene in typeof(SceneNames).GetFields()) game.Open((string)scene.GetRawConstantValue()!, seconds: 0.5f);
    }

    /// <summary>By what share the process's memory grows between two rounds of home and level.</summary>
    public double MemoryGrowth(int fromRound, int toRound)
    {
        var early = MemoryUntil(fromRound, after: 0);
        return MemoryUntil(toRound, after: fromRound) / early - 1;
    }

    public void Dispose()
    {
        game.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Plays rounds up to one, and gives the median of the memory after each of the last few. Now and then one round
    /// ends with some 16 MB less of the driver's memory in use; a single sample made the figure swing by 6 % so.
    /// </summary>
    double MemoryUntil(int round, int after)
    {
        const int Samples = 5;

        var samples = new List<long>();
        for (var i = after + 1; i <= round; i++)
        {
            game.Open(SceneNames.Home, seconds: 0.3f);
            game.Open(SceneNames.Level, seconds: 0.3f);
            if (i <= round - Samples) continue;

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            samples.Add(Environment.WorkingSet);
        }

        return samples.Median(bytes => bytes);
    }

    /// <summary>Plays twice and keeps the second time, when the code is compiled and the pages are loaded.</summary>
    List<(double Milliseconds, int DrawCalls)> Record(Action play)
    {
        play();
        var recorded = frames = [];
        play();
        frames = null;
        return recorded;
    }

    double InEmptyFrames(List<(double Milliseconds, int DrawCalls)> played)
    {
        var empty = new double[EmptyFrames];
        foreach (ref var milliseconds in empty.AsSpan())
        {
            sinceFrame.Restart();
            EmptyWindow.DrawFrame(window);
            milliseconds = sinceFrame.Elapsed.TotalMilliseconds;
        }

        var (frame, emptyFrame) = (played.Median(frame => frame.Milliseconds), empty.Median(time => time));
        Console.Error.WriteLine($"({Scene.Current.Name}: {frame:F2} ms, an empty frame {emptyFrame:F2} ms)");
        return frame / emptyFrame;
    }

    void Draw()
    {
        var (width, height) = window.Pixels;
        renderer.Draw(width, height);
        window.Present();
        window.Gl.Finish();
        frames?.Add((sinceFrame.Elapsed.TotalMilliseconds, renderer.DrawCalls));
        sinceFrame.Restart();
    }
}
