/*
 * Each test runs a real window and game loop on the test's own thread, while a player function on
 * another thread sends xdotool commands and checks the results. A watcher component in the scene
 * notes input, pauses and frames, and the player polls those notes. When the player ends, by
 * success or failure, the watcher quits the loop, and the player's exception is then thrown again
 * in the test.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using static Mirpel.Rig.Patience;

namespace Mirpel.Desktop.Tests;

/// <summary>Drives a real window with xdotool, and watches what reaches the scene.</summary>
public sealed class GameLoopTests : IDisposable
{
    readonly TestDisplay display = new();
    readonly Watcher watcher = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void Instant_clicks_a_drag_the_wheel_and_escape_all_arrive_in_order() => Play(() =>
    {
        // Window y runs down and view y up, so 200 in the 800 high window becomes 600. Button 3
        // must leave no trace, and button 4 is one notch of the wheel.
        display.Xdotool("mousemove --window %1 100 200 click --repeat 20 --delay 0 1 click 3 click 4");
        display.Xdotool("mousedown 1 mousemove --window %1 300 700 mouseup 1");
        // Keys go to the window with the focus, so the focus must have arrived before Escape is
        // sent.
        display.Xdotool("windowfocus --sync %1 key Escape");

        WaitUntil(() => watcher.Seen.Contains("back"));
        string[] clicks = [.. Enumerable.Repeat<string[]>(["press 100,600", "release 100,600"], 20).SelectMany(click => click)];
        Assert.Equal([.. clicks, "wheel 1", "press 100,600", "release 300,100", "back"], watcher.Seen);
    });

    [Fact]
    public void In_a_wide_window_clicks_follow_the_centred_view_and_miss_the_surround() => Play(() =>
    {
        display.Xdotool("windowmove %1 0 0 windowsize --sync %1 1000 400");
        // Some frames must pass after the resize, so that the clicks are measured against the new
        // layout.
        var frames = watcher.Frames;
        WaitUntil(() => watcher.Frames > frames + 2);

        display.Xdotool("mousemove --window %1 100 100 click 1 mousemove --window %1 560 100 click 1");

        WaitUntil(() => watcher.Seen.Count >= 2);
        // At height 400 the 480 by 800 view is drawn at half size, 240 wide, with (1000 - 240) / 2
        // = 380 on either side. The click at 100 falls outside, and the one at 560 lands on (560 -
        // 380) * 2 = 360.
        Assert.Equal(["press 360,600", "release 360,600"], watcher.Seen);
    });

    [Fact]
    public void A_hidden_window_pauses_keeps_to_its_slow_rate_and_wakes_without_waiting_for_a_frame() => Play(() =>
    {
        display.Xdotool("windowunmap %1");
        WaitUntil(() => watcher.Seen.Contains("pause"));
        var (frames, clock) = (watcher.Frames, Stopwatch.StartNew());
        WaitUntil(() => watcher.Frames >= frames + 2);
        // The watcher asks for one frame a second on pause. At 30 a second, two frames would take
        // only about 0.07 seconds.
        Assert.True(clock.Elapsed.TotalSeconds > 0.5);

        display.Xdotool("windowmap %1");
        WaitUntil(() => watcher.Seen.Contains("resume"));

        // A loop that slept through would have heard of it a whole second after its last frame.
        Assert.InRange(watcher.SecondsSinceFrameAtResume, 0, 0.95);
        Assert.Equal(["pause", "resume"], watcher.Seen);
    });

    [Fact]
    public void An_idle_window_keeps_to_its_rate_and_sleeps_between_frames() => Play(() =>
    {
        const double Seconds = 3;
        WaitUntil(() => watcher.Frames > 10);
        var (frames, busy, clock) = (watcher.Frames, Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(Seconds));

        var rate = (watcher.Frames - frames) / clock.Elapsed.TotalSeconds;
        // Processor time over real time gives the cores in use: 0.3 seconds of work in 3 seconds
        // is 0.1 of a core.
        var cores = (Process.GetCurrentProcess().TotalProcessorTime - busy).TotalSeconds / clock.Elapsed.TotalSeconds;

        // A loop that polled instead of sleeping would keep a whole core busy, drawing or not.
        Assert.InRange(rate, 24, 31);
        Assert.True(cores < 0.5, $"The idle window kept {cores:P0} of a core busy.");
    });

    /// <summary>A signal once asked a loop that was stuck in a frame to quit, and went unheard for good.</summary>
    [Fact]
    public void A_quit_from_outside_is_taken_by_a_loop_at_work_and_refused_by_one_stuck_in_a_frame() => Play(loop =>
    {
        WaitUntil(() => watcher.Frames > 2);
        watcher.Holds = true;
        // Setting Holds takes effect only when a frame reaches its end, so the test waits until
        // one is really stuck.
        WaitUntil(() => watcher.IsHolding);
        var clock = Stopwatch.StartNew();

        Assert.False(loop.AskToQuit());
        // The refusal comes only after the loop has been given about two seconds to answer.
        Assert.InRange(clock.Elapsed.TotalSeconds, 1.9, 5);

        watcher.Holds = false;
        Assert.True(loop.AskToQuit());
    });

    void Play(Action player) => Play(_ => player());

    void Play(Action<GameLoop> player)
    {
        using var window = new Window((480, 800));
        using var renderer = new Renderer(window.Gl);
        using var run = new Run(new HeadlessHost());
        // Lasting nodes outlive a change of scene, so the watcher stays whichever scene is loaded.
        Scenes.Lasting.Add(watcher);
        var loop = new GameLoop(window, renderer, run);
        loop.ShowFirstFrame();

        var playing = Task.Run(() => player(loop));
        // A player that throws has completed too, so a failed check still ends the loop.
        watcher.QuitsWhen = () => playing.IsCompleted;
        loop.PlayUntilQuit();
        playing.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Runs on the loop's thread and is read from the player's, hence the concurrent queue and the
    /// volatile flags.
    /// </summary>
    sealed class Watcher : Component
    {
        readonly Stopwatch sinceFrame = new();
        bool holds, isHolding;

        public ConcurrentQueue<string> Seen { get; } = [];
        public Func<bool> QuitsWhen { get; set; } = () => false;
        public int Frames { get; private set; }
        public double SecondsSinceFrameAtResume { get; private set; }

        /// <summary>While set, a frame does not end.</summary>
        public bool Holds { get => Volatile.Read(ref holds); set => Volatile.Write(ref holds, value); }

        public bool IsHolding { get => Volatile.Read(ref isHolding); private set => Volatile.Write(ref isHolding, value); }

        protected override void Update()
        {
            var point = $"{Input.Position.X:F0},{Input.Position.Y:F0}";
            // Events of one frame are noted in this fixed order, so a press and release that share
            // a frame still read as a click.
            if (Input.Wheel != 0) Seen.Enqueue($"wheel {Input.Wheel}");
            if (Input.Pressed) Seen.Enqueue($"press {point}");
            if (Input.Released) Seen.Enqueue($"release {point}");
            if (Input.BackPressed) Seen.Enqueue("back");
            if (QuitsWhen()) App.Quit();
            // IsHolding is set once on entry, then the frame sleeps until Holds is cleared. Frames
            // does not grow meanwhile.
            for (IsHolding = Holds; Holds;) Thread.Sleep(10);
            IsHolding = false;
            Frames++;
            sinceFrame.Restart();
        }

        protected override void OnApplicationPause(bool paused)
        {
            App.TargetFrameRate = paused ? 1 : 30;
            // Set before the note is queued, so a player that has seen "resume" reads the time for
            // the resume and not for the pause.
            SecondsSinceFrameAtResume = sinceFrame.Elapsed.TotalSeconds;
            Seen.Enqueue(paused ? "pause" : "resume");
        }
    }
}
