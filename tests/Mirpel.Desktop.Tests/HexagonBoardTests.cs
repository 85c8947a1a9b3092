using System.Collections.Concurrent;
using System.Diagnostics;
using Mirpel.Game;
using Mirpel.Rig;
using Mirpel.Tests;

namespace Mirpel.Desktop.Tests;

public sealed class HexagonBoardTests
{
    const int Turns = 6;

    /// <summary>
    /// The neighbours of a hexagon lie on slants that a square board has no use for, so a pointer that lands a little off the
    /// cell's centre, or a drag read along the wrong axes, shows here and in no headless run.
    /// </summary>
    [Fact]
    public void A_hexagon_board_takes_drags_and_pairs_of_taps_in_the_real_window()
    {
        var board = Enumerable.Range(1, 100).Select(seed => new GeneratedBoard(seed))
            .First(board => board.Geometry == BoardType.Hexagon);
        using var display = new TestDisplay();
        using var folder = new TemporaryFolder();
        ConcurrentQueue<string> complaints = [];
        using var logging = Log.Attach((level, line) =>
        {
            if (level != LogLevel.Info) complaints.Enqueue(line);
        });

        Hand hand;
        using (var window = new Window(((int)App.ViewSize.X, (int)App.ViewSize.Y)))
        {
            var host = new HostWithLevel(new DesktopHost(folder.Path, new SilentSpeakers()));
            using var renderer = host.Renderer = new Renderer(window.Gl);
            using var run = new Run(host);
            MirpelGame.Start(SceneNames.Level);
            board.Choose(host.Resources);
            Scenes.Lasting.Add(hand = new Hand(display));
            var loop = new GameLoop(window, renderer, run);
            loop.ShowFirstFrame();
            loop.PlayUntilQuit();
        }

        Assert.Null(hand.Fault);
        Assert.Equal((Turns / 2, Turns / 2), (hand.Drags, hand.TapPairs));
        Assert.Equal(BoardType.Hexagon, LevelDriver.Engine.boardType);
        Assert.Empty(complaints);
    }

    /// <summary>The desktop's host, with a level file of the test's own in place of level 1.</summary>
    sealed class HostWithLevel(DesktopHost inner) : IHost
    {
        public Dictionary<string, string?> Resources { get; } = [];

        public Renderer? Renderer
        {
            get => inner.Renderer;
            set => inner.Renderer = value;
        }

        public bool IsLive => inner.IsLive;
        public int Seed => inner.Seed;
        public TimeProvider Calendar => inner.Calendar;
        public IFileStore Files => inner.Files;
        public Catalog Catalog => inner.Catalog;
        public ISpeakers Speakers => inner.Speakers;
        public IWebClient Web => inner.Web;
        public IPictureCodec? Codec => inner.Codec;

        public string? ReadResource(string path, int mostBytes) =>
            Resources.TryGetValue(path, out var text) ? text : inner.ReadResource(path, mostBytes);

        public Task PreloadSheet(string sheet) => inner.PreloadSheet(sheet);

        public bool OpenLink(Uri address) => inner.OpenLink(address);

        public void CopyToClipboard(string text) => inner.CopyToClipboard(text);
    }

    /// <summary>
    /// Swaps by drag and by two taps in turn, each time a move that the board would accept, and checks it was taken.
    /// </summary>
    sealed class Hand(TestDisplay display) : Component
    {
        static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

        readonly SensiblePlayer player = new(new(seed: 1));
        readonly Stopwatch clock = Stopwatch.StartNew();

        public int Drags { get; private set; }
        public int TapPairs { get; private set; }
        public string? Fault { get; private set; }

        protected override void Start() => StartRoutine(Play());

        IEnumerable<Wait> Play()
        {
            while (!OnScreen.IsInLevel || ZTBUtils.wc is null) yield return Wait.RealSeconds(0.25f);
            for (var turn = 0; turn < Turns && Fault is null && clock.Elapsed < Patience;)
            {
                if (LevelDriver.HasEnded)
                {
                    Fault = $"The level ended after {turn} turns.";
                    break;
                }
                if (!SensiblePlayer.IsToMove)
                {
                    // The popup that opens the level, or a cascade still falling.
                    if (player.NextGesture() is { From: var from, To: var to } && from == to)
                        display.Click(from);
                    yield return Wait.RealSeconds(0.25f);
                    continue;
                }
                if (BoardInvariants.Faults(LevelDriver.Engine).FirstOrDefault() is { } fault)
                {
                    Fault = fault;
                    break;
                }

                // Neighbours on a slant differ in both coordinates, which is where a hexagon board is easiest to get wrong.
                var moves = LevelDriver.PossibleMoves();
                var slanted = moves.FindAll(move => move.From.X != move.To.X && move.From.Y != move.To.Y);
                if (slanted.Count > 0) moves = slanted;
                var (cell, neighbour) = moves[turn * 7 % moves.Count];
                var (a, b) = (LevelDriver.PointOf(cell), LevelDriver.PointOf(neighbour));
                var movesBefore = LevelDriver.Engine.moves;
                if (turn % 2 == 0)
                {
                    display.Drag(a, b);
                }
                else
                {
                    display.Click(a);
                    yield return Wait.RealSeconds(0.2f);
                    display.Click(b);
                }

                var sent = clock.Elapsed;
                while (LevelDriver.Engine.moves == movesBefore && clock.Elapsed - sent < TimeSpan.FromSeconds(5))
                    yield return Wait.RealSeconds(0.05f);
                if (LevelDriver.Engine.moves == movesBefore)
                {
                    Fault = $"The swap of ({cell.X}, {cell.Y}) and ({neighbour.X}, {neighbour.Y}) by " +
                        (turn % 2 == 0 ? "drag" : "two taps") + " was not taken.";
                    break;
                }
                if (turn++ % 2 == 0) Drags++;
                else TapPairs++;
            }
            App.Quit();
        }
    }
}
