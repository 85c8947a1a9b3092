/*
 * Tests the panels that lie over the map: the level-start popup, the star total, the lives and
 * shop panels, the rating request and the introductions. A typical test prepares the progress
 * before the map loads, clicks by node path, lets the scene run until the animations are over, and
 * then reads what is shown. Static flags such as GameData.isPanelOpen and
 * Commondata.isGotoPlayPanel carry state between panels and scenes, so several tests check that
 * closing a panel clears them as well.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class MapInterfaceTests
{
    [Fact]
    public void The_popup_shows_each_levels_own_stars_and_targets_spread_over_the_span_four_as_large_as_one()
    {
        using var game = MapVisit.Start(40);
        HashSet<float> scales = [];
        (int Level, int Stars, string Targets)[] levels =
        [
            (33, 1, "yellow x 40 -144, green x 40 -48, shade x 28 48, bread x 6 144"),
            (1, 3, "blue x 15 0"),
            (235, 0, "shade x 9 -96, boss x 1 96"),
        ];
        foreach (var (level, stars, targets) in levels)
        {
            // OpenFor is called directly because level 235 is far beyond the 40 passed ones and
            // could not be reached by a tap.
            Scene.Current.Interface.All<PanelPlay>().Single().OpenFor(level);
            game.RunFor(1);
            Assert.Contains($"{level}", MapVisit.TextsOf("PanelPlay/Title"));
            Assert.Equal(stars, HeadlessRun.Shown("PanelPlay/Star").Count(IsLit));
            Assert.Equal(targets, string.Join(", ", HeadlessRun.Shown("PanelPlay/Target").Select(Describe)));
            scales.UnionWith(HeadlessRun.Shown("PanelPlay/Target").Select(slot => slot.Scale));
            game.Press("PanelPlay/Close");
            // A flag left behind here would make the game believe that a popup is still open or
            // pending.
            Assert.False(GameData.isPanelOpen || Commondata.isGotoPlayPanel);
        }
        // The set collects the scale of each target from all three levels, so a single entry means
        // that their number does not shrink them.
        Assert.Single(scales);

        // The last child of a star's place is the lit star, drawn over the rest and active only
        // when won.
        static bool IsLit(Node place) => place.Children[^1].Active;

        static string Describe(Node slot) =>
            $"{slot.GetInChildren<Sprite>()!.Picture!.Name.Split('/')[^1]} {slot.GetInChildren<Label>()!.Text} {slot.X:0}";
    }

    [Theory]
    [InlineData(SceneNames.ScrollingMap)]
    [InlineData(SceneNames.BentMap)]
    public void The_star_total_is_the_sum_of_the_stars_that_the_passed_levels_won(string map)
    {
        using var game = MapVisit.Start(passed: 13, map: map);

        var earned = GameData.level_infos.Sum(record => record[0]);
        // The literal 27 keeps the test from passing on two equal but wrong sums. It agrees with
        // stars that repeat as 3, 2, 1: four rounds of 6 for levels 1 to 12, and 3 for level 13.
        Assert.Equal((27, $"{earned}"), (earned, Scene.Current.Interface.All<PanelManager>().Single().topSnowNumber!.Text));
    }

    [Theory]
    [InlineData(PetGameData.NoPet, "Child", false)]
    [InlineData(2, "ChildAndPets", true)]
    public void The_popup_brings_the_chosen_pet_along(int pet, string figures, bool showsPet)
    {
        using var game = MapVisit.Start(prepare: hub => hub.SetCurrentPetId(pet));
        game.Pointer.Click("Buttons/13");
        game.RunFor(1);

        // Filtering both names and comparing the whole list proves that one figure is shown and
        // the other is hidden.
        Assert.Equal(["PanelPlay/" + figures], new[] { "Child", "ChildAndPets" }.Select(n => "PanelPlay/" + n).Where(game.Shows));
        Assert.Equal(showsPet, HeadlessRun.Shown("PanelPlay/ChildAndPets")
            .Any(node => node.GetInChildren<Animator>() is not null));
    }

    [Theory]
    [InlineData(7, 1, "PanelPlay")]
    [InlineData(7, 0, "PanelHeart")]
    [InlineData(Commondata.GameTotalLevelNumber + 1, 1, null)]
    [InlineData(0, 1, null)]
    public void A_pending_retry_returns_into_the_popup_if_there_is_a_life_and_such_a_level(int level, int lives, string? popup)
    {
        // The retry has to be pending before the map loads, because the map looks for it while
        // opening.
        using var game = MapVisit.Start(prepare: hub =>
        {
            Commondata.isGotoPlayPanel = true;
            hub.setLevelNumber(level);
            hub.setHeartNum(lives);
        });
        game.RunFor(1.2f);

        // SingleOrDefault throws if two dialogs run at once, so this also checks that nothing else
        // has opened beside the expected popup.
        Assert.Equal(popup, HeadlessRun.Shown("UI Root").Single().All<Dialog>().SingleOrDefault(d => d.IsRunning)?.Node.Name);
    }

    /// <summary>
    /// Each press closes the topmost popup alone, through its own close: the shop that the lives panel sent the player to
    /// leads back to that panel, as its cross does.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.ScrollingMap, "Lives Refill FreeCoins", "PanelCoins PanelShop PanelHeart")]
    [InlineData(SceneNames.BentMap, "Lives Refill FreeCoins", "PanelCoins PanelShop PanelHeart")]
    [InlineData(SceneNames.ScrollingMap, "Stars Collect", "PanelPlay PanelSnow")]
    public void The_back_key_closes_the_topmost_popup_only_and_then_leaves_for_the_menu(string map, string opening, string closed)
    {
        // The ladder's two tiers that 20 levels reach are claimed, so that it leads on to the star page.
        using var game = MapVisit.Start(passed: 20, prepare: hub =>
        {
            // With one life and the visit's default of 0 coins, Refill cannot be paid for and
            // leads on to the shop.
            hub.setHeartNum(1);
            SnowMissionGameData.Claimed = 2;
        }, map: map);
        game.Press(opening.Split(' '));
        // The star page takes the ladder's place, and a tile of it opens the level-start popup over it.
        if (opening.StartsWith("Stars")) game.Pointer.Click(Scene.Require<PanelSnow>().btnPanel.Children[0].Find("Open")!);
        game.RunFor(0.6f);
        foreach (var popup in closed.Split(' '))
        {
            Assert.Equal(popup, Topmost());
            game.PressBack();
            game.RunFor(0.5f);
            // The key must be used up by the popup; if it also reached the map, the scene would
            // change to the menu here.
            Assert.Equal(map, Scene.Current.Name);
        }
        // MinBy gives null when no dialog is running, which is how an empty screen shows.
        Assert.Equal((null, false, false), (Topmost(), GameData.isPanelOpen, Commondata.isGotoBuyCoin));

        game.PressBack();
        game.RunUntilScene(SceneNames.Menu);

        // The popups that are open take the key in the order in which they opened, the last first.
        static string? Topmost() => HeadlessRun.Shown("UI Root").Single().All<Dialog>()
            .Where(dialog => dialog.IsRunning).MinBy(dialog => dialog.Node.Position.Z)?.Node.Name;
    }

    /// <summary>As shipped no store is set; a machine without a browser opens no page either.</summary>
    [Theory]
    [InlineData("https://store.example/", true, true)]
    [InlineData("https://store.example/", false, false)]
    [InlineData("", true, false)]
    public void Every_fifth_level_asks_for_a_rating_until_the_store_page_has_opened(string prefix, bool canOpen, bool rated)
    {
        // TestGame is used directly because MapVisit calls SetisRated while furnishing, and a
        // rated game does not ask. With 14 levels passed the next one is 15, a multiple of five.
        using var game = new TestGame(SceneNames.ScrollingMap, hub => TestGame.PassLevels(hub, 14), settings =>
            (settings.StorePagePrefix, settings.PackageId) = (prefix, "mirpel"), new() { CanOpenLinks = canOpen });
        game.Pointer.Click("Later");
        // Later only puts the question off, so the next load must ask again for the click on Rate
        // to find its button.
        Scenes.Load(SceneNames.ScrollingMap);
        game.Pointer.Click("PanelRate/Rate");
        Scenes.Load(SceneNames.ScrollingMap);
        game.RunFor(0.5f);

        Assert.Equal((!rated, rated), (game.Shows("PanelRate"), game.Hub.GetRateStatus()));
        // The address is the prefix with the package id appended, and a page that failed to open
        // is not listed.
        Assert.Equal(rated ? [new Uri("https://store.example/mirpel")] : [], game.Host.OpenedLinks);
    }

    [Theory]
    [InlineData(5, "bgspin/Spin", "PanelLucky")]
    [InlineData(8, "bgsnow/Stars", "PanelSnowMission")]
    [InlineData(11, "bgcookie/Missions", "PanelCookie")]
    public void An_introduction_waits_its_turn_leads_to_its_panel_and_is_shown_once(int level, string button, string panel)
    {
        // These settings hold when the map opens, since prepare runs after Furnish. Passing level
        // - 1 levels makes the given level the next one, the daily panel gives the introduction
        // something to wait for, and CountSpin uses up the free spin.
        using var game = MapVisit.Start(level - 1, prepare: hub =>
        {
            Guidedata.guide_is_select_spin = Guidedata.guide_is_select_snow = Guidedata.guide_is_select_cookit = false;
            GameData.rewardPanel = true;
            LuckyDay.CountSpin();
        });
        game.RunFor(2);
        Assert.False(game.Shows("Introduction"));
        // The free spin is already counted, so the badge is gone at levels 8 and 11, yet at 5 it
        // shows all the same.
        Assert.Equal(level == 5, game.Shows("Spin/Badge"));

        game.Press("PanelDailyReward/Close", button);
        game.RunFor(1);
        // CanClick asks more than Shows: the panel's cross must be within reach, with nothing
        // lying over it.
        Assert.True(game.Pointer.CanClick($"{panel}/Close") && GameData.isPanelOpen);
        Assert.False(game.Shows("Introduction") || Guidedata.guide_state);

        game.Open();
        game.RunFor(2);
        Assert.False(game.Shows("Introduction"));
    }

    [Fact]
    public void The_spins_badge_goes_with_the_free_spin_and_is_back_the_next_day()
    {
        using var game = MapVisit.Start();
        game.Press("BottomBar/Spin", "PanelLucky/Spin", "Collect");
        Assert.False(game.Shows("BottomBar/Spin/Badge"));

        game.Host.Calendar.Advance(TimeSpan.FromDays(1));
        // The map is loaded again so that the badge is worked out for the new day.
        game.Open();
        Assert.True(game.Shows("BottomBar/Spin/Badge"));
    }
}
