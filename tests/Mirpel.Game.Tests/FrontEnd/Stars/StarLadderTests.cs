/*
 * Checks the ladder of nine star rewards on the map and the star page that follows it once nothing
 * is left to claim. Start sets the star total and the number of claimed tiers directly, so that
 * each case can stand exactly at a tier's edge. The Stars button opens the ladder, which offers
 * either Claim or Collect, and Collect leads on to the page of level tiles. From a tile the player
 * reaches the level's panel, or the refill when no life is left.
 */
namespace Mirpel.Game.Tests;

public sealed class StarLadderTests
{
    [Theory]
    [InlineData(20, 0, null, false)]
    [InlineData(21, 0, null, true)]
    [InlineData(40, 0, "1", true)]
    [InlineData(41, 0, "2", true)]
    [InlineData(39, 1, null, false)]
    [InlineData(400, 3, "6", true)]
    public void A_tier_is_claimed_at_its_total_and_counted_above_it(int stars, int claimed, string? badge, bool canClaim)
    {
        using var game = Start(stars, claimed);
        // The badge counts tiers whose total is passed, while a claim needs it only to be reached.
        // The first tier is at 21 and the second at 40, so 40 stars show 1 and 41 show 2, and 21
        // allow a claim without any badge. With 400 stars and 3 of the 9 tiers claimed, 6 are
        // left.
        Assert.Equal(badge, game.Shows("Stars/Badge") ? MapVisit.TextsOf("Stars/Badge")[0] : null);

        game.Press("Stars");
        Assert.Equal((canClaim, !canClaim), (game.Shows("Claim"), game.Shows("Collect")));
    }

    [Fact]
    public void Nine_claims_pay_every_tier_and_leave_none()
    {
        // 340 stars reach every tier, so nine claims in a row must succeed.
        using var game = Start(340, 0);
        game.Press("Stars");
        for (var claim = 0; claim < 9; claim++) game.Press("Claim");
        game.RunFor(5);

        // Sums over the whole ladder, so a tier that is skipped or paid twice would show.
        Assert.Equal(3300, Commondata.coin_count);
        Assert.Equal([1, 4, 4, 1, 1], MapVisit.Boosters);
        Assert.Contains("All rewards claimed! You have", game.Texts);
        Assert.False(game.Shows("Claim"));
        game.Press("PanelSnowMission/Close");
        Assert.False(game.Shows("Stars/Badge"));
    }

    [Fact]
    public void The_ladder_ticks_each_claimed_tier_frames_the_next_and_writes_no_text_over_another()
    {
        using var game = Start(100, 1);
        game.Press("Stars");
        var ladder = Scene.Require<PanelSnowMission>();
        foreach (var claimed in new[] { 1, 2, 3, 4 })
        {
            // Tiers count from 0. With 2 claimed, tiers 0 and 1 have their tick and tier 2 has the
            // frame.
            Assert.Equal(Enumerable.Range(0, 9).Select(tier => tier < claimed), ladder.ticks.Select(tick => tick.IsShown));
            Assert.Equal(Enumerable.Range(0, 9).Select(tier => tier == claimed), ladder.nextMarks.Select(mark => mark.IsShown));
            Assert.Null(TextBoxes.FirstOverlap(TextBoxes.Under(ladder.Node)));
            // Each claim moves the ladder on by one, which is what the next round expects.
            if (game.Shows("Claim")) game.Press("Claim");
            game.RunFor(2.5f);
        }
    }

    [Fact]
    public void Hammering_the_claim_button_pays_no_tier_that_is_not_reached()
    {
        using var game = Start(21, 0);
        game.Press("Stars");
        // The point is taken once, because the button is gone after the claim and could not be
        // looked up again.
        var button = ScriptedPointer.PointOf(HeadlessRun.Shown("Claim").Single());
        for (var click = 0; click < 20; click++)
        {
            game.Pointer.Click(button);
            game.RunFor(0.15f);
        }

        // 21 stars reach only the first tier, so 20 quick clicks must count as one claim and pay
        // no coins from the tiers above.
        Assert.Equal((1, 0), (SnowMissionGameData.Claimed, Commondata.coin_count));
    }

