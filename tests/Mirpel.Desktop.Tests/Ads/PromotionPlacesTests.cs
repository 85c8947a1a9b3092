/*
 * Tests where promotions appear in the real scenes: the home, the menu and a lost level. The rig's
 * server offers the cross-promotion list only in tests that publish one, and the list of games is
 * the single static entry from Configure.
 */
using Mirpel.Game;
using Mirpel.Rig;

namespace Mirpel.Desktop.Tests;

public sealed class PromotionPlacesTests : PromotionRig
{
    [Fact]
    public void The_home_opens_the_window_on_arrival_and_again_from_its_button()
    {
        Publish(1, "a", "b");
        Launch();
        // Puts the first visit past its welcome, which would otherwise hold the window back.
        FirstVisit.Stage = FirstVisit.Guided;
        Scenes.Load(SceneNames.Home);

        Game.Pointer.Click("PromoWindow/Close");
        Game.Pointer.Click("Promotion");
        Game.Pointer.Click("PromoWindow/PromoPicture");

        Assert.Single(Host.OpenedLinks);
    }

    [Fact]
    public void The_window_waits_until_the_first_visit_s_welcome_is_over()
    {
        Publish(1, "a", "b");
        Launch();
        Scenes.Load(SceneNames.Home);
        Game.RunFor(2);
        Assert.False(Game.Shows("PromoWindow"));

        // The first arrival was taken up by the welcome, so the window is due on the second.
        Scenes.Load(SceneNames.Home);
        Game.RunFor(2);
        Assert.True(Game.Shows("PromoWindow"));
    }

    [Fact]
    public void A_loss_brings_up_the_list_of_games_and_closing_it_frees_the_result()
    {
        Launch();
        StagedLevel.Choose(Host, 70);
        Scenes.Load(SceneNames.Level);
        Game.RunFor(6);
        StagedLevel.UseUpMoves();

        // Each click needs the panel before it out of the way, so reaching Home proves that the
        // list did not block the result.
        Game.Pointer.Click("ContinuePanel/GiveUp");
        Game.Pointer.Click("MoreAppPanel/Close");
        Game.Pointer.Click("LosePanel/Close");

        Game.RunUntilScene(SceneNames.Home);
    }

    [Fact]
    public void The_menu_presents_a_game_once_in_a_run_and_has_the_page_of_all()
    {
        Launch();
        // Marks the run as fresh, so that the first menu presents the popup and the second does
        // not.
        GameData.IsFirstLoad = true;
        Scenes.Load(SceneNames.Menu);
        Game.Pointer.Click("MoreGamesPopup/Close");

        Scenes.Load(SceneNames.Menu);
        Game.RunFor(1);
        Assert.False(Game.Shows("MoreGamesPopup"));
        Game.Pointer.Click("MainPanel/MoreGames");
        Game.Pointer.Click("MoreGamesPage/Install");

        Assert.Single(Host.OpenedLinks);
    }

    protected override void Configure(PromotionSettings settings) =>
        (settings.CrossPromoUrl, settings.Games) = (Server.Url + DescriptorPath, ["One,one"]);
}
