using System.Diagnostics;

namespace Mirpel.Tools;

/// <summary>The real program, started as a player would start it, with its files under a folder of the caller's.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;
    readonly string logFile;

    public GameProcess(string? display, string dataHome, params (string Name, string Value)[] environment)
        : this(AppContext.BaseDirectory, display, dataHome, environment)
    {
    }

    /// <summary>Starts the program from another folder, such as a copy with files of its own.</summary>
    public GameProcess(string programFolder, string? display, string dataHome, (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(programFolder, "Mirpel.dll")])
        {
            WorkingDirectory = dataHome,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = dataHome,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LP_NUM_THREADS"] = "2",
            },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        logFile = Path.Combine(dataHome, "Mirpel", "mirpel.log");
    }

    public bool HasExited => process.HasExited;

    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile) : "";

    public void AwaitScene(string name)
    {
        Patience.WaitUntil(() => process.HasExited || Log.Contains($"Showing {name}"));
        if (process.HasExited) throw new GameFaultException($"The game ended before {name}: {errors.Result}");
    }

    /// <summary>Waits for the end, and returns the exit code and the lines of the console.</summary>
    public (int Code, string[] Console) AwaitExit()
    {
        Patience.WaitUntil(() => process.HasExited);
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Quits as closing the window does: SDL reports both as the same event.</summary>
    public (int Code, string[] Console) Close()
    {
        VirtualDisplay.AskToEnd(process);
        return AwaitExit();
    }

    /// <summary>Ends it on the spot, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
