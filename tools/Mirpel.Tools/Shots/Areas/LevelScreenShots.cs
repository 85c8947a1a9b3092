/*
 * Stages levels to picture what surrounds the board: bars, boosters, lessons, offers and results.
 * Open passes the levels before, chooses a staged level with the wanted edits and enters it; Play
 * adds collected goals, and OpenShipped takes the level the game ships. From there shots call the
 * running level's managers through ZTBUtils or press buttons, then wait for the panel they expect.
 * The order holds throughout: saved data and edits before the scene opens, counts and reasons for
 * an ending after it.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The level's bars, figures, boosters, tutorials and dialogs.</summary>
sealed class LevelScreenShots : IShotList
{
    const int PlainLevel = 24;
    /// <summary>
    /// Seconds from opening the level until its figures are in place; Play splits the same time
    /// round its collecting.
    /// </summary>
    const float CatsSeated = 6;

    /// <summary>
    /// The boss fills columns 3 and 4 of rows 3 and 4, border included, so 3,3 in Boss hits one of
    /// its cells.
    /// </summary>
    const string BossBoard = """
        # # # # # # # #
        # . . . . . . #
        # . . . . . . #
        # . . boss boss . . #
        # . . boss boss . . #
        # . . . . . . #
        # . . . . . . #
        # # # # # # # #
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("level-play", game => Play(game, collected: 0.6f)),
        new("level-intro", game => Open(game, 1.1f)),
        new("level-intro-strip", game => Open(game, 0).Strip(8, 0.45f)),
        new("level-intro-four-goals", game => Open(game, 1.1f, FourGoalsOnTime, level: 64)),
        new("level-four-goals-timed", game => Play(game, collected: 0.3f, FourGoalsOnTime, level: 64)),
        new("level-goal-done", GoalDone),
        new("level-bear", Bear),
        new("level-boss", Boss),
        new("level-with-pet", game =>
        {
            // The pet is chosen before the level opens, which seats it.
            GameDataManager.Instance.SetCurrentPetId(0);
            Play(game, collected: 0.2f, wc => (wc.isTimerGame, wc.numToGet[3]) = (true, 0), level: 135);
        }),
        new("level-backgrounds", game =>
        {
            // One level from each ten, which share a background, with its lesson taken already.
            for (var level = 5; level <= 95; level += 10)
            {
                // Taken before the level opens, or the lesson would cover the background.
                GameDataManager.Instance.ChangeGuideLevelgameL(level - 1);
                Open(game, CatsSeated, level: level);
                // Two digits, so that 05 sorts before 15.
                game.Snap($"{level:00}");
            }
        }),
        new("level-notices", Notices),
        new("level-pause", Pause),
        .. Booster.All.Skip(1).Select(booster => new Shot($"level-booster-{booster.Tag}", game => UseBooster(game, booster))),
        new("level-booster-short", game =>
        {
            // None left, and too few coins to buy one: the coin panel opens over play, as over an offer.
            Open(game, CatsSeated);
            // Brings the purse to exactly 500 from any amount: with 1200 it adds -700.
            GameDataManager.Instance.addConin_Count(500 - Commondata.coin_count);
            game.Pointer.Click(Booster.WithTag(Booster.Column).Name);
            game.RunFor(2);
        }),
        .. new[] { 1, 15, 23, 27 }.Select(level => new Shot($"level-tutorial-{level}", game => OpenShipped(game, 2.6f, level))),
        new("level-tutorial-booster", BoosterLesson),
        new("level-win", Win),
        new("level-reward", game => Reward(game, 0.9f)),
        new("level-reward-strip", game => Reward(game, 0).Strip(7, 0.3f)),
        new("level-lose", Lose),
        new("level-lose-stuck", LoseStuck),
        Offer("level-offer-monster", WinningConditions.MonsterGotThrough),
        Offer("level-offer-bomb", WinningConditions.BombWentOff),
        new("level-offer-start", game =>
        {
            (GameData.PreLevel, GameData.LoseCount) = (PlainLevel, 4);
            // The loss count and its level are set above, before opening, because the offer
            // appears as the level starts.
            Open(game, 3);
            game.Snap();
            // Short of its price, the coin panel opens over it.
            GameDataManager.Instance.addConin_Count(500 - Commondata.coin_count);
            game.Pointer.Click("StartOfferPanel/Buy");
            game.RunFor(2);
            game.Snap("coins");
        }),
    ];

    /// <summary>
    /// Belongs to the level now open, so it may be used only after Open.
    /// </summary>
    static GameUIManager Hud => ZTBUtils.gm.gum;

    /// <summary>
    /// Passes the levels before this one, 23 for level 24, and leaves the staged level unedited
    /// when edit is null. Seconds count from opening, so a small number catches the intro.
    /// </summary>
    static Studio Open(Studio game, float seconds, Action<WinningConditions>? edit = null, int level = PlainLevel)
    {
        TestGame.PassLevels(GameDataManager.Instance, level - 1);
        StagedLevel.Choose(game.Host, level, edit);
        game.Open(SceneNames.Level, seconds);
        return game;
    }

    /// <summary>Opens the level that the game ships under this number, for what is drawn on its own board.</summary>
    static void OpenShipped(Studio game, float seconds, int level)
    {
        TestGame.PassLevels(GameDataManager.Instance, level - 1);
        // Chooses by number alone, with no staged level.
        GameDataManager.Instance.setLevelNumber(level);
        game.Open(SceneNames.Level, seconds);
    }

    static void Play(Studio game, float collected, Action<WinningConditions>? edit = null, int level = PlainLevel)
    {
        // Four seconds here and two after collecting come to CatsSeated. Collected is a share of
        // the goals, and 1 wins the level.
        Open(game, CatsSeated - 2, edit, level);
        StagedLevel.Collect(collected);
        game.RunFor(2);
    }

    /// <summary>
    /// Replaces the limit on moves by a timer and adds lollipops and treasure to the goals that the
    /// staged level has already.
    /// </summary>
    static void FourGoalsOnTime(WinningConditions wc)
    {
        (wc.isMaxMovesGame, wc.isTimerGame) = (false, true);
        (wc.isLollipopGame, wc.lollipopNeed, wc.isTreasureGame, wc.spawnTreasuerType) = (true, 25, true, [0, 2]);
    }

    static void GoalDone(Studio game)
    {
        Open(game, CatsSeated, wc => wc.numToGet[1] = 40);
        // The count is written directly, so the labels must be refreshed by hand on the next line.
        // The raised second goal, 40, keeps the level from ending during the strip.
        ZTBUtils.gm.matchCount[0] = 12;
        ZTBUtils.wc.UpdateUICountLabel();
        game.Strip(8, 1.1f);
    }

    static void Bear(Studio game)
    {
        Play(game, collected: 0.4f, wc => (wc.isAttackBearGame, wc.isHaveAttackCount, wc.AttackCount) = (true, true, 1));
        game.Snap();
        // Starts the bear's attack at once; collecting the goals then beats it and leads to the
        // win.
        Hud.countdonwAttack();
        game.Strip(4, 0.2f, "attack");
        StagedLevel.Collect();
        game.Strip(8, 0.4f, "beaten");
        game.RunUntil(() => game.Shows("WinPanel"), 90);
        game.RunFor(2.5f);
        game.Snap("result");
    }

    static void Boss(Studio game)
    {
        StagedLevel.Choose(
            game.Host, 30, wc => (wc.isGetTypesGame, wc.isBossGame, wc.totalbloodcount) = (false, true, 6), BossBoard);
        game.Open(SceneNames.Level, 4);

        // Of 6 blood, the boss is angry from 4 left and dizzy below 2.
        int[] hitsBefore = [0, 2, 3];
        // Hits add up over the phases: none leaves 6 blood, two leave 4 and three more leave 1,
        // one value for each mood of the boss.
        for (var phase = 1; phase <= 3; phase++)
        {
            for (var hit = 0; hit < hitsBefore[phase - 1]; hit++)
            {
                // The wait after each hit lets it play out before the next one or the picture.
                ZTBUtils.gm.board[3, 3].SplashDamage();
                game.RunFor(1.5f);
            }
            game.Snap($"{phase}");
        }
    }

    static void Notices(Studio game)
    {
        Open(game, CatsSeated);
        // Both notices are called up directly, so no chain of matches or spending of moves is
        // needed.
        Hud.StartRoutine(Hud.displayCombo(4));
        game.RunFor(0.45f);
        game.Snap("combo");
        Hud.updateMovedLable(5);
        game.RunFor(1.8f);
        game.Snap("five-moves");
    }

    static void Pause(Studio game)
    {
        // The restart with a filled banner must precede Open, as the ad settings are taken at the
        // start.
        game.Restart(settings => settings.Ads.Filled = [settings.Ads.BannerUnit]);
        Open(game, CatsSeated);
        game.Pointer.Click("Pause");
        game.Pointer.Click("Music");
        game.RunFor(1);
        game.Snap();
        game.Pointer.Click("Quit");
        game.RunFor(1);
        game.Snap("quit");
    }

    static void UseBooster(Studio game, Booster booster)
    {
        // Stocked before the level opens, so that the booster can be used without buying.
        booster.Add(2);
        Open(game, CatsSeated);
        // The pointer stays down over cell 5,5 until Release below, which is why the aim can be
        // pictured first.
        StagedLevel.HoldBooster(game, booster.Tag, 5, 5);
        game.RunFor(0.9f);
        game.Snap("aim");
        game.Pointer.Release();
        // The row and column boosters take longer to play out, so their pictures lie further apart
        // than the 0.08 of the others.
        game.Strip(8, booster.Tag switch { Booster.Row => 0.3f, Booster.Column => 0.6f, _ => 0.08f });
    }

    static void BoosterLesson(Studio game)
    {
        Open(game, 3, level: 13);
        // Calls up the lesson by its state instead of playing up to it.
        Scene.Require<GuideManager>().ChangeGuideState(GuideType.Guide_gameLayerProperty);
        game.RunFor(0.8f);
    }

    static void Win(Studio game)
    {
        Play(game, collected: 1);
        // The win runs through banner, bonus and dialog. Waiting for the two panels keeps the
        // pictures in step, as the bonus has no fixed length.
        game.RunUntil(() => game.Shows("TargetComplete"));
        game.RunFor(1.4f);
        game.Snap("banner");
        game.RunFor(2.4f);
        game.Strip(8, 0.2f, "bonus");
        game.RunUntil(() => game.Shows("WinPanel"), 90);
        game.RunFor(2.5f);
        game.Snap();
        game.Pointer.Click("WinPanel/Share");
        game.RunFor(0.6f);
        game.Snap("share");
    }

    /// <summary>The first win of level 5: the gift bursts, flies to its booster and lands before the win dialog.</summary>
    static Studio Reward(Studio game, float seconds)
    {
        // Level 5 is the one whose first win brings a gift. The studio is returned so that a strip
        // can follow.
        Play(game, collected: 1, level: 5);
        game.RunUntil(() => game.Shows("RewardPanel"), 90);
        game.RunFor(seconds);
        return game;
    }

    static void Lose(Studio game)
    {
        // Types with 0 are not asked for, which leaves four goals to show in the dialogs.
        Play(game, collected: 0.7f, wc => wc.numToGet = [12, 30, 0, 9, 0, 44]);
        // Set after Play, which does the collecting: 11 against 9 makes one goal met while the
        // level as a whole is lost.
        ZTBUtils.gm.matchCount[3] = 11;
        StagedLevel.UseUpMoves();
        game.RunUntil(() => game.Shows("ContinuePanel"));
        game.RunFor(1);
        game.Snap("offer");
        // Turning down the offer leads to the losing dialog.
        game.Pointer.Click("GiveUp");
        game.RunFor(2);
        game.Snap();
    }

    /// <summary>A board that no reshuffle could give a move: the level ends, and no life goes.</summary>
    static void LoseStuck(Studio game)
    {
        Play(game, collected: 0.7f, wc => wc.numToGet = [12, 30, 0, 9, 0, 44]);
        // The reason must stand before the end is requested. This one goes straight to the losing
        // dialog, so no offer has to be declined.
        ZTBUtils.wc.noMoreType = WinningConditions.BoardStuck;
        ZTBUtils.wc.RequestGameOver();
        game.RunUntil(() => game.Shows("LosePanel"));
        game.RunFor(2);
    }

    /// <summary>
    /// Ends a running level for a given reason without staging the accident, then leaves time for
    /// the offer to open.
    /// </summary>
    static Shot Offer(string name, int reason) => new(name, game =>
    {
        Open(game, CatsSeated);
        ZTBUtils.wc.noMoreType = reason;
        ZTBUtils.wc.RequestGameOver();
        game.RunFor(2.5f);
    });
}
