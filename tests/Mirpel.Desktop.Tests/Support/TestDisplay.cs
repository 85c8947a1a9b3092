using System.Diagnostics;
using Mirpel.Tools;

namespace Mirpel.Desktop.Tests;

/// <summary>A display of the test's own, with xdotool as the player's hand.</summary>
sealed class TestDisplay : IDisposable
{
    public const int Height = 1000;

    readonly VirtualDisplay display = new(1600, Height);

    public TestDisplay()
    {
        VirtualDisplay.DrawWithFewThreads();
        display.UseInThisProcess();
    }

    public string Name => display.Name;

    /// <summary>Runs xdotool on the game's window, which its commands know as %1, and returns what it prints.</summary>
    public string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --name ^Mirpel$ {commands}") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool failed: {commands}");
        return output;
    }

    public void Dispose() => display.Dispose();
}
