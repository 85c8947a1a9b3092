using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Mirpel.Desktop;

namespace Mirpel.Tools;

/// <summary>An Xvfb server, for a machine without a screen. It ends when disposed or when its last client leaves.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const string SoftwareThreads = "2";

    readonly Process server;

    /// <exception cref="StartUpException">Xvfb is missing or did not start.</exception>
    public VirtualDisplay(int width = 1280, int height = 1024)
    {
        // Xvfb picks a free number and prints it once it takes clients. The delay outlasts SDL's first, probing connection.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -nolisten tcp -terminate 20 -screen 0 {width}x{height}x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartUpException("There is no display, and Xvfb is not installed (scripts/test installs it).");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartUpException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none. Call it before the first window is made.</summary>
    public static VirtualDisplay? StartIfNeeded(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return null;

        var display = new VirtualDisplay(width, height);
        display.UseInThisProcess();
        return display;
    }

    /// <summary>Keeps software drawing from taking every core, unless the user has set a number.</summary>
    public static void DrawWithFewThreads()
    {
        if (OperatingSystem.IsLinux()) SetNativeVariable("LP_NUM_THREADS", SoftwareThreads, overwrite: false);
    }

    /// <summary>Sends the signal on which a program tidies up and ends; killing it gives it no chance.</summary>
    public static void AskToEnd(Process process)
    {
        const int Terminate = 15;
        if (!process.HasExited) SendSignal(process.Id, Terminate);
    }

    /// <summary>Makes this process open its windows here.</summary>
    public void UseInThisProcess()
    {
        SetNativeVariable("DISPLAY", Name, overwrite: true);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11", overwrite: true);
    }

    /// <summary>Runs xdotool on the game's window, which its commands know as %1, and returns what it prints.</summary>
    /// <exception cref="InvalidOperationException">There is no such window, or a command failed.</exception>
    public string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --name ^Mirpel$ {commands}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var process = Process.Start(start)!;
        var (output, complaint) = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {commands} failed. {complaint}");
    }

    /// <summary>
    /// Asks the game's window to close, as its close button does. Without a window manager the request goes straight to it.
    /// </summary>
    /// <exception cref="InvalidOperationException">There is no such window, or the display cannot be reached.</exception>
    public void PressCloseButton()
    {
        const int ClientMessage = 33, LongFormat = 32;

        var window = ulong.Parse(Xdotool("").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0], CultureInfo.InvariantCulture);
        var connection = OpenDisplay(Name);
        if (connection == 0) throw new InvalidOperationException($"Display {Name} cannot be reached.");
        try
        {
            var request = new CloseRequest
            {
                Type = ClientMessage,
                Window = window,
                MessageType = InternAtom(connection, "WM_PROTOCOLS", false),
                Format = LongFormat,
                Protocol = (long)InternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            SendEvent(connection, window, false, 0, ref request);
            Flush(connection);
        }
        finally
        {
            CloseDisplay(connection);
        }
    }

    public void Dispose()
    {
        AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // .NET keeps its own copy of the environment, which native libraries never see.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern void SetNativeVariable(string name, string value, bool overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    static extern void SendSignal(int process, int signal);

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    static extern nint OpenDisplay(string name);

    [DllImport("libX11.so.6", EntryPoint = "XInternAtom")]
    static extern ulong InternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6", EntryPoint = "XSendEvent")]
    static extern int SendEvent(nint display, ulong window, bool propagate, long eventMask, ref CloseRequest request);

    [DllImport("libX11.so.6", EntryPoint = "XFlush")]
    static extern int Flush(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    static extern int CloseDisplay(nint display);

    /// <summary>X's client message as the window manager sends it when the close button is pressed.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct CloseRequest
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Protocol;
    }
}
