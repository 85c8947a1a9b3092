using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The game that the benchmark plays: a seasoned player's, with ten cats and a full board that never ends.</summary>
sealed class BenchGame : TestGame
{
    const int Cats = 10;
    const int LevelsPassed = 120;

    const string FullBoard = """
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        shade shade shade shade shade shade shade shade shade
        shade shade shade shade shade shade shade shade shade
        shade shade shade shade shade shade shade shade shade
        """;

    readonly LevelDriver driver;

    public BenchGame() : base(prepare: hub => PassLevels(hub, LevelsPassed))
    {
        driver = new(this);
        App.Settings.SetInt(FirstVisit.Key, FirstVisit.Guided);
        for (var id = 0; id < Cats; id++)
        {
            Hub.SetHaveCat(id);
            Hub.SetCatSelected(id, true);
        }

        Hub.SelectCatNumber = Cats;
    }

    public void Open(string scene, float seconds)
    {
        if (scene == SceneNames.Level)
            LevelDriver.Choose(Host, new BoardMap(FullBoard).ToLevelFile((gm, _) => gm.NumOfActiveType = 5));
        Scenes.Load(scene);
        Step();
        RunFor(seconds);
    }

    public void OpenLevel()
    {
        Open(SceneNames.Level, seconds: 1);
        RunUntil(() => LevelDriver.IsAtRest);
    }

    /// <summary>Makes so many moves, each as low on the board as can be, where it sets off the most.</summary>
    public void Play(int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            var (from, to) = LevelDriver.PossibleMoves().MinBy(move => move.From.Y);
            driver.Drag(from, to);
            if (!driver.TryAwaitRest() || LevelDriver.HasEnded)
                throw new InvalidOperationException("The board stopped taking moves.");
        }
    }
}
