/*
 * Gives level tests a level whose intro is over, with short commands to play, win or lose it.
 * Start prepares the save and the staged level, then runs until the board rests. The ending
 * commands set the outcome through StagedLevel and return once the panel it leads to is shown, so
 * a caller can press its buttons next.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

/// <summary>A <see cref="StagedLevel"/> that has been played through its intro.</summary>
public sealed class ScreenGame : TestGame
{
    public const int PlainLevel = 24;

    ScreenGame(HeadlessHost host, Action<GameDataManager> prepare, Action<GameSettings> adjust)
        : base(SceneNames.Level, prepare, adjust, host) { }

    public GameManager Engine => ZTBUtils.gm;

    public WinningConditions Goals => ZTBUtils.wc;

    public GameUIManager Hud => Engine.gum;

    public bool IsMusicPlaying => Hud.audioPlayer.bgmPlayer.IsPlaying;

    /// <param name="ads">The units and placements that are filled; none unless said.</param>
    public static ScreenGame Start(
        Action<WinningConditions>? goals = null, int level = PlainLevel, int coins = 0, string map = StagedLevel.NineByNine,
        string[]? ads = null, int seed = 1, Action<GameDataManager>? prepare = null)
    {
        var host = new HeadlessHost { Seed = seed };
        var game = new ScreenGame(host, hub =>
        {
            PassLevels(hub, level - 1);
            // Coins can only be added, so the difference to the present count is added to arrive
            // at exactly the wanted number.
            hub.addConin_Count(coins - Commondata.coin_count);
            StagedLevel.Choose(host, level, goals, map);
            // The caller's preparation runs last and can override the progress, coins and level
            // set before it.
            prepare?.Invoke(hub);
        }, settings => settings.Ads.Filled = [.. ads ?? []]);
        game.AwaitPlay();
        return game;
    }

    public void AwaitPlay() => RunUntil(() => LevelDriver.IsAtRest);

    public void Await(string shown) => RunUntil(() => Shows(shown), seconds: 120, awaited: shown);

    public void Drag((int X, int Y) from, (int X, int Y) to) =>
        new LevelDriver(this).Drag(Engine.board[from.X, from.Y], Engine.board[to.X, to.Y]);

    public void PlayAnyMove()
    {
        // The board must offer a move, for the first one is taken without checking that the list
        // has any.
        var (from, to) = LevelDriver.PossibleMoves()[0];
        Drag((from.X, from.Y), (to.X, to.Y));
        Assert.True(new LevelDriver(this).TryAwaitRest());
    }

    public void Win()
    {
        StagedLevel.Collect();
        Await("WinPanel");
    }

    public void RunOutOfMoves()
    {
        StagedLevel.UseUpMoves();
        Await("ContinuePanel");
    }

    public void Lose()
    {
        RunOutOfMoves();
        Pointer.Click("ContinuePanel/Close");
        Await("LosePanel");
    }

    /// <summary>Loads the level afresh.</summary>
    public void Replay()
    {
        Scenes.Load(SceneNames.Level);
        // One step lets the load take effect; otherwise the old board, already at rest, could end
        // the wait at once.
        Step();
        AwaitPlay();
    }
}
