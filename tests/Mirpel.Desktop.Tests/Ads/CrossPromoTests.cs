/*
 * Tests the cross-promotion window against the rig's loopback server: whose turn it is, when the
 * list is fetched again, and what is kept in the cache. A test publishes a list, launches the game
 * some hours later on the same host, and checks the window, the requests and the cached files.
 * Files and settings outlast a launch, while Requests starts empty at each one.
 */
using Mirpel.Game;

namespace Mirpel.Desktop.Tests;

public sealed class CrossPromoTests : PromotionRig
{
    [Fact]
    public void Each_run_after_the_pause_promotes_the_next_game()
    {
        Publish(1, "a", "b");
        // The third round expects "a" again, because the turn wraps round after the last game.
        foreach (var game in new[] { "a", "b", "a" })
        {
            Launch(hoursLater: 0.1);
            Game.Pointer.Click("Promotion");
            Game.Pointer.Click("PromoWindow/Play");
            Assert.Contains($"Game {game}", Game.Texts);
            Assert.EndsWith($"=pkg%20{game}", Host.OpenedLinks[^1].AbsoluteUri);

            // At 3.95 hours the pause of 4 is not yet over. The next round's launch adds 0.1,
            // which makes 4.05 hours since the last show.
            Launch(hoursLater: 3.95);
            CrossPromoController.Instance!.ShowPromoWindow(4);
            Assert.False(Game.Shows("PromoWindow"));
            Assert.Empty(Requests);
        }
    }

    [Theory]
    [InlineData(1, "a")]
    [InlineData(2, "a")]
    [InlineData(3, "x")]
    public void Only_a_higher_version_replaces_the_list_and_its_pictures(int version, string promoted)
    {
        // Version 2 is cached first, so 1 is lower, 2 is equal and only 3 may replace it.
        Publish(2, "a", "b", "c");
        Launch();
        Publish(version, "x", "y", "z");

        Launch(hoursLater: 24);
        Game.Pointer.Click("Promotion");

        Assert.Contains($"Game {promoted}", Game.Texts);
        // Only the picture of the game in turn is cached, and after a replacement the old list's
        // picture is gone.
        Assert.Equal(new[] { "cache/adsFull.json", $"cache/{promoted}" }.Order(), Cache);
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_is_logged_and_keeps_the_game_in_turn(string answer)
    {
        Publish(1, "a", "b");
        Launch();
        var cached = Host.Files.Read("cache/adsFull.json");
        // The answer is spoiled only after a good list has been cached, so there is something to
        // keep.
        var complaint = Spoil(answer);

        Launch(hoursLater: 24);
        Game.Pointer.Click("Promotion");

        Assert.Contains("Game a", Game.Texts);
        Assert.Equal(cached, Host.Files.Read("cache/adsFull.json"));
        Assert.Equal(["cache/a", "cache/adsFull.json"], Cache);
        Assert.Contains(Game.LogLines, line => line.StartsWith("CrossPromo: ") && line.Contains(complaint));
    }

    [Fact]
    public void A_server_cannot_name_any_file_but_a_picture()
    {
        // The names cover parent folders with either slash, rooted and nested paths, the game's
        // own cache files in differing case, an empty name and reserved device names.
        string[] hostile =
            ["../save.json", @"..\save.json", "/x", "sub/x", "adsFull.json", "ADSMORE.JSON", "..", "", "nul", "COM¹"];
        Publish(1, [.. hostile, "a", "b"]);

        Launch();

        // The refused names cost no request, and "b" is not fetched because "a" is in turn.
        Assert.Equal([DescriptorPath, "/image/a"], Requests);
        Assert.Equal(["cache/a", "cache/adsFull.json"], Cache);
    }

    [Fact]
    public void A_large_picture_is_kept_at_the_size_that_the_window_shows_it()
    {
        Host.PixelsPerUnit = 2;
        Publish(1, "a", "b");
        Server.Bodies["/image/a"] = Png(4096, 4096);

        Launch();
        Game.Pointer.Click("Promotion");

        var picture = Scenes.Everything.Find("PromoWindow")!.All<Sprite>().Single(sprite => sprite.Node.Name == "Picture");
        // At 2 pixels per unit, 350 units show as 700 pixels. The stored copy has 3 per unit,
        // 1050.
        Assert.Equal((700, 700), SizeOfShown(picture, out _));
        Assert.Equal(new(350), picture.Size);
        Assert.Equal((1050, 1050), StoredSize("cache/a"));
    }

    [Fact]
    public void Cached_files_larger_than_any_download_are_set_aside_and_fetched_again()
    {
        Publish(1, "a", "b");
        Launch();
        // "Old" in the titles would betray a list still read from this file. One hour is too short
        // for a routine download, so the requests below come from the cache being refused.
        Host.Files.WriteText("cache/adsFull.json", OverCap(Listing(1, "a", "b").Replace("Game", "Old")));
        Host.Files.Write("cache/a", OverCap(Png()));

        Launch(hoursLater: 1);
        Game.Pointer.Click("Promotion");

        Assert.Contains("Game a", Game.Texts);
        Assert.Equal([DescriptorPath, "/image/a"], Requests);
        Assert.Equal(["cache/a", "cache/a.damaged-1", "cache/adsFull.damaged-1.json", "cache/adsFull.json"], Cache);
    }

    [Fact]
    public void Unreadable_stored_values_do_not_stop_the_window()
    {
        Publish(1, "a", "b");
        Host.Files.WriteText("cache/adsFull.json", "{ cut");
        // Written before the first launch, so the game meets these values when it loads its
        // settings.
        Host.Files.WriteText(SaveFile.Name,
            """{ "records": {}, "settings": { "FirstShowCross": 1, "AdsLastShowed": "x", "AdsFullIndex": -3 } }""");

        Launch();

        Assert.True(CrossPromoController.AdLoaded);
    }

    [Fact]
    public void Without_its_picture_the_window_stays_shut_and_no_show_is_stamped()
    {
        Publish(1, "a", "b");
        // Three bytes that decode to no picture.
        Server.Bodies["/image/a"] = [1, 2, 3];

        Launch();
        CrossPromoController.Instance!.ShowPromoWindow(4);

        Assert.False(Game.Shows("PromoWindow") || App.Settings.HasKey("FirstShowCross"));
        Assert.Equal(["cache/adsFull.json"], Cache);
    }

    protected override void Configure(PromotionSettings settings) => settings.CrossPromoUrl = Server.Url + DescriptorPath;
}
