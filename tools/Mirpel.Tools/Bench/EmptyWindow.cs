using System.Diagnostics;
using Mirpel.Desktop;
using Silk.NET.OpenGL;

namespace Mirpel.Tools;

/// <summary>The yardstick of the benchmark: a window of the game's libraries in which nothing is drawn.</summary>
static class EmptyWindow
{
    /// <summary>Makes this program be that window. It is no verb: parsing the command line would slow the yardstick.</summary>
    public const string Argument = "--empty-window";

    const int Frames = 100;

    public static Window Open()
    {
        var window = new Window(((int)App.ViewSize.X, (int)App.ViewSize.Y));
        window.Show();
        window.SyncToDisplay(false);
        return window;
    }

    public static void DrawFrame(Window window)
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Present();
        window.Gl.Finish();
    }

    /// <summary>Prints a line when the first frame is drawn, and then its peak memory.</summary>
    public static int Run()
    {
        using var window = Open();
        DrawFrame(window);
        Console.WriteLine("drawn");
        for (var i = 0; i < Frames; i++) DrawFrame(window);
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }
}
