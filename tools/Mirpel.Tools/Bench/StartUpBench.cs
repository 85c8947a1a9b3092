/*
 * Does all its measuring in the constructor, so the properties hold finished results. Each round
 * runs the empty window and then the game as child processes, one after the other, and medians
 * over the rounds are kept. Both clocks start before the process does, so loading counts too.
 */
using System.Diagnostics;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Starts the real program and the empty window by turns, and times each to its first frame.</summary>
sealed class StartUpBench
{
    const int Starts = 7;

    readonly string? display;

    public StartUpBench(string? display)
    {
        this.display = display;
        // ToList runs the rounds once; left lazy, each median below would start the programs
        // again.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Empty: StartEmptyWindow(), Game: StartGame())).ToList();
        EmptyMilliseconds = starts.Median(start => start.Empty.Milliseconds);
        EmptyBytes = starts.Median(start => start.Empty.Bytes);
        GameMilliseconds = starts.Median(start => start.Game);
    }

    public double EmptyMilliseconds { get; }

    /// <summary>The peak memory of the empty window.</summary>
    public double EmptyBytes { get; }

    public double GameMilliseconds { get; }

    (double Milliseconds, long Bytes) StartEmptyWindow()
    {
        var clock = Stopwatch.StartNew();
        using var window = Process.Start(Command("Mirpel.Tools", EmptyWindow.Argument))!;
        window.StandardOutput.ReadLine();
        // The tuple reads the clock before ReadToEnd waits for the remaining frames, so only the
        // first frame is timed.
        return (clock.Elapsed.TotalMilliseconds, long.Parse(window.StandardOutput.ReadToEnd()));
    }

    double StartGame()
    {
        var home = Directory.CreateTempSubdirectory("mirpel-bench-");
        var log = Path.Combine(home.FullName, "Mirpel", "mirpel.log");
        var command = Command("Mirpel");
        // A fresh directory holds no log from an earlier start that could end the wait below at
        // once.
        command.Environment["XDG_DATA_HOME"] = home.FullName;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        // WaitForExit is also the pause between polls, about 2 ms.
        while (!File.Exists(log) || !File.ReadAllText(log).Contains($"Showing {SceneNames.Splash}"))
            if (game.WaitForExit(milliseconds: 2)) throw new InvalidOperationException("The game ended before its first frame.");

        clock.Stop();
        game.Kill();
        // Kill does not wait for the process to end, and the directory is deleted next.
        game.WaitForExit();
        home.Delete(recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }

    ProcessStartInfo Command(string program, params string[] arguments)
    {
        var path = Path.Combine(AppContext.BaseDirectory, program);
        var command = new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true };
        if (display is not null) command.Environment["DISPLAY"] = display;
        return command;
    }
}
