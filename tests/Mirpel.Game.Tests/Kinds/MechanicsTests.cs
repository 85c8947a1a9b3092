/*
 * Checks the board's special mechanics, one or two to a test: chocolate, vines, monsters, bosses,
 * belts, switching pieces, countdowns and collectables. A board is written as rows of words from
 * the top down, while y counts from the bottom, and a callback sets the goals. PassMove and Hit
 * separate the two things that drive these mechanics, the passing of a move and damage to a cell,
 * so that a test can order them freely; Play makes a real swap where a match is needed. Results
 * are read once the board is at rest.
 */
namespace Mirpel.Game.Tests;

public class MechanicsTests
{
    /// <summary>Lets a move pass that touches nothing.</summary>
    static void PassMove(TestLevel level)
    {
        // The engine is told of a move directly, so whatever acts once a move takes its turn
        // without a swap or a match.
        level.Engine.playerMadeAMove();
        level.RunUntilAtRest();
    }

    static void Hit(TestLevel level, int x, int y)
    {
        // This does not report a move, so two hits in a row fall within the same move.
        level.Engine.destroyInTime(level[x, y], 0, 0);
        level.RunUntilAtRest();
    }

    /// <summary>
    /// The positions come in the order of Engine.Cells, and expected lists must be written in that
    /// order.
    /// </summary>
    static IEnumerable<(int, int)> CellsWith<TKind>(TestLevel level) =>
        level.Engine.Cells.Where(cell => cell.pnd is TKind).Select(cell => (cell.X, cell.Y));

    [Fact]
    public void Chocolate_takes_its_first_free_neighbour_unless_some_was_splashed()
    {
        using var level = TestLevel.Start("""
            # r+shade y g choc2 B B r B
            # choc g y o y g y g
            # # # # # # # # #
            """);

        // The swap lines up blues at x = 5 to 7, whose splash takes choc2 down by one. That splash
        // also stops the chocolate at (1, 1) from spreading in this move.
        level.Play((8, 2), (7, 2));
        Assert.Equal([(1, 1), (4, 2)], CellsWith<ChocolatePanel>(level));

        PassMove(level);
        // Above (1, 1) lies a shade, and to its left and below it are holes, so (2, 1) is the only
        // neighbour it can take.
        Assert.Equal([(1, 1), (2, 1), (4, 2)], CellsWith<ChocolatePanel>(level));
    }

    [Fact]
    public void Chocolate_that_a_direct_hit_has_destroyed_does_not_spread()
    {
        using var level = TestLevel.Start("# choc g y\n# # # #");

        Hit(level, 1, 1);
        // The green at (2, 1) is free to be taken, so chocolate that lived on after the hit would
        // show up there.
        PassMove(level);

        Assert.Empty(CellsWith<ChocolatePanel>(level));
    }

    [Fact]
    public void Searches_at_the_edge_of_an_unframed_board_find_nothing()
    {
        // No holes frame this board, so a search for neighbours runs off it from any of the four
        // cells. The chocolate itself is hemmed in by the bread on its left and the shade below.
        using var level = TestLevel.Start("y+bread choc\nr+shade g+shade ->", wc =>
            (wc.isUpMonsterGame, wc.upMonsterChanceToSpawn, wc.numOfupMonster, wc.upMonsterCollected) = (true, 100, [true], [1]));

        level.Engine.SpawMonster();
        PassMove(level);

        Assert.Equal("y _\nr g", level.Colours);
    }

    [Fact]
    public void A_vine_grows_a_cell_a_move_and_a_hit_cuts_its_two_highest()
    {
        using var level = TestLevel.Start("y\ng\nr\no+vine\npot");

        PassMove(level);
        PassMove(level);
        // Two moves take the vine from y = 1 up to y = 3.
        Assert.Equal([1, 2, 1], Enumerable.Range(1, 3).Select(y => level[0, y].panel.durability));

        // The hit lands on the lowest cell, yet the cells at y = 3 and y = 2 lose their vine. The
        // move after it brings no growth.
        Hit(level, 0, 1);
        PassMove(level);
        Assert.Equal([(0, 1)], CellsWith<FlowerPanel>(level));

        // A hit on the last remaining cell does not end the vine: after the next move it stands
        // two cells high.
        Hit(level, 0, 1);
        PassMove(level);
        Assert.Equal([(0, 1), (0, 2)], CellsWith<FlowerPanel>(level));
    }

