/*
 * Plays level 1 through a real window with a simulated mouse, then checks that the win was saved.
 * The test builds the window, host, renderer and run, and starts the game before it adds a Hand to
 * the lasting scenes. The hand's routine makes gestures while the game loop runs, and its call of
 * App.Quit, on a win or after four minutes, lets PlayUntilQuit return.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Mirpel.Game;
using Mirpel.Rig;
using Mirpel.Tests;

namespace Mirpel.Desktop.Tests;

public sealed class FirstLevelTests
{
    /// <summary>The program's own parts run in the test's process, because only there can the player see the board.</summary>
    [Fact]
    public void A_new_player_wins_level_1_with_the_mouse_in_the_real_window()
    {
        using var display = new TestDisplay();
        using var folder = new TemporaryFolder();
        ConcurrentQueue<string> complaints = [];
        using var logging = Log.Attach((level, line) =>
        {
            if (level != LogLevel.Info) complaints.Enqueue(line);
        });

        using (var window = new Window(((int)App.ViewSize.X, (int)App.ViewSize.Y)))
        {
            var host = new DesktopHost(folder.Path, new SilentSpeakers());
            using var renderer = host.Renderer = new Renderer(window.Gl);
            using var run = new Run(host);
            MirpelGame.Start();
            Scenes.Lasting.Add(new Hand(display));
            var loop = new GameLoop(window, renderer, run);
            loop.ShowFirstFrame();
            loop.PlayUntilQuit();
            // Asked while the run still lives, because SeesWin looks for a button on the current
            // screen.
            Assert.True(Hand.SeesWin, $"The player is still in {Scene.Current.Name}.");
        }

        Assert.Empty(complaints);
        // A second game on the same folder knows only what reached the disk, so level 2 here
        // proves the save.
        using var restarted = new TestGame(host: new() { Files = new DiskFileStore(folder.Path) });
        Assert.Equal(2, restarted.Hub.getCurrentLevelNum());
    }

    /// <summary>Looks at the scene twice a second and moves the display's mouse, until the win is shown.</summary>
    sealed class Hand(TestDisplay display) : Component
    {
        static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

        readonly SensiblePlayer player = new(new(seed: 1));
        readonly Stopwatch clock = Stopwatch.StartNew();

        public static bool SeesWin => OnScreen.Button("WinPanel/Next") is not null;

        protected override void Start() => StartRoutine(Play());


        IEnumerable<Wait> Play()
        {
            while (!SeesWin && clock.Elapsed < Patience)
            {
                if (player.NextGesture() is var (from, to)) display.Drag(from, to);
                yield return Wait.RealSeconds(0.5f);
            }
            App.Quit();
        }
    }
}
