/*
 * Checks boosters from both sides: dropped on small staged boards through TestLevel, and pressed,
 * bought or covered by dialogs on the full screen through ScreenGame. Board tests first set the
 * stock of one booster, let the level run for 2.5 s, then hold the booster over a cell and release
 * it. What follows is read from the engine's move count, score and cells and from the booster's
 * own count. Stock and coins are shared static state, so tests bring them to a known amount before
 * they act.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class BoosterTests
{
    /// <summary>
    /// One row holds empty cells and a block and the rim is #, so a marker count shows which cells
    /// are taken as playing cells.
    /// </summary>
    const string Still = """
        # # # # # # #
        # b y g r o #
        # g r o p b #
        # o p b y g #
        # _ _ block _ _ #
        # # # # # # #
        """;

    /// <summary>
    /// Adding the difference to the present count sets the stock exactly, whether it was higher or
    /// lower before.
    /// </summary>
    static TestLevel Start(string map, int tag, int count)
    {
        var level = TestLevel.Start(map);
        var booster = Booster.WithTag(tag);
        booster.Add(count - booster.Count);
        level.RunFor(2.5f);
        return level;
    }

    /// <summary>
    /// Holding leaves the pointer over the cell; the offset then shifts it from there, and the
    /// release is what applies the booster. Without an offset it lets go at the same spot.
    /// </summary>
    static void Drop(TestLevel level, int tag, int x, int y, Vector2 offset = default)
    {
        StagedLevel.HoldBooster(level, tag, x, y);
        level.Pointer.MoveTo(Input.Position + offset);
        level.Pointer.Release();
    }

    /// <summary>
    /// A single cell and a block score 10 a piece (4 pieces, 40), a row 25 a piece (4 pieces, 100).
    /// The stock falls from 3 to 2 and the move count stays 0, since a booster costs no move.
    /// </summary>
    [Theory]
    [InlineData(Booster.SingleCell, 1, 10)]
    [InlineData(Booster.Block, 4, 40)]
    [InlineData(Booster.Row, 4, 100)]
    public void A_release_between_two_columns_applies_once_to_the_nearer(int tag, int pieces, int score)
    {
        using var level = Start("g r o p\no p b y\nb y g r", tag, count: 3);

        Drop(level, tag, 0, 2, offset: new(23, 0));
        // Read before any further step: the release itself must close the board to swaps.
        Assert.False(level.Engine.canSwap);
        level.RunUntilAtRest();

        Assert.Equal((2, 0), (Booster.WithTag(tag).Count, level.Engine.moves));
        Assert.Equal((pieces, score), (level.Engine.matchCount.Sum(), (int)level.Engine.score));
        Assert.False(level[0, 2].isFilled);
    }

    [Fact]
    public void The_column_booster_turns_its_pieces_into_line_specials_and_fires_them()
    {
        using var level = Start("g r o\no p b\nb y g", Booster.Column, count: 1);

        Drop(level, Booster.Column, 1, 1);
        // Stops halfway: after 0.45 s the pieces at y 2 and 1 are line specials while the one at y
        // 0 is still plain, which shows that they turn one after another.
        level.RunFor(0.45f);
        Assert.Equal([true, true, false], new[] { 2, 1, 0 }.Select(y => level.KindAt(1, y) is HorizontalPiece or VerticalPiece));
        Assert.Equal(3, level[1, 2].piece!.slotNum);
        level.RunUntilAtRest();

        Assert.DoesNotContain(level.Engine.Cells, cell => cell.pd is HorizontalPiece or VerticalPiece);
        // PropertyCoin counts from 0 and tags from 1. The coin is shown because the last booster
        // has been spent.
        Assert.True(level.Engine.gum.PropertyCoin[Booster.Column - 1].IsShown);
    }

    /// <summary>The struck piece's visual is put away half a second later, when the refill may have settled already.</summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    public void After_the_wand_has_struck_a_board_that_comes_to_rest_keeps_taking_swaps(int x, int y)
    {
        using var level = TestLevel.Start("g r o p\no p b y\nb y g r\ng g p g", live: true);
        var wand = Booster.WithTag(Booster.SingleCell);
        wand.Add(1 - wand.Count);
        level.RunFor(2.5f);

        Drop(level, Booster.SingleCell, x, y);
        level.RunUntil(() => LevelDriver.IsAtRest);
        // Watches one more second after rest, long enough to take in the half second after which
        // the struck visual is put away. Any frame that refuses input is noted with its time, so a
        // failure tells when it happened.
        var closedAt = new List<double>();
        for (var end = Time.Now + 1; Time.Now < end; level.Step())
            if (!level.Engine.TakesInput) closedAt.Add(Time.Now);

        Assert.Empty(closedAt);
        var (from, to) = LevelDriver.PossibleMoves()[0];
        level.Play((from.X, from.Y), (to.X, to.Y));
        Assert.Equal((0, 1), (wand.Count, level.Engine.moves));
    }

    /// <summary>
    /// A move has settled, but its last step has not yet handed the board back. A booster let go then must not reopen the
    /// board to swaps before its blow lands: a swap begun then would meet the blow and its cascade. The wand's window is two
    /// frames wide; the column's figure walks for almost a second.
    /// </summary>
    [Theory]
    [InlineData(Booster.SingleCell, 2)]
    [InlineData(Booster.Column, 0)]
    public void No_booster_reopens_the_board_before_its_blow_lands(int tag, int framesIntoHandover)
    {
        using var level = TestLevel.Start("g r o p\no p b y\nb y g r\ng g p g", live: true);
        var booster = Booster.WithTag(tag);
        booster.Add(1 - booster.Count);
        // Takes all coins away, so that a press with an empty stock cannot buy another booster and
        // blur the final count.
        GameDataManager.Instance.addConin_Count(-Commondata.coin_count);
        level.RunFor(2.5f);
        var (from, to) = LevelDriver.PossibleMoves()[0];
        level.Drag((from.X, from.Y), (to.X, to.Y));
        // Finds the handover: the move counts as resolved and swaps are allowed again. The extra
        // frames then place the release at a chosen point within it.
        level.RunUntil(() => level.Engine is { MoveState: MoveState.Resolved, canSwap: true });
        level.Step(framesIntoHandover);

        Drop(level, tag, 1, 1);
        var (landed, openedEarly) = (false, new List<double>());
        for (var end = Time.Now + 3; Time.Now < end; level.Step())
        {
            // Latched, so the blow still counts as landed if the flag drops again. An open board
            // is noted as too early only when the booster has been spent and the blow is still to
            // come; a refused release leaves the count at 1 and notes nothing.
            landed |= level.Engine.boosterLanded;
            if (level.Engine.TakesInput && booster.Count == 0 && !landed) openedEarly.Add(Time.Now);
        }
        level.RunUntil(() => LevelDriver.IsAtRest);
        // If the first release was refused, this one spends the booster; if it was spent, there is
        // neither stock nor money for another. Both ways end with a count of 0 and the one swap as
        // the only move.
        Drop(level, tag, 1, 1);
        level.RunUntil(() => LevelDriver.IsAtRest);

        Assert.Empty(openedEarly);
        Assert.Equal((0, 1), (booster.Count, level.Engine.moves));
    }

    /// <summary>
    /// The targets are a block under the single cell, the # rim under the block, nothing but rock
    /// in the row, and rock in a one-cell column. None gives the booster a piece to hit.
    /// </summary>
    [Theory]
    [InlineData(Booster.SingleCell, "b y block", 2)]
    [InlineData(Booster.Block, "b y #", 2)]
    [InlineData(Booster.Row, "rock rock rock", 1)]
    [InlineData(Booster.Column, "b y rock", 2)]
    public void A_release_that_applies_nothing_spends_nothing_and_leaves_swapping_on(int tag, string map, int x)
    {
        using var level = Start(map, tag, count: 1);

        Drop(level, tag, x, 0);
        level.Step(2);

        Assert.Equal((1, true), (Booster.WithTag(tag).Count, level.Engine.canSwap));
        Assert.False(level.Shows("DraggedBooster") || level.Shows("Marker"));
    }

    /// <summary>
    /// The rim is left out: a row of seven cells gives 5 markers, a column of six gives 4, its
    /// empty cell included.
    /// </summary>
    [Theory]
    [InlineData(Booster.SingleCell, 1)]
    [InlineData(Booster.Block, 4)]
    [InlineData(Booster.Row, 5)]
    [InlineData(Booster.Column, 4)]
    public void Markers_cover_the_playing_cells_that_would_be_hit_and_a_pause_puts_the_booster_back(int tag, int markers)
    {
        using var level = Start(Still, tag, count: 1);

        StagedLevel.HoldBooster(level, tag, 1, 4);
        level.RunFor(1);
        Assert.Equal(markers, HeadlessRun.Shown("Marker").Count());
        // The pause comes before the release, so letting go afterwards finds no booster in hand
        // and the stock stays at 1.
        level.PressBack();
        level.Pointer.Release();

        Assert.Equal(1, Booster.WithTag(tag).Count);
        Assert.False(level.Shows("Marker"));
    }

    /// <summary>
    /// The cases give the prices: 5000 - 4000 = 1000 for the reshuffle, 750 for the single cell,
    /// 9000 - 6500 = 2500 for the column. At 999 coins nothing is bought, 750 buys with nothing
    /// left over, and a reshuffle in stock is used without payment. A second click that counted
    /// would buy or use again and change these totals.
    /// </summary>
    [Theory]
    [InlineData(Booster.Reshuffle, 0, 999, 0, 999)]
    [InlineData(Booster.Reshuffle, 0, 5000, 1, 4000)]
    [InlineData(Booster.Reshuffle, 1, 5000, 0, 5000)]
    [InlineData(Booster.SingleCell, 0, 750, 1, 0)]
    [InlineData(Booster.Column, 0, 9000, 1, 6500)]
    public void A_double_click_buys_or_uses_once(int tag, int count, int coins, int countAfter, int coinsAfter)
    {
        var booster = Booster.WithTag(tag);
        using var game = ScreenGame.Start(coins: coins, prepare: _ => booster.Add(count - booster.Count));

        game.Pointer.DoubleClick(booster.Name);

        Assert.Equal((countAfter, coinsAfter), (booster.Count, Commondata.coin_count));
        Assert.Equal(countAfter == 0, game.Hud.PropertyCoin[tag - 1].IsShown);
    }

    /// <summary>
    /// As the continue offer answers a player short of coins: a click, and the coin panel, which closes back to play.
    /// </summary>
    [Theory]
    [InlineData(Booster.Reshuffle)]
    [InlineData(Booster.Column)]
    public void A_press_at_none_that_the_coins_cannot_buy_opens_the_coin_panel(int tag)
    {
        var booster = Booster.WithTag(tag);
        using var game = ScreenGame.Start(coins: booster.Price - 1, prepare: _ => booster.Add(-booster.Count));
        // Sounds are counted from here, and a clip not yet played counts as 0, so the test sees
        // exactly one new click.
        var clicks = game.Host.Speakers.Played.GetValueOrDefault("ui/ok");

        game.Pointer.Click(booster.Name);
        game.RunFor(1);
        Assert.True(game.Pointer.CanClick("PanelCoins/Close"));
        Assert.Equal((clicks + 1, 0, booster.Price - 1),
            (game.Host.Speakers.Played.GetValueOrDefault("ui/ok"), booster.Count, Commondata.coin_count));

        game.Pointer.Click("PanelCoins/Close");
        game.RunFor(0.5f);
        // A move made after closing proves that the panel gave the board back.
        game.PlayAnyMove();
        Assert.Equal(1, game.Engine.moves);
    }

    [Theory]
    [InlineData("StartOfferPanel")]
    [InlineData("PausePanel")]
    public void A_dialog_keeps_touches_from_the_boosters_and_the_board(string dialog)
    {
        using var game = ScreenGame.Start(prepare: _ =>
        {
            // Four losses on the level about to start bring the start offer, without playing them.
            if (dialog == "StartOfferPanel") (GameData.PreLevel, GameData.LoseCount) = (ScreenGame.PlainLevel, 4);
        });
        if (dialog == "PausePanel") game.Pointer.Click("Pause");
        Assert.True(game.Shows(dialog));
        var reshuffles = PropertyData.property_num_ref;
        var (from, to) = LevelDriver.PossibleMoves()[0];

        // Both actions aim at what lies under the dialog: a reshuffle button and a legal swap.
        // Neither the stock nor the move count may change.
        game.Pointer.Click(HeadlessRun.Shown("property_ref").Single());
        game.Drag((from.X, from.Y), (to.X, to.Y));
        game.RunFor(1);

        Assert.Equal((reshuffles, 0), (PropertyData.property_num_ref, game.Engine.moves));
    }
}
