using System.Runtime.InteropServices;

namespace Mirpel.Desktop;

static class Program
{
    const string LogName = "mirpel.log";

    static readonly string PlayerFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mirpel");

    static int Main()
    {
        try
        {
            using var onlyCopy = InstanceLock.Take(PlayerFolder);
            using var log = new LogFile(Path.Combine(PlayerFolder, LogName), Console.Error);
            Log.Sink = log.Write;
            return Play();
        }
        catch (StartUpException fault)
        {
            Console.Error.WriteLine(fault.Message);

            // There the game is started by a double click, and nobody sees a console.
            if (!OperatingSystem.IsLinux()) Window.ShowError(fault.Message);
            return 1;
        }
    }

    static int Play()
    {
        try
        {
            using var window = new Window();
            using var terminate = EventPump.CloseOn(PosixSignal.SIGTERM);
            using var interrupt = EventPump.CloseOn(PosixSignal.SIGINT);
            using var renderer = new Renderer(window.Gl);
            using var speakers = new Speakers();
            using var run = new Run(new DesktopHost(PlayerFolder, renderer, speakers));
            MirpelGame.Start();

            var loop = new GameLoop(window, renderer, run);
            loop.ShowFirstFrame();
            speakers.Open();
            loop.PlayUntilQuit();
            return 0;
        }
        catch (Exception fault) when (fault is not StartUpException)
        {
            // Catching it lets the save be written on the way out.
            Log.Error(fault.ToString());
            return 1;
        }
    }
}
