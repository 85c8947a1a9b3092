/*
 * Checks that the game as shipped contacts nobody and promotes no other game, and that the testing
 * aids and store links obey the settings. Each test starts a whole game with adjusted settings or
 * a substitute host, and walks through it by loading scenes and clicking. The host records opened
 * links, and CountingWeb counts requests.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class SharingTests
{
    [Fact]
    public void As_shipped_nobody_is_contacted_and_no_other_game_is_offered()
    {
        var web = new CountingWeb();
        using var game = new TestGame(host: new() { Web = web });

        foreach (var scene in new[] { SceneNames.Home, SceneNames.Menu, SceneNames.AdsTest })
        {
            Scenes.Load(scene);
            game.RunFor(1);
            Assert.All(["MoreGames", "MoreGamesPopup", "Promotion", "PromoWindow", "Our games"],
                name => Assert.False(game.Shows(name)));
        }

        // Losing a level is the remaining place where an offer could appear, so one is played
        // until its moves run out and then given up.
        StagedLevel.Choose(game.Host, 70);
        Scenes.Load(SceneNames.Level);
        game.RunFor(6);
        StagedLevel.UseUpMoves();
        game.Pointer.Click("ContinuePanel/GiveUp");
        game.RunUntil(() => game.Shows("LosePanel"));
        Assert.False(game.Shows("MoreAppPanel"));

        Assert.Null(CrossPromoController.Instance);
        // This comes last so that it covers the whole walk.
        Assert.Equal(0, web.Requests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ads_test_is_a_testing_aid_that_the_settings_switch_on(bool isOn)
    {
        using var game = new TestGame(SceneNames.Home, adjust: settings => settings.TestingAids = isOn);
        // The stage is set before Home is loaded again, so that the scene starts with it.
        FirstVisit.Stage = FirstVisit.Guided;
        Scenes.Load(SceneNames.Home);
        game.RunFor(2);
        game.Pointer.Click("Settings");
        game.RunFor(1);

        Assert.Equal(isOn, game.Pointer.CanClick("AdsTest"));
        // With the aids off there is no button to follow.
        if (!isOn) return;

        game.Pointer.Click("AdsTest");
        game.RunUntilScene(SceneNames.AdsTest);
    }

    /// <param name="word">What the player is told, if anything.</param>
    [Theory]
    [InlineData("", true, StorePage.NotSetUp)]
    [InlineData("file:///bin/", true, StorePage.NotSetUp)]
    [InlineData("javascript:", true, StorePage.NotSetUp)]
    [InlineData("https://store.example/", true, null)]
    [InlineData("https://store.example/", false, StorePage.CannotOpen)]
    public void A_store_page_opens_only_at_a_web_address_and_on_a_machine_that_can(string prefix, bool canOpen, string? word)
    {
        using var game = new TestGame(
            adjust: settings => (settings.StorePagePrefix, settings.PackageId) = (prefix, "mirpel"),
            host: new() { CanOpenLinks = canOpen });

        // A null word stands for success: the page opens, one link is recorded and no message is
        // shown.
        Assert.Equal(word is null, StorePage.OpenOwn());

        Assert.Equal(word is null ? 1 : 0, game.Host.OpenedLinks.Count);
        // SingleOrDefault gives null when neither message is on screen and throws when both are,
        // so this also rules out a second message.
        Assert.Equal(word, new[] { StorePage.NotSetUp, StorePage.CannotOpen }.SingleOrDefault(game.Texts.Contains));
    }

    /// <summary>Stands in for the network, and only counts what is asked of it.</summary>
    sealed class CountingWeb : IWebClient
    {
        int requests;

        public int Requests => requests;

        public Task<WebResponse> Get(string url)
        {
            // Requests may come from several threads at once, and a plain increment could lose
            // some.
            Interlocked.Increment(ref requests);
            // The failure is returned as a finished task, so a caller goes on at once as if
            // offline.
            return Task.FromResult(WebResponse.Failure("offline"));
        }
    }
}
