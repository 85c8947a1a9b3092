using Mirpel.Desktop;

namespace Mirpel.Game.Tests;

public sealed class SharingTests
{
    [Fact]
    public void As_shipped_no_scene_offers_another_game_or_has_anything_that_would_fetch_one()
    {
        using var game = new TestGame();

        foreach (var scene in new[] { SceneNames.Home, SceneNames.Menu, SceneNames.AdsTest })
        {
            Scenes.Load(scene);
            game.RunFor(1);
            Assert.All(["MoreGames", "MoreGamesPopup", "Promotion", "PromoWindow"], name => Assert.False(game.Shows(name)));
        }

        Assert.Null(CrossPromoController.Instance);
        Assert.Null(MoreAppsHandler.Instance);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/", false)]
    [InlineData("javascript:", false)]
    [InlineData("https://store.example/", true)]
    public void A_store_page_opens_only_at_a_web_address(string prefix, bool opens)
    {
        using var game = new TestGame(adjust: settings => (settings.StorePagePrefix, settings.PackageId) = (prefix, "mirpel"));

        Assert.Equal(opens, StorePage.OpenOwn());

        Assert.Equal(opens ? 1 : 0, game.Host.OpenedLinks.Count);
        Assert.Equal(!opens, game.Texts.Contains(StorePage.NotSetUp));
    }

    [Fact]
    public void The_picture_is_shared_through_the_dialog_or_said_to_be_missing()
    {
        using var game = new TestGame(SceneNames.AdsTest, host: new() { Codec = new SkiaPictureCodec() });
        game.Pointer.Click("Share picture");
        game.AwaitOtherThreads(() => game.Texts.Contains(AndroidNativeShare.NoPicture));

        App.Files.Write(AndroidNativeShare.PictureFile, App.Host.Codec!.EncodeJpeg(new(2, 2, new byte[16])));
        game.Pointer.Click("Share picture");
        game.AwaitOtherThreads(() => game.Shows("ShareDialog/Picture"));
        Assert.EndsWith(AndroidNativeShare.PictureFile, game.Host.Clipboard);

        game.Pointer.Click("ShareDialog/OK");
        game.RunUntil(() => game.Pointer.CanClick("Share picture"));
    }
}
