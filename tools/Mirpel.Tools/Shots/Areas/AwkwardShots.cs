/*
 * Stages the cases in which text, numbers or figures are most likely to run out of room. Each shot
 * first writes progress, coins, cats or a pet into the game's data, then opens a scene that reads
 * them, so that order matters. Rich prepares the wealthy player, while TakeStep and Taught carry a
 * tutorial from one step to the next.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// The screens at their fullest: the largest numbers, the longest text, the most figures at once, the last level.
/// </summary>
sealed class AwkwardShots : IShotList
{
    const int Million = 1_000_000;
    const int LastLevel = 235;

    /// <summary>Its third step says the most of any lesson.</summary>
    const int LongestLesson = 23;

    public IEnumerable<Shot> Shots =>
    [
        new("awkward-million-coins", game =>
        {
            Rich(60);
            game.Open(SceneNames.Home, 2);
            game.Snap("home");
            game.Pointer.Click("Coins");
            game.RunFor(1);
            game.Snap("shop");
            game.Open(SceneNames.ScrollingMap, 2);
            game.Snap("map");
            // Rich has passed 60 levels, so 61 is the next one to play.
            StagedLevel.Choose(game.Host, 61);
            game.Open(SceneNames.Level, 4);
            game.Snap("level");
        }),
        new("awkward-ten-cats", game =>
        {
            var hub = GameDataManager.Instance;
            TestGame.PassLevels(hub, LastLevel);
            App.Settings.SetInt(FirstVisit.Key, FirstVisit.Guided);
            // The count and the ten flags below are stored separately and have to agree.
            hub.SelectCatNumber = 10;
            for (var id = 0; id < 10; id++) hub.SetCatSelected(id, true);
            game.Open(SceneNames.Home, 12);
        }),
        new("awkward-pet-and-bear", game =>
        {
            TestGame.PassLevels(GameDataManager.Instance, 40);
            GameDataManager.Instance.SetCurrentPetId(4);
            // Changes the staged copy of the level so that the bear attacks, with an attack count
            // of 2.
            StagedLevel.Choose(game.Host, 41,
                wc => (wc.isAttackBearGame, wc.isHaveAttackCount, wc.AttackCount) = (true, true, 2));
            game.Open(SceneNames.Level, 6);
        }),
        new("awkward-level-235", game =>
        {
            // Passing 234 levels leaves 235 as the one that opens.
            TestGame.PassLevels(GameDataManager.Instance, LastLevel - 1);
            game.Open(SceneNames.Level, 1.1f);
            game.Snap("intro");
            // The second picture comes 5.1 seconds after the scene opens, the first after 1.1.
            game.RunFor(4);
            game.Snap("play");
        }),
        new("awkward-longest-lesson", game =>
        {
            TestGame.PassLevels(GameDataManager.Instance, LongestLesson - 1);
            game.Open(SceneNames.Level, 2.6f);
            for (var step = 1; step <= 3; step++)
            {
                // The picture is taken before the step is carried out, while its text is still up.
                game.Snap($"step-{step}");
                TakeStep(game);
            }
        }),
    ];

    static void Rich(int level)
    {
        var hub = GameDataManager.Instance;
        TestGame.PassLevels(hub, level);
        // Adds what is missing to a million, whatever the balance was.
        hub.addConin_Count(Million - Commondata.coin_count);
        App.Settings.SetInt(FirstVisit.Key, FirstVisit.Guided);
    }

    /// <summary>Makes the step's swap when it has one, and presses its "next" button when it only explains.</summary>
    static void TakeStep(Studio game)
    {
        var lesson = Scene.Require<GuideManager>();
        // An active thumb means that the lesson waits for a swap. With neither thumb nor button,
        // only time passes.
        if (lesson.obj_thumb.Active)
        {
            game.Pointer.Drag(Taught(0), Taught(1));
        }
        else if (game.Shows("Tutorial/Next"))
        {
            game.Pointer.Click("Tutorial/Next");
        }

        // Gives the swap or the closing text time to play out before the next picture.
        game.RunFor(3);
    }

    /// <summary>
    /// Turns one end of the lesson's swap, 0 or 1, into the place on screen where the pointer goes.
    /// </summary>
    static Vector2 Taught(int point)
    {
        var (x, y) = GuideTypeData.CurrentPoint(point);
        return LevelDriver.PointOf(LevelDriver.Engine.board[x, y]);
    }
}