    [Fact]
    public void A_stunned_monster_rests_two_moves_and_heals_and_two_hits_in_a_row_end_him()
    {
        using var level = TestLevel.Start(
            "# y+shade+bread g #\n# # # #", wc => (wc.isRandomMonsterGame, wc.randomMonsterNeed) = (true, 2));

        Hit(level, 1, 1);
        PassMove(level);
        PassMove(level);
        // He is still in his place after two moves. The third takes him to (2, 1), healed, and
        // uncovers the shade he stood on.
        Assert.Equal([(1, 1)], CellsWith<RandomMonsterPanel>(level));

        PassMove(level);
        Assert.Equal(RandomMonsterPanel.Healthy, level[2, 1].panel.durability);
        Assert.IsType<ShadedPanel>(level[1, 1].pnd);

        // No move passes between these hits, so he cannot recover, and the need falls from 2 to 1.
        Hit(level, 2, 1);
        Hit(level, 2, 1);
        Assert.Equal((1, 0), (level.Goals.randomMonsterNeed, level.Goals.randomMosnsterList.Count));
    }

    /// <summary>
    /// The picture changes with the blood left: 21 of 30 shows the first, 20 the second and 9 the
    /// third. Totals of 2 and 1 check that small amounts also end exactly at zero.
    /// </summary>
    [Theory]
    [InlineData(30, 9, "BossPanel")]
    [InlineData(30, 10, "BossPanel2")]
    [InlineData(30, 21, "BossPanel3")]
    [InlineData(30, 30, null)]
    [InlineData(2, 2, null)]
    [InlineData(1, 1, null)]
    public void The_boss_shares_its_blood_between_its_cells_and_dies_at_zero(int blood, int hits, string? picture)
    {
        using var level = TestLevel.Start("boss boss", wc => (wc.isBossGame, wc.totalbloodcount) = (true, blood));

        // The hits alternate between the two cells, so the boss dies on time only if both draw on
        // one total.
        for (int hit = 0; hit < hits; hit++) level[hit % 2, 0].SplashDamage();

        // SingleOrDefault throws if two pictures show at once, so this also proves that the old
        // one has gone.
        Assert.Equal(picture, ((string[])["BossPanel", "BossPanel2", "BossPanel3"]).SingleOrDefault(level.Shows));
        Assert.Equal(picture is null, level.Goals.isBossDead);
        Assert.Equal(picture is null ? 0 : 2, CellsWith<BossPanel>(level).Count());
        Assert.Equal(picture is not null, level.Texts.Contains($"{blood - hits}/{blood}"));
    }

    /// <summary>
    /// To the right, b goes from 1 to 2, y jumps the hole from 2 to 4, and r wraps from 5 to 1. The
    /// shade has to arrive at the same cell as b.
    /// </summary>
    [Theory]
    [InlineData("->", "_ r b _ y g _", 2)]
    [InlineData("<-", "_ y g _ r b _", 5)]
    public void A_belt_carries_pieces_and_layers_over_holes_and_round_its_ends(string direction, string after, int shadeAt)
    {
        using var level = TestLevel.Start($"# b+shade y # g r # {direction}", wc => wc.isClearShadedGame = true);

        PassMove(level);
        Assert.Equal(after, level.Colours);

        // The hit can count towards the goal only where the shade now lies.
        Hit(level, shadeAt, 0);
        Assert.Equal(3, level.Goals.shadesRequiredNeed);
    }

    [Fact]
    public void On_off_pieces_switch_with_every_move_and_match_as_soon_as_they_are_on()
    {
        // The piece that is off keeps the three blues from matching at the start. The first move
        // switches it on, and they go at once.
        using var level = TestLevel.Start("b b+off b y g+off");
        Assert.Equal("b b b y g", level.Colours);

        PassMove(level);
        Assert.Equal("_ _ _ y g", level.Colours);
        Assert.IsType<PopPieceOn>(level.KindAt(4, 0));

        PassMove(level);
        Assert.IsType<PopPieceOff>(level.KindAt(4, 0));
    }

    [Fact]
    public void A_special_made_from_an_on_piece_is_no_longer_switched()
    {
        // The four blues match as the level starts and leave a special at (0, 0). Had the cell
        // still been listed for switching, the move would turn it into an off piece.
        using var level = TestLevel.Start("b+on b b b");

        PassMove(level);

        Assert.IsType<VerticalPiece>(level.KindAt(0, 0));
    }

