using System.Diagnostics;

namespace Mirpel.Desktop;

/// <summary>Plays and draws a run's frames at its target rate, and sleeps on the event queue in between.</summary>
sealed class GameLoop(Window window, Renderer renderer, Run run)
{
    /// <summary>
    /// How long a quit from outside may wait to be read before the loop is taken to be stuck in a frame. The longest frame
    /// seen, the home's first under a software renderer, ran 393 ms.
    /// </summary>
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    readonly EventPump events = new(window, run);
    readonly Stopwatch clock = new();
    readonly ManualResetEventSlim quitRead = new();
    Scene? shownScene;

    /// <summary>When the last frame was due. Counting from there, and not from when it began, keeps the rate exact.</summary>
    TimeSpan lastDue;

    TimeSpan Period => TimeSpan.FromSeconds(1.0 / Math.Max(run.TargetFrameRate, 1));

    /// <summary>
    /// Asks the loop to quit as the close button does, and says whether it read that in time; a loop stuck in a frame does
    /// not. Safe on any thread.
    /// </summary>
    public bool AskToQuit() => EventPump.PushQuit() && quitRead.Wait(QuitPatience);

    public void ShowFirstFrame()
    {
        window.Show();
        window.SyncToDisplay(true);
        Draw();
    }

    public void PlayUntilQuit()
    {
        clock.Start();
        try
        {
            while (!run.QuitRequested)
            {
                var seconds = AwaitFrame();
                if (events.IsClosed) return;

                run.Frame(seconds);
                window.TakeText(Input.WantsText);
                Window.KeepScreenAwake(run.KeepsScreenAwake && !events.IsMinimised);
                if (!events.IsMinimised) Draw();
            }
        }
        finally
        {
            // However the loop ends, the quit is under way.
            quitRead.Set();
        }
    }

    /// <summary>Returns the seconds that the frame covers.</summary>
    float AwaitFrame()
    {
        // The period is read anew after each event: restoring the window raises the rate, and so ends a long wait at once.
        events.HandleAll();
        while (!events.IsClosed && lastDue + Period - clock.Elapsed is { Ticks: > 0 } left) events.AwaitAndHandle(left);

        var due = lastDue + Period;
        if (clock.Elapsed - due > Period / 2) due = clock.Elapsed;

        var seconds = (float)(due - lastDue).TotalSeconds;
        lastDue = due;
        return seconds;
    }

    void Draw()
    {
        var (width, height) = window.Pixels;
        renderer.Draw(width, height);
        window.Present();
        if (shownScene == Scene.Current) return;

        shownScene = Scene.Current;
        Log.Info($"Showing {shownScene.Name}");
    }
}