    [Fact]
    public void The_star_page_is_swiped_is_built_anew_each_time_and_starts_a_level()
    {
        using var game = Start(0, 0, passed: 20);
        // Opens the star page twice. Tiles kept from the first time would add to the 14 counted
        // below.
        game.Press("Stars", "Collect", "PanelSnow/Close", "Stars", "Collect");
        var page = Scene.Require<PanelSnow>();
        // A page holds 12 tiles, so 14 tiles need two pages and two dots.
        Assert.Equal((14, 2, "22"), (page.btnPanel.Children.Count, page.dots.Children.Count, page.snowNum.Text));
        // The ten places of the second page that no level fills are marked, and turn with the tiles.
        Assert.Equal(10, page.emptySlots!.Children.Count);

        // A drag of 200 is too short and springs back to page 0, one of 300 turns to page 1, and
        // another 300 has no further page to go to.
        foreach (var (distance, shown) in new[] { (200, 0), (300, 1), (300, 1) })
        {
            game.Pointer.Drag(new(400, 400), new(400 - distance, 400), frames: 10);
            game.RunFor(0.5f);
            // A page is 480 wide, so page 1 puts the tiles at -480, and the marks of the empty
            // places must move with them.
            Assert.Equal((shown, -480f * shown, page.btnPanel.X), (page.z, page.btnPanel.X, page.emptySlots.X));
        }

        game.Press("PanelSnow/20/Open", "PanelPlay/Close");
        // Closing the level's panel returns to the star page, so a panel still counts as open and
        // the banner stays.
        Assert.True(GameData.isPanelOpen && MobileAdsManager.main.showBanner);
        game.Press("PanelSnow/20/Open", "PanelPlay/Play");
        Assert.Equal((SceneNames.Level, 20), (Scene.Current.Name, game.Hub.getLevelNumber()));
        Assert.False(MobileAdsManager.main.showBanner);
    }

    [Fact]
    public void A_star_page_tile_with_no_life_left_offers_the_refill_instead_of_the_level()
    {
        // The 40 stars of 20 levels reach two tiers; with both claimed, the ladder leads on to the star page.
        using var game = MapVisit.Start(20, prepare: hub =>
        {
            hub.setHeartNum(0);
            SnowMissionGameData.Claimed = 2;
        });
        game.Press("Stars", "Collect", "PanelSnow/2/Open");

        Assert.True(game.Shows("PanelHeart") && game.Shows("PanelSnow"));
        Assert.False(game.Shows("PanelPlay") || Commondata.isGotoPlayPanel);
        // The tile of level 2 was pressed, but the current level must stay 21 because no level was
        // started.
        Assert.Equal(21, game.Hub.getLevelNumber());

        game.Press("PanelHeart/Close", "PanelSnow/Close");
        Assert.False(GameData.isPanelOpen);
    }

    [Fact]
    public void With_every_level_passed_the_star_page_stops_at_the_last()
    {
        using var game = Start(0, 0, passed: LevelNumbers.Last);
        game.Hub.SetLevelStars(LevelNumbers.Last - 1, 1);
        game.Press("Stars", "Collect");

        // No tile may stand for a level after the last one, though passing a level opens the next
        // elsewhere.
        Assert.Equal($"{LevelNumbers.Last}", Scene.Require<PanelSnow>().btnPanel.Children[^1].Name);
    }

    /// <summary>
    /// The star total need not match the levels passed, so 400 stars can go with 12 levels.
    /// </summary>
    static MapVisit Start(int stars, int claimed, int passed = 12) =>
        MapVisit.Start(passed, prepare: _ => (SnowMissionGameData.Stars, SnowMissionGameData.Claimed) = (stars, claimed));
}
