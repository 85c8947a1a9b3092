/*
 * Follows a level from its last move or goal to the result: the bonus for leftover moves, the win
 * and lose panels, and the offers to continue or to start with help. StagedLevel brings the ending
 * about directly, by collecting the goals or using up the moves, and the tests then wait for a
 * panel to appear. Offers are paid in coins or by a video, so tests choose the starting coins and
 * the ad zones that are filled. Look and Box turn parts of a dialog into world rectangles for the
 * tests of layout.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class EndingTests
{
    const string Video = GameData.zenkoAdsRewardedVideoZoneId;

    /// <summary>
    /// Twelve moves go in batches of 5, 5 and 2, so the label reads 12, 7, 2, 0 and three batches
    /// are counted.
    /// </summary>
    [Fact]
    public void Leftover_moves_become_specials_five_at_a_time_and_all_are_fired()
    {
        using var game = ScreenGame.Start(wc => wc.allowedMoves = 12);
        List<string> shown = [];
        // Sampled at each step, because the label passes through its values while Win runs.
        // Distinct keeps the order of first sight.
        game.Stepped += () => shown.Add(game.Hud.moveleftLable.Text);

        game.Win();

        Assert.Equal(["12", "7", "2", "0"], shown.Distinct());
        Assert.Equal(3, game.Goals.specialCount);
        Assert.False(game.Goals.hasRemainingSpecials());
    }

    /// <summary>The coins that drop while the specials fire are fired one at a time: at the pace of play, 17.7 s here.</summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 8)]
    public void The_bonus_is_brisk_a_tap_hurries_it_and_the_result_runs_at_the_pace_of_play(bool taps, float longest)
    {
        using var game = ScreenGame.Start(wc => wc.allowedMoves = 25, seed: 3);
        // RealNow measures the wait as a player feels it, whatever Time.Scale does; the highest
        // scale is gathered step by step because it is back at 1 by the end.
        var (start, fastest) = (Time.RealNow, 1f);
        game.Stepped += () => fastest = Math.Max(fastest, Time.Scale);

        StagedLevel.Collect();
        game.RunUntil(() => game.Shows("TargetComplete"));
        // The bonus has not sped up yet while the banner shows. It later runs at 3, or at 4 after
        // a tap.
        Assert.Equal(1, Time.Scale);
        if (taps) game.Pointer.Click(new Vector2(240, 300));
        game.Await("WinPanel");

        Assert.True(Time.RealNow - start < longest, $"The bonus took {Time.RealNow - start:F1} s.");
        Assert.Equal((taps ? 4 : 3, 1), (fastest, Time.Scale));
        // 25 moves in batches of five make 5.
        Assert.Equal(5, game.Goals.specialCount);
        // The same kind of tap on the result must leave the pace alone, since the hurry belongs to
        // the bonus.
        game.Pointer.Click(new Vector2(240, 100));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_tap_while_a_lost_level_ends_changes_no_pace()
    {
        using var game = ScreenGame.Start();
        StagedLevel.UseUpMoves();
        game.RunUntil(() => game.Goals.isGameOver);
        // Falls between the end of play and the offer, the stretch in which a win would react to a
        // tap.
        game.Pointer.Click(new Vector2(240, 300));
        Assert.Equal(1, Time.Scale);
        game.Await("ContinuePanel");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timed_level_ends_without_an_offer_however_many_moves_were_made(bool wins)
    {
        using var game = ScreenGame.Start(wc => (wc.isMaxMovesGame, wc.isTimerGame, wc.TimeGiven) = (false, true, 16));
        // Far more moves than a level of moves would allow, so that a leftover check of the move
        // limit would show as a wrong ending.
        game.Engine.moves = 99;
        if (wins) StagedLevel.Collect();

        game.Await(wins ? "WinPanel" : "LosePanel");

        // The clock reads 0 after a win too, so time left over is used up before the result. Coins
        // may drop only in that case.
        Assert.Equal("0", game.Hud.timeleftLable.Text);
        Assert.Equal(wins, game.Goals.CanDropCoin);
    }

    [Fact]
    public void No_continue_is_offered_while_the_board_is_still_winning_the_level()
    {
        // With one piece asked of each of six colours, the column booster and its cascade can
        // finish the goals after the moves have gone.
        using var game = ScreenGame.Start(wc => wc.numToGet = [1, 1, 1, 1, 1, 1], prepare: hub => hub.addPropertyNumV(1));
        StagedLevel.HoldBooster(game, Booster.Column, 4, 5);
        game.Pointer.Release();
        StagedLevel.UseUpMoves();

        game.RunFor(2.5f);
        // Makes sure the case is the intended one: the game is over but not yet won, so an offer
        // shown now would be premature.
        Assert.True(game.Goals.isGameOver && !game.Goals.isPlayerWon());
        game.RunUntil(() => game.Shows("WinPanel") || game.Shows("ContinuePanel"), 60);

        Assert.True(game.Shows("WinPanel"));
    }

    /// <summary>
    /// Raising the allowance while the game counts as over must cancel the ending. Running out once
    /// more shows that the level can still end properly afterwards.
    /// </summary>
    [Fact]
    public void Moves_won_back_while_the_level_ends_let_play_go_on()
    {
        using var game = ScreenGame.Start();
        StagedLevel.UseUpMoves();
        game.RunUntil(() => game.Goals.isGameOver);

        game.Goals.allowedMoves += 5;

        game.AwaitPlay();
        game.RunOutOfMoves();
    }

    /// <summary>
    /// Only a player out of moves is given 5 more; after a monster or a bomb the 18 unused moves
    /// stay as they are. Coins go from 4,000 to 2,200, a price of 1,800, while a video leaves them
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(WinningConditions.MovesRanOut, "No More Moves !", false, 5)]
    [InlineData(WinningConditions.MovesRanOut, "No More Moves !", true, 5)]
    [InlineData(WinningConditions.MonsterGotThrough, "The monster won!", false, 18)]
    [InlineData(WinningConditions.MonsterGotThrough, "The monster won!", true, 18)]
    [InlineData(WinningConditions.BombWentOff, "The timeboom is triggered!", false, 18)]
    [InlineData(WinningConditions.BombWentOff, "The timeboom is triggered!", true, 18)]
    public void Each_offer_is_taken_by_coins_or_by_video(int reason, string title, bool byVideo, int movesLeft)
    {
        // A goal of 99 keeps the level from being won, so it can go on to a second ending.
        using var game = ScreenGame.Start(wc => wc.numToGet[0] = 99, coins: 4000, ads: [Video]);
        if (reason == WinningConditions.MovesRanOut) StagedLevel.UseUpMoves();
        // The reason is set before the request, because the offer takes its title from it. A
        // monster or a bomb therefore needs no staging on the board.
        game.Goals.noMoreType = reason;
        game.Goals.RequestGameOver();
        game.Await("ContinuePanel");
        Assert.Contains(title, game.Texts);

        // A second click that also paid would leave 400 coins instead of 2,200.
        game.Pointer.DoubleClick(byVideo ? "ContinuePanel/Video" : "ContinuePanel/Buy");
        game.AwaitPlay();
        game.RunFor(3);

        Assert.Equal($"{movesLeft}", game.Hud.moveleftLable.Text);
        Assert.Equal(byVideo ? "4,000" : "2,200", game.Hud.CoinNumLabel.Text);
        game.PlayAnyMove();
        game.RunOutOfMoves();
        // Whatever ended the level first, the second ending is for lack of moves and must say so.
        Assert.Contains("No More Moves !", game.Texts);
    }

    [Theory]
    [InlineData("short of coins")]
    [InlineData("unfilled")]
    [InlineData("skipped")]
    [InlineData("failing")]
    public void An_offer_that_is_not_paid_stays_open(string how)
    {
        // One coin short of the price of 1,800. With no zone filled there is no video to play.
        using var game = ScreenGame.Start(coins: 1799, ads: how == "unfilled" ? [] : [Video]);
        // A bare node put in as the shop: its Active flag alone tells whether the offer tried to
        // open it.
        var shop = game.Hud.CoinsShopPanel = Scene.Current.Interface.Child("Shop");
        shop.Active = false;
        game.Ads.FailsToPlay = how == "failing";
        game.RunOutOfMoves();
        game.RunFor(1);

        game.Pointer.Click(HeadlessRun.Shown(how == "short of coins" ? "ContinuePanel/Buy" : "ContinuePanel/Video").Single());
        if (how == "skipped") game.Pointer.Click("SkipAd");
        game.RunFor(7);

        // Neither moves nor coins have changed. The shop opens for lack of coins alone, and the
        // video button goes dead only when no ad is there; after a skipped or failed one it can be
        // tried again.
        Assert.Equal((18, 1799), (game.Goals.allowedMoves, Commondata.coin_count));
        Assert.Equal(how == "short of coins", shop.Active);
        Assert.Equal(how != "unfilled", game.Pointer.CanClick("ContinuePanel/Video"));
        game.Pointer.Click("GiveUp");
        game.Await("LosePanel");
    }

    /// <summary>
    /// Its three buttons once hung under the panel, over the board; a press there looked like a press on the board.
    /// </summary>
    [Theory]
    [InlineData(WinningConditions.MovesRanOut)]
    [InlineData(WinningConditions.BombWentOff)]
    public void The_continue_offers_three_buttons_lie_on_its_panel_clear_of_one_another(int reason)
    {
        using var game = ScreenGame.Start(ads: [Video]);
        if (reason == WinningConditions.MovesRanOut) StagedLevel.UseUpMoves();
        game.Goals.noMoreType = reason;
        game.Goals.RequestGameOver();
        game.Await("ContinuePanel");
        game.RunFor(1);

        var offer = game.Hud.buyMorePanel;
        var panel = offer.Find("Panel")!.All<Sprite>().First();
        var onPanel = Box(panel.Node, panel.Size);
        string[] names = ["Buy", "Video", "GiveUp"];
        // Measured by hit area rather than picture, since that is what takes the press.
        var boxes = names.Select(name => offer.Find(name)!).Select(button => Box(button, button.Require<HitArea>().Area.Size))
            .ToArray();

        Assert.All(boxes, box => Assert.True(onPanel.Contains(box), $"{box} is not on the panel {onPanel}."));
        Assert.False(boxes[0].IntersectsWith(boxes[1]) || boxes[0].IntersectsWith(boxes[2]) || boxes[1].IntersectsWith(boxes[2]));
        Assert.All(names, name => Assert.True(game.Pointer.CanClick($"ContinuePanel/{name}"), name));
    }

    /// <summary>
    /// The start offer once set its price on its bottom edge, half off the panel, where the other has it inside.
    /// </summary>
    [Fact]
    public void Both_offers_show_their_price_on_their_panel_in_the_same_place()
    {
        // Shows both offers in one run: the start offer is measured and closed, then the moves are
        // run out to bring the other.
        using var game = ScreenGame.Start(prepare: _ => (GameData.PreLevel, GameData.LoseCount) = (ScreenGame.PlainLevel, 4));
        game.RunFor(1);
        var atStart = Price("StartOfferPanel");
        game.Pointer.Click("StartOfferPanel/Close");
        game.RunOutOfMoves();
        game.RunFor(1);

        Assert.Equal(atStart, Price("ContinuePanel"));

        // Checks as well as measures: it fails if the button leaves its own panel, and returns the
        // box in world units for the comparison.
        System.Drawing.RectangleF Price(string name)
        {
            var offer = HeadlessRun.Shown(name).Single();
            var button = offer.Find("Buy")!;
            var box = Box(button, button.Require<HitArea>().Area.Size);
            Assert.True(Look(offer, "Panel").Contains(box), $"The price of {name} at {box} is not on its panel.");
            return box;
        }
    }

    /// <summary>
    /// The coin panel was once shorter than the continue offer, whose ribbon and cross then stuck out above it.
    /// </summary>
    [Theory]
    [InlineData("ContinuePanel")]
    [InlineData("StartOfferPanel")]
    public void The_coin_panel_opened_from_an_offer_hides_its_panel_ribbon_and_cross(string name)
    {
        // 500 coins are too few for either offer, at 1,000 and 1,800, so pressing Buy opens the
        // coin panel.
        using var game = ScreenGame.Start(coins: 500, prepare: _ =>
        {
            if (name == "StartOfferPanel") (GameData.PreLevel, GameData.LoseCount) = (ScreenGame.PlainLevel, 4);
        });
        if (name == "ContinuePanel") game.RunOutOfMoves();
        game.RunFor(1);
        game.Pointer.Click($"{name}/Buy");
        game.RunFor(1);

        var (offer, coins) = (HeadlessRun.Shown(name).Single(), game.Hud.CoinsShopPanel!);
        Assert.True(coins.IsShown && offer.IsShown);
        var panel = Look(coins, "Panel");
        foreach (var part in new[] { "Panel", "Ribbon", "Close" })
        {
            // A part counts as hidden if it lies wholly within the coin panel or within that
            // panel's own part of the same name; a cover pieced together from both does not count.
            var (under, over) = (Look(offer, part), Look(coins, part));
            Assert.True(Holds(panel, under) || Holds(over, under), $"The offer's {part} {under} shows beside the coin panel.");
        }

        static bool Holds(System.Drawing.RectangleF over, System.Drawing.RectangleF under)
        {
            // Grows the rectangle by 1 on all sides to forgive rounding. It is a struct passed by
            // value, so the caller's rectangle stays as it was.
            over.Inflate(1, 1);
            return over.Contains(under);
        }
    }

    /// <summary>
    /// Takes the first sprite at or under the named part as its outline; a part without a sprite
    /// throws.
    /// </summary>
    static System.Drawing.RectangleF Look(Node dialog, string part)
    {
        var sprite = dialog.Find(part)!.All<Sprite>().First();
        return Box(sprite.Node, sprite.Size);
    }

    /// <summary>
    /// Transforms two opposite corners to world space. The Y values are sorted because the world's
    /// axis may run against the rectangle's, and a negative height would break Contains. X is taken
    /// as it comes, so the node must not be mirrored or turned.
    /// </summary>
    static System.Drawing.RectangleF Box(Node node, Vector2 size)
    {
        var (low, high) = (node.ToWorld(new Vector3(-size / 2, 0)), node.ToWorld(new Vector3(size / 2, 0)));
        return System.Drawing.RectangleF.FromLTRB(low.X, MathF.Min(low.Y, high.Y), high.X, MathF.Max(low.Y, high.Y));
    }

    [Fact]
    public void The_fourth_loss_in_a_row_brings_the_start_offer_once()
    {
        using var game = ScreenGame.Start(coins: 2500);
        // The check stands before each loss, so the first three replays are proved to bring no
        // offer; the replay after the fourth loss does.
        for (var loss = 1; loss <= 4; loss++)
        {
            Assert.False(game.Shows("StartOfferPanel"));
            game.Lose();
            game.Replay();
        }

        game.Pointer.DoubleClick("StartOfferPanel/Buy");
        game.RunFor(2);

        // The offer adds 3 moves to the usual 18 and costs 2500 - 1500 = 1000 coins, paid once
        // despite the double click.
        Assert.Equal(("21", 1500), (game.Hud.moveleftLable.Text, Commondata.coin_count));
        game.Replay();
        Assert.False(game.Shows("StartOfferPanel"));
    }

    /// <summary>
    /// selected_temp holds the cell converted last, so it is read after each call. Three specials
    /// on the board at the end show that no call chose a cell converted before.
    /// </summary>
    [Fact]
    public void Pets_convert_one_normal_piece_each()
    {
        using var game = ScreenGame.Start();
        var wc = game.Goals;

        wc.PetrandomSpecialABoard();
        Assert.True(wc.selected_temp!.pd is HorizontalPiece or VerticalPiece);
        wc.PetrandomSpecialABoard_Bomb();
        Assert.IsType<BombPiece>(wc.selected_temp.pd);
        wc.PetrandomSpecialABoard_Wipe();
        Assert.IsType<SpecialFive>(wc.selected_temp.pd);
        Assert.Equal(3, game.Engine.Cells.Count(cell => cell.pd is not (null or NormalPiece)));
    }
}
