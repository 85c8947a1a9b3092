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
            // The log's file is made at its first line, so a copy that the lock turns away leaves the running copy's log be.
            using var log = new LogFile(Path.Combine(PlayerFolder, LogName), Console.Error);
            using var logging = Log.Attach(log.Write);
            using var onlyCopy = InstanceLock.Take(PlayerFolder);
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
            // Starting the game and opening the window take about as long as each other, so they go side by side.
            var speakers = new Speakers();
            var host = new DesktopHost(PlayerFolder, speakers);
            var starting = Task.Run(() => Start(host));
            var icon = Task.Run(WindowIcon.Decode);

            using var window = new Window();
            using var renderer = host.Renderer = new Renderer(window.Gl);
            using var run = starting.GetAwaiter().GetResult();
            WindowIcon.Set(window, icon.GetAwaiter().GetResult());

            // Only the loop hears a quit, so until it runs, or while it is stuck in a frame, a signal ends the process at once:
            // the player has done nothing yet that a tidy quit would save, and each change is saved with its frame.
            var loop = new GameLoop(window, renderer, run);
            using var terminate = EventPump.CloseOn(PosixSignal.SIGTERM, loop.AskToQuit);
            using var interrupt = EventPump.CloseOn(PosixSignal.SIGINT, loop.AskToQuit);
            loop.ShowFirstFrame();
            using var device = speakers.Open();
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

    static Run Start(IHost host)
    {
        var run = new Run(host);
        MirpelGame.Start();
        run.Frame(0);
        return run;
    }
}
