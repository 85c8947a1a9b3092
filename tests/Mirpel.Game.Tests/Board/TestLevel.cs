using Mirpel.Rig;

namespace Mirpel.Game.Tests;

/// <summary>
/// The level scene with a board drawn as a <see cref="BoardMap"/>, which may be of any size or colours. Unless it is <c>live</c>,
/// no new piece enters and the board is never searched or reshuffled, so that a test sees only what its own move did.
/// </summary>
public sealed class TestLevel : TestGame
{
    readonly LevelDriver driver;

    TestLevel(HeadlessHost host, Action<GameDataManager> prepare) : base(SceneNames.Level, prepare, host: host) =>
        driver = new(this);

    public GameManager Engine => ZTBUtils.gm;

    public WinningConditions Goals => ZTBUtils.wc;

    /// <summary>Row by row from the top: the colour of each piece, '*' for one without a colour, and '_' for none.</summary>
    public string Colours => string.Join('\n', Enumerable.Range(0, Engine.boardHeight).Reverse().Select(
        y => string.Join(' ', Enumerable.Range(0, Engine.boardWidth).Select(x => LetterOf(this[x, y])))));

    public Board this[int x, int y] => Engine.board[x, y];

    /// <param name="goals">Sets the keys of the level file.</param>
    /// <param name="settings">Changes the scene's settings of the board.</param>
    /// <param name="survivesFaults">A fault in a callback is logged and play goes on, as in the player's game.</param>
    public static TestLevel Start(
        string map, Action<WinningConditions>? goals = null, Action<GameManager>? settings = null, bool live = false,
        int seed = 1, bool survivesFaults = false)
    {
        var host = new HeadlessHost { Seed = seed, IsLive = survivesFaults };
        string File() => new BoardMap(map).ToLevelFile((_, wc) => goals?.Invoke(wc));
        var level = new TestLevel(host, _ =>
        {
            LevelMapManager.ReadsBenches = true;
            LevelDriver.Choose(host, File(), gm =>
            {
                gm.eliminatePreStartMatch = live;
                gm.isCheckingPossibleMoves = !live;
                if (!live) CloseTopEdge(gm.Node.Require<BoardLayout>());
                settings?.Invoke(gm);
            });
        })
        { ExpectsErrors = survivesFaults };
        if (level.Goals.startGameImmediately) level.RunUntilAtRest();
        return level;
    }

    public PieceDefinition? KindAt(int x, int y) => this[x, y].pd;

    public void Drag((int X, int Y) from, (int X, int Y) to) => driver.Drag(this[from.X, from.Y], this[to.X, to.Y]);

    public void Tap(int x, int y) => driver.Tap(this[x, y]);

    /// <summary>Drags, and plays until the board is at rest.</summary>
    public void Play((int X, int Y) from, (int X, int Y) to)
    {
        Drag(from, to);
        RunUntilAtRest();
    }

    /// <summary>Plays until the board rests, and checks all that must hold then; or until the level ends.</summary>
    public void RunUntilAtRest()
    {
        Assert.True(driver.TryAwaitRest(), "The board did not come to rest.");
        if (!LevelDriver.HasEnded) Assert.Empty(BoardInvariants.Faults(Engine));
    }

    static char LetterOf(Board cell) =>
        !cell.isFilled ? '_' : cell.pd.isSpecial ? '*' : BoardMap.ColourLetters[cell.piece.slotNum];

    static void CloseTopEdge(BoardLayout layout) =>
        layout.subPanelTBArray.AsSpan(^(layout.gm.boardWidth + 1)).Fill(WallIndex.Wall);
}
