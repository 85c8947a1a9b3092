using System.CommandLine;
using System.Diagnostics;
using Mirpel.Desktop;

namespace Mirpel.Tools;

/// <summary>Measures speed and memory at 480 × 800 against an empty window, and prints a "name value" line to a figure.</summary>
static class BenchVerb
{
    // The game's window takes 90 % of a display's height, so on this one it is 480 × 800.
    const int DisplayWidth = 534;
    const int DisplayHeight = 889;

    public static Command Create()
    {
        var verb = new Command("bench", "Measures start-up, frame times, draw calls and memory. Run it on a quiet machine.");
        verb.SetAction(_ => Run());
        return verb;
    }

    static int Run()
    {
        // Only there can the real program be kept off the player's own save.
        if (!OperatingSystem.IsLinux()) return Refuse("The benchmark runs on Linux only.");

        try
        {
            using var display = VirtualDisplay.StartIfNeeded(DisplayWidth, DisplayHeight);
            var startUp = new StartUpBench(display?.Name);
            Print("first_frame_ratio", startUp.GameMilliseconds / startUp.EmptyMilliseconds);
            using (var scenes = new SceneBench()) MeasureScenes(scenes, startUp.EmptyBytes);
            Print("headless_speedup", HeadlessSpeedup());
            return 0;
        }
        catch (StartUpException fault)
        {
            return Refuse(fault.Message);
        }
    }

    static void MeasureScenes(SceneBench scenes, double emptyBytes)
    {
        Print("level_frame_ratio", scenes.Cascades(out var drawCalls));
        Print("level_draw_calls", drawCalls);
        Print("rest_alloc_bytes", scenes.BytesInAFrameAtRest());
        Print("home_frame_ratio", scenes.Home());
        Print("map_frame_ratio", scenes.DraggedMap());
        scenes.VisitEveryScene();
        Print("memory_ratio", Process.GetCurrentProcess().PeakWorkingSet64 / emptyBytes);
        Print("memory_growth_percent", 100 * scenes.MemoryGrowth(fromRound: 10, toRound: 100));
    }

    /// <summary>Game time over real time for a level played without a window, on one core.</summary>
    static double HeadlessSpeedup()
    {
        const int Moves = 300;

        // On Linux this holds the calling thread, which plays the whole headless game, to the first core. Last of all, as it
        // stays.
        if (OperatingSystem.IsLinux()) Process.GetCurrentProcess().ProcessorAffinity = 1;
        using var game = new BenchGame();
        game.OpenLevel();
        game.Play(Moves);

        var (clock, gameTime) = (Stopwatch.StartNew(), Time.RealNow);
        game.Play(Moves);
        return (Time.RealNow - gameTime) / clock.Elapsed.TotalSeconds;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
