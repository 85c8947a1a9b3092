/*
 * Plays staged levels to their end and checks what a result leaves behind: the panel's texts and
 * stars, the saved record, lives, coins, clipboard and the ad before the buttons. Most tests start
 * a ScreenGame, end the level through Win or Lose, run on until the panel has settled, and press
 * its buttons by pointer. The record test goes without a level screen and calls
 * LevelResults.windata directly. Much of what is asserted is static state in Commondata, GameData,
 * PropertyData and App.Settings, so the expected numbers count from a freshly started game.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// These two names are combined into the space-separated fill lists of AdCases. Plain also
    /// decides whether an ad is expected to be ready again afterwards.
    /// </summary>
    const string Plain = GameData.zenkoAdsVideoZoneId;
    const string Card = "mirpelInterstitial";

    [Fact]
    public void A_first_win_is_saved_and_next_leads_home()
    {
        using var game = ScreenGame.Start(level: 20);
        game.Win();
        var score = (int)game.Engine.score;
        game.RunFor(2.5f);
        Assert.All(Scene.Require<GEAControlr>().Star_on, star => Assert.True(star.IsShown));
        Assert.Contains($"{game.Engine.matchCount[0]}/12", game.Texts);

        game.Pointer.DoubleClick("WinPanel/Next");
        game.RunUntilScene(SceneNames.Home);

        // Records are indexed from 0, so level 20 is entry 19. Its three numbers are the best
        // stars, the best score and how often the level was won.
        Assert.Equal([3, score, 1], game.Hub.GetLevelInfo(19));
        Assert.Equal((21, 21, 20), (game.Hub.getLevelNumber(), game.Hub.getCurrentLevelNum(), game.Hub.getUnlockLevelNum()));
        // The 19 levels before it brought 39 stars.
        Assert.Equal((39 + 3, 1, 5),
            (App.Settings.GetInt("SnowTotalNumber"), GameData.MissionLockOrNot[1], Commondata.HeartNumber));
        Assert.True(Commondata.isGotoPlayPanel && Commondata.AvatarCanMove && TitlePath.isMoved);
    }

    [Fact]
    public void A_won_bear_level_shows_each_goal_as_collected_of_needed()
    {
        using var game = ScreenGame.Start(wc => wc.isAttackBearGame = true);
        game.Win();
        game.RunFor(1);

        // The bear level needs 12 of colour 0 and 9 of colour 3, so two running count labels are
        // expected, in that order.
        string[] counts = [.. HeadlessRun.Shown("WinPanel").SelectMany(panel => panel.All<Label>())
            .Where(label => label.IsRunning && label.Node.Name == "count").Select(label => label.Text)];
        Assert.Equal([$"{game.Engine.matchCount[0]}/12", $"{game.Engine.matchCount[3]}/9"], counts);
    }

    [Fact]
    public void A_bear_beaten_by_one_colour_misses_no_goal_and_its_bar_follows_the_ending_to_what_its_result_counts()
    {
        // With 12 and 9 needed, the counts written below become 24 and 3. Together that is 27
        // against 21, although the fourth colour alone is 6 short.
        using var game = ScreenGame.Start(wc => wc.isAttackBearGame = true);
        // The life is shared: the first colour's drops beyond its count make up for the fourth colour's shortfall.
        var (gm, wc) = (game.Engine, game.Goals);
        (gm.matchCount[0], gm.matchCount[3]) = (wc.numToGet[0] * 2, wc.numToGet[3] / 3);
        gm.increaseScore(1000, 1, 1);
        // The counts were written straight into the engine, so the bar has to be told to read them
        // before the ending is watched.
        wc.UpdateUICountLabel();
        var before = gm.matchCount[3];
        // Once the last flights of play have landed, the bar says through the ending what is still needed, behind a cleared
        // piece by no more than the piece's own vanishing.
        const int VanishingFrames = 10;
        // NaN marks an ending not yet seen. Then come the frames compared, the current run of
        // frames in which the bar lags, and the longest such run.
        var (endingSince, looks, behind, longest) = (double.NaN, 0, 0, 0);
        game.Stepped += () =>
        {
            if (gm.gameState != GameState.GameFinalizing || game.Shows("WinPanel")) return;
            if (double.IsNaN(endingSince)) endingSince = Time.RealNow;
            // One second of real time is left for flights still under way to land before comparing
            // starts.
            if (Time.RealNow - endingSince < 1) return;
            looks++;
            var needed = $"{Math.Max(wc.numToGet[3] - gm.matchCount[3], 0)}";
            // A match resets the run, so lags of 4 and then 7 frames give a longest of 7, not 11.
            // Slot 1 of the bar belongs to colour 3, the second goal.
            behind = game.Hud.topCatList[1].targetNum.Text == needed ? 0 : behind + 1;
            longest = Math.Max(longest, behind);
        };
        // The level has to end on the counts set above, so the test only waits here and leaves out
        // Win, which would collect the goals itself.
        game.Await("WinPanel");
        game.RunFor(1);
        // More than 30 comparisons are demanded so that the check cannot pass because the handler
        // hardly ever looked.
        Assert.True(looks > 30 && longest <= VanishingFrames, $"The bar stayed behind for {longest} frames.");

        var panel = HeadlessRun.Shown("WinPanel").Single().Subtree().Where(node => node.IsShown).ToList();
        Assert.DoesNotContain(panel, node => node.Name.StartsWith("noenough", StringComparison.Ordinal));
        var got = panel.Where(node => node.Name == "count").Select(node => int.Parse(node.Require<Label>().Text.Split('/')[0]));
        // Panel counts and goals are paired by order. A count of 24 for 12 leaves 0, and 5 for 9
        // leaves 4, which is what the bar must say.
        var stillNeeded = got.Zip(game.Hud.typeList, (count, goal) => $"{Math.Max(goal.Count - count, 0)}");
        Assert.Equal(stillNeeded, game.Hud.topCatList.Select(slot => slot.targetNum.Text));
        // The leftover moves' specials cleared more of the fourth colour after the bar had stopped taking flights.
        Assert.InRange(gm.matchCount[3], before + 1, wc.numToGet[3] - 1);
    }

    [Fact]
    public void Next_after_the_last_level_chooses_no_level_beyond_it()
    {
        using var game = ScreenGame.Start(level: Commondata.GameTotalLevelNumber);
        game.Win();
        game.RunFor(2.5f);
        game.Pointer.DoubleClick("WinPanel/Next");
        game.RunUntilScene(SceneNames.Home);

        Assert.Equal(Commondata.GameTotalLevelNumber, game.Hub.getLevelNumber());
        // After an ordinary win this flag is true and the next level is offered; at the last level
        // there is none to offer.
        Assert.False(Commondata.isGotoPlayPanel);
    }

    [Theory]
    [InlineData(20, 21)]
    [InlineData(Commondata.GameTotalLevelNumber, Commondata.GameTotalLevelNumber)]
    public void The_won_level_shares_the_level_after_it(int level, int named)
    {
        using var game = ScreenGame.Start(level: level);
        game.Win();
        game.RunFor(2.5f);
        game.Pointer.Click("WinPanel/Share");

        Assert.True(game.Shows(nameof(ShareDialog)));
        Assert.Equal($"I found a Cool Match Game, I was on {named} Stage. Wish play with you.Come join me!", game.Host.Clipboard);
    }

    [Fact]
    public void Replays_only_improve_a_record_and_the_streak_follows_consecutive_levels()
    {
        using var game = new TestGame(prepare: hub => TestGame.PassLevels(hub, 11));

        // Levels 1 to 11 are already passed, so 12 and 13 are first wins in a row and form the
        // streak "12,13".
        LevelResults.windata(12, stars: 2, score: 500);
        LevelResults.windata(13, stars: 1, score: 500);
        Assert.Equal("12,13", App.Settings.GetString("PassFiveLevel"));
        // Each replay betters one value and worsens the other: level 12 keeps 2 stars but takes
        // 900, level 13 takes 3 stars but keeps 500.
        LevelResults.windata(12, stars: 1, score: 900);
        LevelResults.windata(13, stars: 3, score: 100);
        // Level 16 does not follow 13, so the streak starts over with it. Its score is beyond an
        // int and must be stored as int.MaxValue instead of wrapping round.
        LevelResults.windata(16, stars: 1, score: long.MaxValue);

        // The slice starts at level 12. Levels 14 and 15 were not won and stay zero, while the
        // third number counts replays too. The best stars 2, 3 and 1 make the 6 added below.
        Assert.Equal([[2, 900, 2], [3, 500, 2], [0, 0, 0], [0, 0, 0], [1, int.MaxValue, 1]], game.Hub.data.level_infos[11..]);
        // The 11 levels before them brought 23 stars.
        Assert.Equal(("16", 23 + 6), (App.Settings.GetString("PassFiveLevel"), App.Settings.GetInt("SnowTotalNumber")));
    }

    [Theory]
    [InlineData("LosePanel/Again")]
    [InlineData("LosePanel/Close")]
    [InlineData("ConfirmQuit")]
    public void Losing_or_quitting_takes_one_life_and_no_coin(string exit)
    {
        using var game = ScreenGame.Start(coins: 300, prepare: _ => App.Settings.SetInt("FirstGame", 1));
        if (exit == "ConfirmQuit")
        {
            game.Pointer.Click("Pause");
            game.Pointer.Click("Quit");
        }
        else game.Lose();
        game.RunFor(4);

        // The second click of the pair must not charge again: one life of five is gone, not two.
        game.Pointer.DoubleClick(exit);
        game.RunUntilScene(SceneNames.Home);

        // Besides the cost, the time scale and the pause flag must be back to normal, which
        // matters for the way out through the pause dialog.
        Assert.Equal((4, 300, 1, false), (Commondata.HeartNumber, Commondata.coin_count, Time.Scale, Commondata.pause));
        // The stored time is in whole Unix seconds, so the range allows for rounding and for the
        // seconds it takes to reach home.
        Assert.InRange(new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds() - long.Parse(game.Hub.getHeartTime()), -1, 10);
        Assert.Equal(ScreenGame.PlainLevel, game.Hub.getCurrentLevelNum());
    }

    /// <summary>
    /// Watching is paired with all four fills, the other three behaviours only with the two that
    /// contain Plain. That makes 4 + 3 × 2 = 10 cases per outcome, 20 in all.
    /// </summary>
    public static IEnumerable<object[]> AdCases =>
        from won in (bool[])[true, false]
        from filled in (string[])["", Plain, Card, $"{Plain} {Card}"]
        from how in (string[])["watched", "skipped", "failing", "unanswered"]
        where how == "watched" || filled.Contains(Plain)
        select new object[] { won, filled, how };

    [Theory]
    [MemberData(nameof(AdCases))]
    public void The_buttons_wait_for_the_ad_and_always_come(bool won, string filled, string how)
    {
        // The seeds take both sides of the draws between the two kinds of ad.
        for (var seed = 1; seed <= 3; seed++)
        {
            using var game = ScreenGame.Start(wc => wc.allowedMoves = 1, ads: filled.Split(' '), seed: seed);
            // An unanswered ad is a failing one that is silent as well, so both flags are set for
            // it.
            game.Ads.FailsToPlay = how is "failing" or "unanswered";
            game.Ads.IsSilent = how == "unanswered";
            var (buttons, sawAd) = (won ? game.Hud.WinPanelButtons : game.Hud.LosePanelButtons, false);
            if (won) game.Win();
            else game.Lose();

            game.RunUntil(() =>
            {
                // An ad counts only if it shows while the buttons are still hidden; one that came
                // after them would leave this false.
                sawAd |= game.Ads.IsShowing && !buttons.Active;
                foreach (var way in how == "skipped" ? ["CloseAd", "SkipAd"] : (string[])["CloseAd"])
                    if (game.Pointer.CanClick(way)) game.Pointer.Click(way);
                // Being clickable is the condition, not merely being active, so an ad or mask
                // still covering the button keeps the wait going.
                return game.Pointer.CanClick(won ? "WinPanel/Next" : "LosePanel/Again");
            });

            // The two failing kinds are left out, as nothing is claimed about whether their ad
            // appears.
            if (how is not ("failing" or "unanswered")) Assert.Equal(filled != "", sawAd);
            game.RunFor(1);
            // Once the ad is over, the plain unit must be ready again exactly when it was among
            // the filled ones.
            if (how != "unanswered") Assert.Equal(filled.Contains(Plain), MobileAdsManager.main.isZenkoDefaultAdReady());
        }
    }

    [Fact]
    public void The_first_win_of_level_12_gives_three_boosters_once()
    {
        using var game = ScreenGame.Start(wc => wc.allowedMoves = 1, level: 12, prepare: hub => hub.ChangeGuideLevelgameL(11));
        var before = PropertyData.property_num_nine;

        game.Win();
        Assert.Equal(before + 3, PropertyData.property_num_nine);
        // The level is loaded again within the same game, so the next win meets a level already
        // won: it raises the play count to 2 but adds no boosters.
        game.Replay();
        game.Win();

        Assert.Equal((before + 3, 2), (PropertyData.property_num_nine, GameData.LevelPlayTime));
    }
}
