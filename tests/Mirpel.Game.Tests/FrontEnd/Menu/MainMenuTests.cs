/*
 * Tests the main menu: its routes to the maps and the home, the first-launch payment, the sound
 * switches, the back key, and the share, rate and other-games buttons. The private Start opens the
 * menu through MapVisit with no levels passed, and its optional arguments change the settings or
 * the progress beforehand. Effects outside the game, such as sounds, the clipboard and opened
 * links, are read from the headless host. Tests that need a second launch pass that host on,
 * because it holds the saved progress.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class MainMenuTests
{
    const string Banner = "mirpelBanner";

    /// <summary>
    /// The routes are button names separated by spaces. A visit from the menu brings up the daily
    /// reward on the scrolling map, so the first way back has to close it before the bottom bar can
    /// be used.
    /// </summary>
    [Theory]
    [InlineData("Map", SceneNames.ScrollingMap, "PanelDailyReward/Close BottomBar/Menu")]
    [InlineData("World Back World Start", SceneNames.BentMap, "BottomBar/Menu")]
    [InlineData("Home", SceneNames.Home, "TopBar/Menu")]
    public void Each_route_leads_there_and_back_and_leaves_the_banner_behind(string way, string scene, string wayBack)
    {
        using var game = Start(settings => settings.Ads.Filled = [Banner], _ => FirstVisit.Stage = FirstVisit.Guided);
        // The banner must be showing at first, or its absence in the next scene would prove
        // nothing.
        Assert.True(MobileAdsManager.main.showBanner);

        game.Press(way.Split(' '));
        Assert.Equal((scene, false), (Scene.Current.Name, MobileAdsManager.main.showBanner));

        game.Press(wayBack.Split(' '));
        Assert.Equal(SceneNames.Menu, Scene.Current.Name);
    }

    [Fact]
    public void The_first_launch_is_paid_and_dated_once()
    {
        var (host, launch) = (default(HeadlessHost), 0L);
        // The host and the date are copied out because the first game is disposed at the end of
        // this statement, which makes the next start a real relaunch.
        using (var first = Start()) (host, launch) = (first.Host, MapMission.FirstLaunch);
        host.Calendar.Advance(TimeSpan.FromDays(2));
        using var game = MapVisit.Start(host: host, map: SceneNames.Menu);

        // The furnished state has 0 coins, so 200 is one payment; a second one would make it 400.
        Assert.Equal((200, launch), (Commondata.coin_count, MapMission.FirstLaunch));
        Assert.Equal(2, (Time.LocalNow - new DateTime(launch)).Days);
    }

    [Fact]
    public void The_switches_silence_the_game_and_bring_it_back()
    {
        using var game = Start();
        game.Press("Music", "Sound");
        // Pressing the switches may itself make a sound, so the record is cleared before the
        // silent click is tried.
        game.Host.Speakers.Played.Clear();
        game.Press("More");
        Assert.Empty(game.Host.Speakers.AudibleLoops.Concat(game.Host.Speakers.Played.Keys));

        game.Open(SceneNames.Menu);
        // The presses toggle, so they bring the sound back only if the switches were still off
        // after the menu was reloaded.
        game.Press("Music", "Sound", "More");
        game.RunFor(2);
        Assert.Equal(["music/menu"], game.Host.Speakers.AudibleLoops);
        Assert.Contains("ui/click", game.Host.Speakers.Played.Keys);
    }

    [Fact]
    public void The_back_key_leaves_a_page_and_then_opens_and_closes_the_exit_dialog()
    {
        using var game = Start();
        foreach (var page in new[] { "Pets", "World" })
        {
            game.Press(page);
            game.PressBack();
            // Waits until the page has gone and the menu's own buttons can be reached, since a key
            // pressed earlier could still meet the page.
            game.RunUntil(() => game.Pointer.CanClick("Map"));
        }

        // The back key alternates between opening and closing and never quits by itself; the third
        // press leaves the dialog open for the Quit button.
        foreach (var isOpen in new[] { true, false, true })
        {
            game.PressBack();
            game.RunFor(1.3f);
            Assert.Equal((isOpen, false), (game.Shows("ExitPanel"), game.Run.QuitRequested));
        }
        game.Pointer.Click("Quit");
        Assert.True(game.Run.QuitRequested);
    }

    /// <summary>
    /// The stage is the next level to beat: 13 after 12 passed levels. When all are passed it stays
    /// at the last level instead of going one beyond.
    /// </summary>
    [Theory]
    [InlineData(12, 13, "https://store.example/", "I found a Cool Match Game,the link is https://store.example/mirpel , ")]
    [InlineData(Commondata.GameTotalLevelNumber, Commondata.GameTotalLevelNumber, "https://store.example/",
        "I found a Cool Match Game,the link is https://store.example/mirpel , ")]
    [InlineData(12, 13, "", "I found a Cool Match Game, ")]
    public void Sharing_copies_the_link_if_there_is_one_and_the_next_level(int passed, int stage, string prefix, string opening)
    {
        using var game = Start(
            settings => (settings.StorePagePrefix, settings.PackageId) = (prefix, "mirpel"),
            hub => TestGame.PassLevels(hub, passed));
        game.Press("More", "Share");

        Assert.Equal($"{opening}I was on {stage} Stage. Wish play with you.Come join me!", game.Host.Clipboard);
        Assert.Equal(prefix == "", game.Texts.Contains(StorePage.NotSetUp));
    }

    [Fact]
    public void As_shipped_the_rate_button_says_that_there_is_no_store()
    {
        using var game = Start();
        game.Press("More", "Rate");

        Assert.Contains(StorePage.NotSetUp, game.Texts);
        Assert.Empty(game.Host.OpenedLinks);
    }

    [Fact]
    public void Other_games_are_offered_once_in_a_popup_and_always_on_their_page()
    {
        using var game = Start(settings => settings.Promotion.Games = ["Tiny Rocket,example.game3"]);
        // The popup comes up by itself over the menu and has to be closed before the button for
        // the page can be clicked.
        game.Press("MoreGamesPopup/Close", "MoreGames");

        Assert.Contains("Tiny Rocket", MapVisit.TextsOf("MoreGamesPage"));
    }

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.ScrollingMap)]
    public void The_scene_rests_while_the_application_does(string scene)
    {
        using var game = MapVisit.Start(map: scene);
        game.Run.SetPaused(true);
        // A paused game stops its time and drops to one frame a second; resuming must restore both
        // values.
        Assert.Equal((0f, 1), (Time.Scale, App.TargetFrameRate));

        game.Run.SetPaused(false);
        Assert.Equal((1f, 45), (Time.Scale, App.TargetFrameRate));
    }

    /// <summary>
    /// The default visit has 12 passed levels and opens a map, so both are overridden here.
    /// </summary>
    static MapVisit Start(Action<GameSettings>? adjust = null, Action<GameDataManager>? prepare = null) =>
        MapVisit.Start(passed: 0, prepare: prepare, adjust: adjust, map: SceneNames.Menu);
}
