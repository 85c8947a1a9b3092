/*
 * Opens the menu and the map in a prepared state, presses through to a popup and lets it settle
 * for the picture. Menu and Map are the two makers of shots; what happens in between is passed as
 * actions, made by Click and Present and chained with +, which run from left to right. Saved
 * progress has to be in place before a scene opens. The banner shots and the coin panel in a level
 * need another start and have methods of their own.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The menu, and the popups of the maps.</summary>
sealed class FrontEndShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Menu("main"),
        Menu("more", "More"),
        Menu("exit", "More", "Exit"),
        new("menu-exit-banners", ExitBanners),
        Menu("share", "More", "Share"),
        Menu("start-page", "World"),
        new("menu-banner", game => WithBanner(game, SceneNames.Menu)),
        Map("bars", 22),
        Map("play", 22, Present(20)),
        Map("play-pet", 32, Present(33), hub => hub.SetCurrentPetId(2)),
        Map("play-four-goals", 32, Present(33)),
        Map("shop-packages", 22, Click("Shop")),
        Map("shop-boosters", 22, Click("Shop", "Boosters")),
        Map("shop-coins", 22, Click("Shop", ShopOffer.Packages[0].Name)),
        Map("coin-panel", 22, Click("Coins", "FreeCoins")),
        new("popup-coin-panel-in-level", CoinsInLevel),
        Map("video", 22, Click("VideoCoins")),
        Map("video-thanks", 22, Click("VideoCoins", "Watch") + (game => game.RunUntil(() => game.Shows("PanelThanks")))),
        Map("lives", 22, Click("Lives"), hub => hub.setHeartNum(2)),
        Map("boosters", 22, Click("Bag")),
        Map("rate", 14),
        Map("daily", 22, prepare: ThirdDay),
        Map("daily-taken", 22, Click("Take"), ThirdDay),
        Map("missions", 22, Click("Missions"), SomeMissions),
        Map("missions-end", 22, Click("Missions") + ToListEnd, SomeMissions),
        Map("ladder", 22, Click("Stars"), _ => SnowMissionGameData.Claimed = 1),
        Map("ladder-done", 235, Click("Stars"), _ => SnowMissionGameData.Claimed = SnowMissionGameData.Tiers.Count),
        Map("star-page", 22, Click("Stars", "Collect"), _ => SnowMissionGameData.Claimed = 2),
        Map("star-page-last", 22, Click("Stars", "Collect", "PanelSnow/Next"), _ => SnowMissionGameData.Claimed = 2),
        new("popup-star-page-banner", game => WithBanner(game, SceneNames.ScrollingMap, "Stars", "Collect")),
        Map("introduce-spin", 4, prepare: hub => hub.SetisRated()),
        Map("introduce-stars", 7),
        Map("introduce-missions", 10),
    ];

    /// <summary>
    /// With no buttons the page is pictured as it opens, since Click then does nothing.
    /// </summary>
    static Shot Menu(string name, params string[] buttons) => new($"menu-{name}", game =>
    {
        game.Open(SceneNames.Menu);
        Click(buttons)(game);
        game.RunFor(1.5f);
    });

    /// <summary>
    /// Name and passed levels are enough for popups that the map opens by itself; act adds the
    /// presses for others, and prepare changes saved data before any scene is open.
    /// </summary>
    static Shot Map(string name, int passed, Action<Studio>? act = null, Action<GameDataManager>? prepare = null) =>
        new($"popup-{name}", game =>
        {
            TestGame.PassLevels(GameDataManager.Instance, passed);
            // Adds up the first number of each level record, so it must follow PassLevels, which
            // sets the progress.
            SnowMissionGameData.Stars = GameData.level_infos.Sum(record => record[0]);
            // Runs after the defaults above, so a shot can override them, as the ladder shots do
            // with Claimed.
            prepare?.Invoke(GameDataManager.Instance);
            game.Open(SceneNames.Menu);
            // Waits in the menu until a rewarded ad is ready, so that the map opens with its video
            // offers available.
            game.RunUntil(() => RewardedAd.IsReady);
            game.Open(SceneNames.ScrollingMap);
            act?.Invoke(game);
            game.RunFor(1.6f);
        });

    /// <summary>
    /// Only builds the action; the presses happen when the shot runs. The wait before each press
    /// lets the panel opened by the one before come to rest.
    /// </summary>
    static Action<Studio> Click(params string[] buttons) => game =>
    {
        foreach (var button in buttons)
        {
            game.RunFor(0.6f);
            game.Pointer.Click(button);
        }
    };

    /// <summary>Scrolls the open list of missions to its last row.</summary>
    static void ToListEnd(Studio game)
    {
        game.RunFor(0.6f);
        // Single throws unless just one such panel is in the scene, so the missions must have been
        // opened first.
        var list = Scene.Current.Interface.All<PanelCookie>().Single().scrollView;
        list.JumpTo(list.MaxOffset);
    }

    /// <summary>
    /// Opens the panel directly for a level, which may be one already passed, such as 20 after 22.
    /// </summary>
    static Action<Studio> Present(int level) =>
        _ => Scene.Current.Interface.All<PanelPlay>().Single().OpenFor(level);

    static void WithBanner(Studio game, string scene, params string[] buttons)
    {
        // The ad settings are given at a restart, before the scene opens, and only the banner unit
        // is filled.
        game.Restart(settings => settings.Ads.Filled = [settings.Ads.BannerUnit]);
        game.Open(scene);
        Click(buttons)(game);
        game.RunFor(2);
    }

    static void ExitBanners(Studio game)
    {
        game.Open(SceneNames.Menu);
        // Each round opens the exit popup with Back and closes it again. Add returns false for a
        // banner already seen, so each is pictured once, and the loop ends only when as many
        // different ones have come as there are clips.
        for (var shown = new HashSet<int>(); shown.Count < ExitRandomAnimation.Clips.Count;)
        {
            game.PressBack();
            game.RunFor(1);
            if (shown.Add(GameData.current_exit_animation)) game.Snap($"{GameData.current_exit_animation}");
            game.PressBack();
            game.RunFor(1.5f);
        }
    }

    static void CoinsInLevel(Studio game)
    {
        const int Level = 24;

        // Passing 23 levels makes 24 the next to play.
        TestGame.PassLevels(GameDataManager.Instance, Level - 1);
        game.Open(SceneNames.Level);
        game.RunUntil(() => LevelDriver.IsAtRest);
        // Running out of moves brings the offer to continue; its Buy button leads on to the coin
        // panel, whose video is then watched.
        StagedLevel.UseUpMoves();
        Click("ContinuePanel/Buy")(game);
        game.RunFor(2);
        game.Snap();
        Click("PanelCoins/Watch")(game);
        game.RunUntil(() => game.Shows("VideoThanks"));
        game.RunFor(0.6f);
        game.Snap("thanks");
    }

    static void ThirdDay(GameDataManager hub)
    {
        // Two steps are taken and the last reward is dated yesterday, so the panel offers the
        // third. Day 40 of the year stores 39.
        DailyLadder.TakeStep();
        DailyLadder.TakeStep();
        hub.SetRewardDay(Time.LocalNow.DayOfYear - 1);
        GameData.rewardPanel = true;
    }

    static void SomeMissions(GameDataManager hub)
    {
        // Three days back from now, so the age of the game is the same whenever the shots are
        // taken.
        MapMission.FirstLaunch = Time.LocalNow.AddDays(-3).Ticks;
        MapMission.All[0].IsOpen = MapMission.All[1].IsOpen = true;
        hub.GetMission(0);
    }
}
