using System.Text;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// Damages a shipped level file. Either the game apologises and takes nothing from the player, or the level stands being
/// played; in both cases nothing is lost, and there is a way home.
/// </summary>
public static class MutatedLevel
{
    const float PlayingSeconds = 60;

    /// <summary>Answers whether the game refused the file.</summary>
    public static bool Try(int seed)
    {
        var (host, dice) = (new HeadlessHost { Seed = seed }, new Dice(seed));
        var level = dice.Range(1, Commondata.GameTotalLevelNumber + 1);
        var resource = LevelMapManager.ResourceOf($"{level}");
        (host.Resources[resource], var what) = Damage(host.ReadResource(resource, LevelMapManager.LargestFile)!, dice);

        return GameFaultException.Explaining(() => $"level {level}, {what}", () =>
        {
            using var play = new Playthrough(host) { ChecksBoard = false };
            TestGame.PassLevels(play.Game.Hub, level - 1);
            FirstVisit.Stage = FirstVisit.Guided;
            var before = new Belongings();
            var isRefused = !TryOpenLevel(play.Game);
            if (!isRefused) SwapAtRandom(play, dice);
            if (!isRefused && CascadesForEver(play.Game))
                throw new GameFaultException("the board never settles, and only quitting, which costs a life, leaves the level");

            play.GoTo(SceneNames.Home);
            if (isRefused) before.CheckAllKept();
            else before.CheckAchievementsKept();
            return isRefused;
        });
    }

    static (string File, string What) Damage(string file, Dice dice)
    {
        if (dice.Chance(0.85f)) return Mutations.OfLevel(file, dice);

        var (bytes, what) = Mutations.OfBytes(Encoding.UTF8.GetBytes(file), dice);
        return (Encoding.UTF8.GetString(bytes), what);
    }

    /// <summary>The game may complain of the file in its log, but only while it reads it.</summary>
    static bool TryOpenLevel(TestGame game)
    {
        game.ExpectsErrors = true;
        Scenes.Load(SceneNames.Level);
        game.Step();
        game.ExpectsErrors = false;
        game.Errors.Clear();
        return OnScreen.IsInLevel;
    }

    /// <summary>
    /// As it did with three colours or fewer, or a coin in every refill of the bonus, before such levels were refused.
    /// </summary>
    static bool CascadesForEver(TestGame game)
    {
        if (!LevelDriver.HasEnded || new LevelDriver(game).TryAwaitVerdict()) return false;

        var score = LevelDriver.Engine.score;
        game.RunFor(PlayingSeconds);
        return LevelDriver.Engine.score > score;
    }

    static void SwapAtRandom(Playthrough play, Dice dice)
    {
        var (driver, drawing) = (new LevelDriver(play.Game), new DrawList());
        for (var end = play.Seconds + PlayingSeconds; play.Seconds < end && !LevelDriver.HasEnded; play.Game.RunFor(1))
        {
            drawing.Build();
            if (Guidedata.guide_state) play.PlaySensibly();
            else if (LevelDriver.PossibleMoves() is { Count: > 0 } moves && dice.Pick(moves) is var (from, to))
                driver.Drag(from, to);
        }
    }
}
