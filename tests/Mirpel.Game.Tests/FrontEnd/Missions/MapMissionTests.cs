/*
 * Plays the map's missions in a headless game and checks when each one opens, what it costs, what
 * it pays, how the badge counts it and how its countdown ends. Most tests set the first launch
 * back by some hours through Start, since the days passed since then decide which mission is free.
 * StateOf reads a card of the open panel as one letter, and PressOnCard opens the panel, scrolls
 * if it must and presses a button on one card. The panel has to be closed again before the next
 * PressOnCard, because that begins at the map's own button.
 */
namespace Mirpel.Game.Tests;

public sealed class MapMissionTests
{
    /// <param name="cards">For each mission: open, for sale, or waiting.</param>
    [Theory]
    [InlineData(0, "owwwwww")]
    [InlineData(50, "ssowwww")]
    [InlineData(7 * 24, "sssssss")]
    [InlineData(-23, "owwwwww")]
    [InlineData(-25, "wwwwwww")]
    public void One_mission_opens_for_free_on_each_day_after_the_first_launch(int hoursSince, string cards)
    {
        using var game = Start(passed: 2, hoursSince);
        game.Press("Missions");

        // Joins one letter per mission, in order of number. After 50 hours two whole days have
        // passed, so missions 0 and 1 are for sale, mission 2 is free and the rest wait. Day 7
        // lies past the last mission, so all are for sale. A first launch up to a day in the
        // future still counts as day 0, but at 25 hours ahead nothing is open.
        Assert.Equal(cards, string.Concat(MapMission.All.Select(mission => StateOf(game, mission.Number))));
    }

    [Fact]
    public void Every_mission_sells_at_its_price_and_leads_to_the_coins_one_coin_below()
    {
        // 200 hours are more than eight days, so no mission is free and all seven have to be
        // bought.
        using var game = Start(passed: 2, hoursSince: 200);
        foreach (var (number, price) in new[] { 1000, 1000, 1000, 1200, 1400, 1400, 2000 }.Index())
        {
            // Each round begins with an empty purse, as the purchase before it took the last coin.
            // One coin less than the price must therefore be refused.
            game.Hub.addConin_Count(price - 1);
            PressOnCard(game, number, "Buy");
            Assert.True(game.Shows("panel_coins") && !game.Shows("PanelCookie"));
            game.Press("PanelShop/Close");

            game.Hub.addConin_Count(1);
            PressOnCard(game, number, "Buy");
            // The purse holds exactly the price here, so 0 proves that the full price was taken,
            // and the letter that the countdown has begun.
            Assert.Equal((0, 'o'), (Commondata.coin_count, StateOf(game, number)));
            game.Press("PanelCookie/Close");
        }
    }

    [Fact]
    public void Passed_missions_are_counted_on_the_badge_and_pay_once()
    {
        using var game = MapVisit.Start(59, prepare: _ => MapMission.All.ToList().ForEach(mission => mission.IsOpen = true));
        for (var number = 0; number < 7; number++)
        {
            // Read while the panel is closed: 7 before the first claim, 1 before the last.
            Assert.Equal([$"{7 - number}"], MapVisit.TextsOf("Missions/Badge"));
            PressOnCard(game, number, "ButtonReward");
            game.Press("PanelCookie/Close");
        }
        // Sums over all seven rewards, so a reward paid twice or left out would change them.
        Assert.Equal(11_500, Commondata.coin_count);
        Assert.Equal([3, 1, 2, 1, 1], MapVisit.Boosters);

        // The rewards must stay paid after the map is opened again, with neither a button nor a
        // badge coming back.
        game.Open();
        game.Press("Missions");
        Assert.False(game.Shows("ButtonReward") || game.Shows("Missions/Badge"));
    }