    [Fact]
    public void A_ladybug_climbs_after_each_move_and_ends_the_level_on_its_goal()
    {
        using var level = TestLevel.Start("y\ng\nr+ladybug", wc =>
            (wc.isUpMonsterGame, wc.upMonsterGoal, wc.upMonsterCollected) = (true, [new(0, 2)], [0, 0, 0, 1]));

        // The ladybug's red trades places with the green above it. The next climb reaches the goal
        // cell (0, 2), which ends the level and leaves its entry in upMonsterCollected at 1.
        PassMove(level);
        level.RunFor(1);
        Assert.Equal("y\nr\ng", level.Colours);

        PassMove(level);
        level.RunUntil(() => level.Goals.isGameOver, seconds: 2);
        Assert.Equal((WinningConditions.MonsterGotThrough, 1), (level.Goals.noMoreType, level.Goals.upMonsterCollected[3]));
    }

    [Fact]
    public void A_balloon_gives_five_moves_when_matched_and_nothing_when_it_flies_away()
    {
        // One move does both: the blue balloon is matched and raises 10 moves to 15, while the
        // yellow one runs out its single move and leaves an empty cell without a bonus.
        using var level = TestLevel.Start("y+balloon B+balloon B r B", wc =>
            (wc.isMaxMovesGame, wc.allowedMoves, wc.isHaveCountDownBoom, wc.BoomMoves) = (true, 10, true, 1));

        level.Play((4, 0), (3, 0));

        Assert.Equal(("_ _ _ _ r", 15), (level.Colours, level.Goals.allowedMoves));
    }

    [Fact]
    public void A_countdown_bomb_ends_the_level_at_zero()
    {
        using var level = TestLevel.Start("y+countdown", wc => (wc.isHaveCountDownBoom, wc.BoomMoves) = (true, 2));

        PassMove(level);
        Assert.False(level.Goals.isGameOver);
        PassMove(level);

        Assert.Equal((true, WinningConditions.BombWentOff), (level.Goals.isGameOver, level.Goals.noMoreType));
    }

    [Fact]
    public void One_splash_unwraps_a_lollipop_and_the_next_collects_it()
    {
        using var level = TestLevel.Start("wrapped", wc => (wc.isLollipopGame, wc.lollipopNeed) = (true, 2));

        Hit(level, 0, 0);
        Assert.IsType<LollipopPiece>(level.KindAt(0, 0));
        Hit(level, 0, 0);

        Assert.Equal(("_", 1), (level.Colours, level.Goals.lollipopNeed));
    }

    [Fact]
    public void Treasures_come_in_turn_and_are_collected_on_their_goal_cell()
    {
        using var level = TestLevel.Start("treasure\ny", wc =>
            (wc.isTreasureGame, wc.spawnTreasuerType, wc.treasureGoal) = (true, [2, 0, 2], [new(0, 0)]));

        // Removing the yellow drops the treasure onto its goal cell, which takes one off the last
        // entry.
        Hit(level, 0, 0);

        Assert.Equal("_\n_", level.Colours);
        Assert.Equal([2, 0, 1], level.Goals.spawnTreasuerType);
        // Each call advances the turn, and the type whose count is 0 is passed over.
        Assert.Equal([0, 2], [level.Goals.TreasureTypeSpawn(), level.Goals.TreasureTypeSpawn()]);
    }

    [Fact]
    public void A_coin_is_worth_one_saved_coin_and_drops_only_during_the_bonus()
    {
        using var level = TestLevel.Start("y+coin", wc => (wc.CanDropCoin, wc.CoinSpawn) = (true, 100));
        // The kind is fetched before the hit, which empties the cell.
        var (coin, coins) = (level.KindAt(0, 0)!, Commondata.coin_count);

        Hit(level, 0, 0);
        Assert.Equal(coins + 1, Commondata.coin_count);

        // With CoinSpawn at 100 luck plays no part, so only the game state can explain the null.
        Assert.Null(coin.chanceToSpawnThis(0, 0));
        level.Engine.gameState = GameState.GameFinalizing;
        Assert.Same(coin, coin.chanceToSpawnThis(0, 0));
    }
}
