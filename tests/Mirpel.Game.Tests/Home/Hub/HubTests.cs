/*
 * Drives the home scene through its buttons and checks what it shows, plays and stores. Most tests
 * start a HubGame, which passes some levels, puts the guide behind the player and sets the coins
 * before the scene is used; the new player's test takes a bare TestGame instead. A test then
 * clicks buttons by name, lets frames run, and reads the outcome from the visible nodes and texts,
 * the data manager or static state such as Commondata and GameData. The tests share no fields, and
 * each disposes of its game when it ends.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class HubTests
{
    [Fact]
    public void A_new_player_sees_the_intro_gets_the_gift_once_and_is_led_into_level_1()
    {
        // The balance is read while the game is being prepared, so that the sum below measures the
        // gift from the coins held before it.
        var before = 0;
        using var game = new TestGame(SceneNames.Home, _ => before = Commondata.coin_count);
        game.Step();
        Assert.True(game.Shows("GuideCats"));
        Assert.False(game.Shows("Start"));
        Assert.Equal(["music/home-intro"], game.Host.Speakers.AudibleLoops);
        game.RunUntil(() => game.Pointer.CanClick("Start"));

        // A second arrival must neither pay again, which would make it 2000 above the old balance,
        // nor replay the intro.
        Scenes.Load(SceneNames.Home);
        game.Step(3);
        Assert.Equal(before + 1000, Commondata.coin_count);
        Assert.False(game.Shows("GuideCats") || game.Shows("AddButton"));
        game.Pointer.Click("Start");
        Assert.True(game.Shows("LoadingPanel"));
        Assert.Equal(1, game.Hub.getLevelNumber());
    }

    /// <summary>
    /// With 7 levels passed, play leads to 8. With all of them passed there is no next level, so
    /// the last one is offered again.
    /// </summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(Commondata.GameTotalLevelNumber, Commondata.GameTotalLevelNumber)]
    public void Play_leads_to_the_next_level(int passed, int next)
    {
        // The stored level number 2 is a decoy: Start must work out the level from those passed
        // and overwrite it.
        using var game = new HubGame(passed, prepare: hub => hub.setLevelNumber(2));
        game.Click("Start");
        Assert.Contains($"Stage {next}", game.Texts);

        game.RunUntilScene(SceneNames.Level);
        Assert.Equal(next, game.Hub.getLevelNumber());
        // This is static and so outlives the home scene, which must not leave a panel registered
        // in it.
        Assert.Null(GameData.IndoorUIShow);
    }

    /// <summary>
    /// Passing level 5 brings a cat, level 2 a decoration and level 4 nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "Pebble")]
    [InlineData(2, "Color SoFa")]
    [InlineData(4, null)]
    public void A_newly_passed_level_presents_its_reward_once(int passed, string? reward)
    {
        using var game = new HubGame(passed, prepare: _ => Commondata.PassNewLevel = true);
        game.Step();
        Assert.Equal(reward is not null, game.Shows("Panel_UnLock"));
        if (reward is null) return;

        Assert.Contains(reward, game.Texts);
        // The music is silent while the reward is presented and comes back as one loop once OK is
        // clicked.
        Assert.Empty(game.Host.Speakers.AudibleLoops);
        if (passed == 5)
        {
            // A new cat walks in for five seconds before it can be taken.
            game.RunFor(4.5f);
            Assert.False(game.Pointer.CanClick("Panel_UnLock/OK"));
            // This brings the wait to about 5.5 s, past the end of the walk.
            game.RunFor(1);
        }
        Assert.True(game.Pointer.CanClick("Panel_UnLock/OK"));
        game.Click("Panel_UnLock/OK");
        Assert.Single(game.Host.Speakers.AudibleLoops);

        game.ComeHomeAgain();
        Assert.False(game.Shows("Panel_UnLock"));
        // The cat of level 5 makes two. The decoration of level 2 leaves the count at one, and
        // coming home again adds nothing.
        Assert.Equal(passed >= 5 ? 2 : 1, game.Hub.HaveCatNumber);
    }

    [Fact]
    public void The_back_key_closes_panels_from_the_top_and_gives_the_room_back()
    {
        using var game = new HubGame(coins: 0);
        // Each route lists clicks that open one panel on top of another, so a route of two names
        // needs two presses of the back key.
        string[][] routes =
        [
            ["Lives"], ["Coins"], ["Food"], ["Missions"], ["Spin"], ["Settings", "Volume"], ["AddButton", "Cat9"],
            ["Decorate", "Panel_Decorate/Sofa"], ["Decorate", "Panel_Decorate/Fireplace"],
        ];
        foreach (var route in routes)
        {
            game.Click(route);
            foreach (var _ in route)
            {
                // Checked before each press: if one press closed two panels, the second round
                // would find none registered.
                Assert.NotNull(GameData.IndoorUIShow);
                game.PressBack();
            }

            Assert.Null(GameData.IndoorUIShow);
            Assert.True(CameraInDoorController.main.CanMove);
            Assert.Equal(1, UIInDoor.Instance.MainGroup.Alpha);
        }
    }

    [Fact]
    public void Settings_switch_the_music_and_set_its_volume()
    {
        // The music starts switched off, so one click on each button turns music on and sound off.
        using var game = new HubGame(prepare: hub => hub.ChangeMusicState(false));
        game.Click("Settings");
        // The testing buttons stay hidden unless the settings ask for them, as the two tests of
        // the aids below do.
        Assert.False(game.Shows("EnterLevel") || game.Shows("ResetData"));
        Assert.Empty(game.Host.Speakers.AudibleLoops);

        game.Click("Music", "Sound");
        Assert.Single(game.Host.Speakers.AudibleLoops);
        Assert.Equal((true, false), (game.Hub.MusicState(), game.Hub.SoundState()));

        game.Click("Volume", "MusicVolume");
        Assert.Equal(0.5f, UIInDoor.Instance.AudioMusic.Volume, 0.01f);
    }

    /// <summary>
    /// HubGame passes 3 levels, so a refused entry leaves play at level 4. The parameter is an
    /// object to let numbers and plain text share one column.
    /// </summary>
    [Theory]
    [InlineData(Commondata.GameTotalLevelNumber, Commondata.GameTotalLevelNumber)]
    [InlineData(Commondata.GameTotalLevelNumber + 1, 4)]
    [InlineData(0, 4)]
    [InlineData("two", 4)]
    public void The_testing_aid_takes_only_levels_that_exist(object typed, int level)
    {
        using var game = new HubGame(adjust: settings => settings.TestingAids = true);
        game.Click("Settings", "LevelInput");
        game.Type($"{typed}");
        game.Click("EnterLevel", "Close", "Start");

        Assert.Equal(level, game.Hub.getLevelNumber());
    }

    [Fact]
    public void The_reset_aid_forgets_every_stored_setting()
    {
        using var game = new HubGame(adjust: settings => settings.TestingAids = true);
        game.Click("Settings", "ResetData");

        // HubGame stored FirstGame before the scene was used, so its absence here is the work of
        // the reset.
        Assert.False(App.Settings.HasKey("FirstGame") || App.Settings.HasKey(FirstVisit.Key));
    }

    [Fact]
    public void The_menu_button_leads_to_the_main_menu()
    {
        using var game = new HubGame();
        game.Click("Menu");

        game.RunUntilScene(SceneNames.Menu);
    }

    [Fact]
    public void The_picker_keeps_ten_cats_at_most_in_the_room()
    {
        using var game = new HubGame(passed: 64);
        game.Click("AddButton");
        // These are eleven clicks for ten places: cats 0 to 9 come in and cat 10 is turned away.
        for (var id = 0; id <= 10; id++) game.Click($"Panel_SelectCat/Cat{id}");
        Assert.Equal(10, CatController.Instance.Cats.Count(cat => cat.Active));
        Assert.False(game.Hub.IsCatSelected(10));

        // The second click on cat 3 sends it out. Cat 11 opens the Locked panel instead of taking
        // the free place, which is why the count ends at 9/10.
        game.Click("Panel_SelectCat/Cat3", "Panel_SelectCat/Cat11");
        Assert.Contains("71", game.Texts);
        game.Click("Locked/OK", "Close");
        Assert.Contains("9/10", game.Texts);
        Assert.False(CatController.Instance.Cats[3].Active || game.Hub.IsCatSelected(3));

        // The picker's first use does not bring back a guide that is over.
        Assert.False(game.Shows("GuideMessage"));
    }
}