    /// <summary>
    /// Every level of the missions is passed; a mission whose day has not come, or that is for sale, pays nothing yet.
    /// </summary>
    /// <param name="open">The missions opened before today's free one.</param>
    [Theory]
    [InlineData(0, "", 1)]
    [InlineData(50, "0", 2)]
    [InlineData(50, "2", 1)]
    [InlineData(200, "36", 2)]
    [InlineData(-25, "", 0)]
    public void The_badge_counts_the_rewards_that_the_panel_has_ready(int hoursSince, string open, int ready)
    {
        using var game = MapVisit.Start(59, prepare: _ =>
        {
            MapMission.FirstLaunch = Time.LocalNow.AddHours(-hoursSince).Ticks;
            // Turns a digit into an index, so "36" opens missions 3 and 6.
            foreach (var number in open) MapMission.All[number - '0'].IsOpen = true;
        });
        // With nothing ready there must be no badge at all, rather than one that says 0. At 50
        // hours mission 2 is free: opening mission 0 as well gives 2, while opening mission 2
        // again still gives 1.
        Assert.Equal(ready > 0 ? [$"{ready}"] : [], game.Shows("Missions/Badge") ? MapVisit.TextsOf("Missions/Badge") : []);

        game.Press("Missions");
        // The panel must offer as many rewards as the badge promised. Cards below the window count
        // too, such as mission 6 in the case "36".
        Assert.Equal(ready, HeadlessRun.Shown("ButtonReward").Count());
    }

    [Fact]
    public void A_countdown_goes_on_over_a_restart_and_locks_its_mission_when_it_ends()
    {
        // Declared outside the block because the host, with its stored data and its calendar, has
        // to outlive the first game.
        HeadlessHost host;
        using (var first = Start(passed: 2, hoursSince: 12))
        {
            first.Pointer.Click("Missions");
            first.Step(2);
            host = first.Host;
        }
        // Leaves about 3730 seconds of the day's countdown, a few more than the label awaited
        // below, to make up for the time that starting and opening the panel takes.
        host.Calendar.Advance(TimeSpan.FromSeconds(86_400 - 3730));

        using var game = MapVisit.Start(host: host);
        game.Press("Missions");
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, written without leading zeros.
        game.RunUntil(() => MapVisit.TextsOf("Mission 0/time") is ["1:2:5"], seconds: 6);
        game.Press("PanelCookie/Close");
        // The countdown runs out while the panel is closed, so opening the panel has to notice the
        // end.
        host.Calendar.Advance(TimeSpan.FromSeconds(3725));
        game.Press("Missions");

        // By now about 36 hours have passed since the first launch. That is day 1, so mission 0 is
        // no longer the free one and goes on sale instead of opening again.
        Assert.Equal(('s', "0"), (StateOf(game, 0), App.Settings.GetString("time0")));
    }

    [Fact]
    public void Stored_times_that_cannot_be_read_count_as_not_set()
    {
        using var game = MapVisit.Start(2, map: SceneNames.Menu, prepare: _ =>
        {
            // The first text is no number, and the second is a negative one with an exponent.
            // Neither may stop the panel from opening.
            App.Settings.SetString("MissionData", "yesterday");
            App.Settings.SetString("time0", "-1e9");
        });
        game.Open();
        game.Press("Missions");

        // Mission 0 is free with a fresh countdown of a day, as on a first launch. The seconds are
        // left open because the presses take some time.
        Assert.StartsWith("23:59:", MapVisit.TextsOf("Mission 0/time")[0]);
    }

    /// <summary>The window stops between two cards, so nothing but the cue tells that the list goes on.</summary>
    [Fact]
    public void The_list_shows_a_cue_while_missions_lie_below_and_none_once_scrolled_to_the_last()
    {
        using var game = Start(passed: 2, hoursSince: 0);
        game.Press("Missions");
        game.RunFor(0.5f);
        Assert.True(game.Shows("PanelCookie/MoreBelow"));

        game.Pointer.TurnWheel(App.ViewSize / 2, -10);
        game.RunFor(1);
        Assert.False(game.Shows("PanelCookie/MoreBelow"));
    }

    /// <summary>
    /// Starts on the map with the first launch the given hours ago; a negative number puts it in
    /// the future.
    /// </summary>
    static MapVisit Start(int passed, int hoursSince) =>
        MapVisit.Start(passed, prepare: _ => MapMission.FirstLaunch = Time.LocalNow.AddHours(-hoursSince).Ticks);

    /// <summary>
    /// The countdown is asked for first, then the sign of a card for sale. What shows neither
    /// counts as waiting, so with the panel closed every card would read 'w'.
    /// </summary>
    static char StateOf(MapVisit game, int number) =>
        game.Shows($"Mission {number}/time") ? 'o' : game.Shows($"Mission {number}/daoju 1") ? 's' : 'w';

    static void PressOnCard(MapVisit game, int number, string button)
    {
        game.Press("Missions");
        // Cards 4 to 6 lie below the window and cannot be pressed before the list is scrolled.
        if (number > 3) game.Pointer.TurnWheel(App.ViewSize / 2, -10);
        game.RunFor(1);
        game.Press($"Mission {number}/{button}");
    }
}
