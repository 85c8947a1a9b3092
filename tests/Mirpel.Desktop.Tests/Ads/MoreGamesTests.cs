/*
 * Tests the "more games" list, its page and its popup against the rig's loopback server, or with
 * static games when no list can be had. Most tests publish a list, launch, change the server or
 * the cache, launch again and compare the listed titles, the requests and the cached files.
 * Configure runs inside each Launch, so a test sets the two fields before the launch that should
 * see them.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Mirpel.Game;

namespace Mirpel.Desktop.Tests;

public sealed class MoreGamesTests : PromotionRig
{
    string[] staticGames = [];
    /// <summary>
    /// Null stands for the rig's own server.
    /// </summary>
    string? descriptorUrl;

    static IEnumerable<string> Listed => MoreAppsHandler.Instance!.List.Node.All<ItemView>().Select(view => view.appName.Text);

    [Fact]
    public void The_list_is_downloaded_once_a_day_and_a_click_opens_the_store()
    {
        // The space and the "#" must be escaped in the picture's path and the store link, but stay
        // as they are in the file name.
        Publish(1, "a b#1", "c");
        Launch();
        Assert.Equal([DescriptorPath, "/image/a%20b%231", "/image/c"], Requests);
        Assert.Equal(["cache/a b#1.png", "cache/adsMore.json", "cache/c.png"], Cache);

        Launch(hoursLater: 1);
        Assert.Empty(Requests);
        Game.Pointer.Click("MoreGames");
        Game.Pointer.Click("MoreGamesPage/Install");
        Assert.Equal("https://store.example/?id=pkg%20a%20b%231", Assert.Single(Host.OpenedLinks).AbsoluteUri);

        // After a day the list is asked for again, but its version is the same, so the cached
        // pictures serve.
        Launch(hoursLater: 24);
        Assert.Equal([DescriptorPath], Requests);
        Assert.Equal(["Game a b#1", "Game c"], Listed);
    }

    [Fact]
    public void Another_version_replaces_the_list_and_leaves_out_games_without_a_usable_picture()
    {
        Publish(5, "a", "b");
        Launch();
        // Version 4 is lower than 5 and still replaces it, since here any other version counts as
        // new.
        Publish(4, "a", "missing", "text", "huge", "cut", "widest");
        Server.Bodies.TryRemove("/image/missing", out _);
        (Server.Bodies["/image/text"], Server.Bodies["/image/cut"]) = ("no picture"u8.ToArray(), Png()[..50]);
        (Server.Bodies["/image/huge"], Server.Bodies["/image/widest"]) = (Png(4097), Png(4096));
        // A stale turn, which the new list must set back to 0.
        App.Settings.SetInt("AdsFullIndex", 2);

        Launch(hoursLater: 24);

        Assert.Equal(["Game a", "Game widest"], Listed);
        // Although "a" was cached with the old list, its picture is fetched anew.
        Assert.Contains("/image/a", Requests);
        Assert.Equal(["cache/a.png", "cache/adsMore.json", "cache/widest.png"], Cache);
        Assert.Equal(0, App.Settings.GetInt("AdsFullIndex"));
    }

    [Fact]
    public void A_list_is_taken_only_up_to_its_caps()
    {
        var most = MoreAppsDescriptor.MostGames;
        var (title, package) = (new string('t', MoreAppsDescriptor.LongestText), new string('p', MoreAppsDescriptor.LongestText));
        var games = Enumerable.Range(0, most + 5).Select(i => new { name = $"Game {i}", pkg = "pkg", icon = $"{i}" }).ToList();
        // Games 1 and 2 are one character too long in the title or the package, while game 3 is
        // exactly at both limits and must stay.
        games[1] = games[1] with { name = title + "!" };
        games[2] = games[2] with { pkg = package + "!" };
        games[3] = games[3] with { name = title, pkg = package };
        Publish(JsonSerializer.Serialize(new { Version = 1, games }));
        foreach (var game in games) Server.Bodies["/image/" + game.icon] = Png();

        Launch();

        // Games that are too long still count towards the cap: the first ones are taken, then two
        // drop out, and none from beyond the cap moves up.
        Assert.Equal(games.Take(most).Where((_, i) => i is not (1 or 2)).Select(game => game.name), Listed);
        Assert.Equal(most - 2, Requests.Count(path => path.StartsWith("/image/")));
        Assert.Contains($"MoreAppsPage: The list has {most + 5} games; the first {most} are taken.", Game.LogLines);
    }

    [Fact]
    public void A_large_icon_is_kept_at_the_size_of_its_slot_on_the_screen_and_only_while_its_scene_lasts()
    {
        Host.PixelsPerUnit = 1.5f;
        Publish(1, "a", "b");
        Server.Bodies["/image/a"] = Png(4096, 4096);
        Server.Bodies["/image/b"] = Png(2048, 4096);

        // The first round downloads the icons and the second reads them from the cache, and both
        // must show the same sizes.
        foreach (var hoursLater in new[] { 0, 1 })
        {
            Launch(hoursLater);
            var pages = CheckIcons();

            LeaveScene();
            Assert.All(pages, page => Assert.Null(Pictures.PixelsOf(page)));
        }

        // The slot is 68 units, shown at 1.5 pixels per unit as 102 and stored at 3 per unit as
        // 204. The icon of 2048 by 4096 keeps its shape, so its width is half of that.
        Assert.Equal([(204, 204), (102, 204)], [StoredSize("cache/a.png"), StoredSize("cache/b.png")]);
    }

    /// <summary>Checks the sizes of the icons on the page, and gives their pages.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<string> CheckIcons()
    {
        var icons = MoreAppsHandler.Instance!.List.Node.All<ItemView>().Select(view => view.icon).ToList();
        Assert.Equal([(102, 102), (51, 102)], icons.Select(icon => SizeOfShown(icon, out _)));
        Assert.Equal([new(68), new(34, 68)], icons.Select(icon => icon.Size));
        // Only page names are returned, because a reference to a picture would keep its pixels
        // alive through the collection in LeaveScene.
        return [.. icons.Select(icon => icon.Picture!.Page)];
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_is_logged_and_keeps_what_was_cached(string answer)
    {
        Publish(1, "a");
        Launch();
        var cached = Host.Files.Read("cache/adsMore.json");
        var complaint = Spoil(answer);

        // A day later the list is due again, so the game does meet the bad answer.
        Launch(hoursLater: 24);

        Assert.Equal(["Game a"], Listed);
        Assert.Equal(cached, Host.Files.Read("cache/adsMore.json"));
        Assert.Equal(["cache/a.png", "cache/adsMore.json"], Cache);
        Assert.Contains(Game.LogLines, line => line.StartsWith("MoreAppsPage: ") && line.Contains(complaint));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_after_ten_seconds_while_the_game_plays_on()
    {
        Publish(1, "a");
        Launch();
        // The listener takes connections but never replies, so the request hangs instead of being
        // refused at once. Port 0 lets the system pick a free one.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        descriptorUrl = $"http://{silent.LocalEndpoint}{DescriptorPath}";

        var clock = Stopwatch.StartNew();
        Launch(hoursLater: 24);

        // The timeout runs in real time, so a stopwatch measures it. The frame count shows that
        // the game kept stepping during the wait.
        Assert.InRange(clock.Elapsed.TotalSeconds, 9.5, 14);
        Assert.InRange(Time.Frame, 1000, int.MaxValue);
        Assert.Contains("MoreAppsPage: ZenkoWebRequest error: The request timed out.", Game.LogLines);
        Assert.Equal(["Game a"], Listed);
        Assert.Equal(["cache/a.png", "cache/adsMore.json"], Cache);
    }

    [Theory]
    [InlineData("Pets")]
    [InlineData("World")]
    public void The_list_comes_in_while_the_menu_shows_another_page(string page)
    {
        Launch();
        Publish(1, "a");
        using var answer = new ManualResetEventSlim();
        // Holds the server's reply until the test has changed the page. The limit of ten seconds
        // keeps a failing test from blocking the server for good.
        Server.Requested += _ => answer.Wait(TimeSpan.FromSeconds(10));
        Scenes.Load(SceneNames.Menu);
        Game.RunUntil(() => Requests.Contains(DescriptorPath));

        Game.Pointer.Click($"MainPanel/{page}");
        answer.Set();
        Game.AwaitOtherThreads(() => MoreAppsHandler.Instance is { IsBusy: false });
        Game.PressBack();

        Assert.Equal(["Game a"], Listed);
        Assert.True(Game.Shows("MainPanel/MoreGames"));
    }

    [Fact]
    public void A_broken_cache_counts_as_none()
    {
        Publish(1, "a");
        Launch();
        Host.Files.WriteText("cache/adsMore.json", "{ cut");
        Host.Files.WriteText("cache/a.png", "cut");

        // No time has passed since the last launch, so it is the broken files, not their age, that
        // call for a download.
        Launch();

        Assert.Equal(["Game a"], Listed);
    }

    /// <summary>A cached list of 1.5 GB once froze the menu for 13 s, and ran out of memory.</summary>
    [Fact]
    public void Cached_files_larger_than_any_download_are_set_aside_and_fetched_again()
    {
        Publish(1, "a");
        Launch();
        // The title "Old a" would show that the oversized list had been read after all.
        Host.Files.WriteText("cache/adsMore.json", OverCap(Listing(1, "a").Replace("Game", "Old")));
        Host.Files.Write("cache/a.png", OverCap(Png()));

        Launch(hoursLater: 1);

        Assert.Equal([DescriptorPath, "/image/a"], Requests);
        Assert.Equal(["Game a"], Listed);
        Assert.Equal(["cache/a.damaged-1.png", "cache/a.png", "cache/adsMore.damaged-1.json", "cache/adsMore.json"], Cache);
    }

    [Fact]
    public void Without_a_server_the_static_games_show_and_the_popup_opens_the_one_in_turn()
    {
        // The last two fields are the title and the package, and an entry without a comma is left
        // out. With two games left, the third launch comes back to the first.
        staticGames = ["One,one", "no comma", "unused,Two,two"];
        foreach (var (title, package) in new[] { ("One", "one"), ("Two", "two"), ("One", "one") })
        {
            Launch();
            Assert.Contains(title, Game.Texts);
            Game.Pointer.Click("MoreGamesPopup/Download");
            Assert.EndsWith("=" + package, Host.OpenedLinks[^1].AbsoluteUri);
        }

        Assert.Equal(["One", "Two"], Listed);
        Assert.Empty(Cache);

        Game.PressBack();
        Game.Pointer.Click("Reload");
        Game.Pointer.Click("Our games");
        Game.Pointer.Click("MoreAppPanel/Install");
        // Three links from the popup in the loop and one from the panel, all on the same host.
        Assert.Equal(4, Host.OpenedLinks.Count);
        Game.PressBack();
        Game.RunUntil(() => Game.Pointer.CanClick("Our games"));
    }

    protected override void Configure(PromotionSettings settings) =>
        (settings.MoreGamesUrl, settings.Games) = (descriptorUrl ?? Server.Url + DescriptorPath, staticGames);
}
