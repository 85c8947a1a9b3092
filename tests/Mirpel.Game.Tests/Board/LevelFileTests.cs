/*
 * Follows a level file both ways: a BoardMap becomes text, the text is placed among the host's
 * resources, BoardLayout loads it and LevelMapManager writes it out again. Tests that look at a
 * loaded layout go through Read, and those that expect a refusal go through AssertRefused, which
 * starts the level as a scene. Cell lists hold width x height entries from the top row down, while
 * wall lists hold (width + 1) x (height + 1) entries from the bottom row up.
 */
using System.Text.RegularExpressions;
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class LevelFileTests
{
    /// <summary>
    /// Four columns by two rows: the &lt;- after the last cell is the belt of that row and not a
    /// fifth cell. Expected numbers further down, such as Width 4 and 5 x 3 edges, follow from this
    /// map.
    /// </summary>
    const string Map = """
        # b+row+^ lock2+shade .
        # _ rock3+> # <-
        """;

    [Fact]
    public void Lists_run_from_the_top_row_and_edges_from_the_bottom()
    {
        using var level = TestLevel.Start(Map, wc => wc.startGameImmediately = false);

        Assert.Equal((typeof(HorizontalPiece), 0), (level.KindAt(1, 1)!.GetType(), level[1, 1].piece!.slotNum));
        Assert.Equal(["BasicPanel0", "LockedPanel2", "ShadedPanel1"], LayersOf(level[2, 1]));
        Assert.Equal(["BasicPanel0", "ConveyorLeftPanel1", "RockPanel3"], LayersOf(level[2, 0]));
        Assert.IsType<EmptyPanel>(Assert.Single(level[0, 0].panel.pi).pnd);
        Assert.False(level[1, 0].isFilled);
        // The ^ on cell (1, 1) is a wall on its upper edge, which is edge row 2, and the > on cell
        // (2, 0) is a wall on its right edge, which is edge column 3.
        Assert.IsType<WallSubPanel>(level.Engine.subPanelV[1, 2].spnd);
        Assert.IsType<WallSubPanel>(level.Engine.subPanelH[3, 0, 0].spnd);
    }

    [Fact]
    public void A_file_that_is_read_and_written_again_is_the_same()
    {
        using var game = new TestGame();
        string text = new BoardMap(Map).ToLevelFile((gm, wc) =>
        {
            (gm.isRandomtype, gm.typeWeight, gm.NormalKind.weights) = (true, [3, 1, 2, 1], [2, 0, 5, 1, 1]);
            gm.Node.Require<BoardLayout>().colorWeight[1] = new() { useWeights = true, weights = [2, 1, 1] };
            (wc.isTimerGame, wc.TimeGiven, wc.isTreasureGame, wc.spawnTreasuerType) = (true, 90.5f, true, [0, 2]);
            (wc.treasureGoal, wc.isUpMonsterGame, wc.numOfupMonster) = ([new(2, 1), new(1, 0)], true, [true, false]);
        });

        // The leading byte order mark must be accepted, yet must not come back in the written
        // text.
        var layout = Read(game, "\uFEFF" + text);

        Assert.Equal(text, LevelMapManager.TextOf("1", layout.gm, layout.wc, layout));
        // Cell 1 has colour weights and its neighbours have none, so they are written as False. In
        // the next check cell 2, lock2+shade, becomes 3|2 2|1: each layer is a kind and a
        // strength, in the order of the map.
        Assert.Contains("<colorWeightString>False,2 1 1,False,", text);
        Assert.Contains("<multiPanelArray>0,0,3|2 2|1,0,", text);
        Assert.Equal((90.5f, new Vector2(2, 1)), (layout.wc.TimeGiven, layout.wc.treasureGoal[0]));
    }

    [Fact]
    public void Seven_lists_are_enough_and_keys_under_a_switch_that_is_off_are_not_read()
    {
        using var game = new TestGame();
        string text = new BoardMap(Map).ToLevelFile((_, wc) => wc.allowedMoves = 7);

        // Cuts out the lists from emptyPieceString to conveyRowString. The reader must then leave
        // the empty cells null and fill the 5 x 3 wall edges with zeros.
        var layout = Read(game, Regex.Replace(text, "(?s)<emptyPieceString>.*</conveyRowString>", ""));

        Assert.Null(layout.EmptyPieceArray);
        Assert.Equal(new int[5 * 3], layout.subPanelTBArray);
        // The file was written with 7, but the switch for limited moves is off, so that key is
        // passed over and the default of 40 stays.
        Assert.Equal(40, layout.wc.allowedMoves);
    }

    /// <summary>
    /// Deleting or adding lines once left the empty-cell, colour-weight, wall and belt lists at the old size, and the clearing
    /// operations emptied the colour weights, so that the saved file was misaligned or could not be read.
    /// </summary>
    [Theory]
    [InlineData("row", 1, 4, 3)]
    [InlineData("row", 4, 4, 3)]
    [InlineData("column", 1, 3, 4)]
    [InlineData("column", 4, 3, 4)]
    [InlineData("frame rows", 0, 4, 6)]
    [InlineData("frame columns", 0, 6, 4)]
    [InlineData("clear all", 0, 4, 4)]
    [InlineData("clear colours", 0, 4, 4)]
    [InlineData("clear layers", 0, 4, 4)]
    [InlineData("clear walls", 0, 4, 4)]
    public void After_an_editing_operation_every_list_fits_the_board_and_the_saved_file_reads_back_and_starts(
        string operation, int line, int width, int height)
    {
        string text;
        // The text outlives this first game so that it is read back in a new one, where nothing
        // left over from the edited layout can fill a gap.
        using (new TestGame())
        {
            var gm = BoardBuilder.Draft();
            var layout = gm.Node.Require<BoardLayout>();
            new BoardMap(". b+lock . .\n_ . rock2+v . ->\n. . .+> .\n. y . . <-").Fill(layout);
            (gm.NumOfActiveType, layout.colorWeight[5]) = (5, new() { useWeights = true, weights = [1, 0, 3] });
            (layout.shan_hang, layout.shan_lie) = (line, line);
            // shan_hang and shan_lie count from 1, so the cases with 1 and 4 delete the first and
            // the last of four lines. A frame operation adds two lines, which is why 4 becomes 6.
            Action edit = operation switch
            {
                "row" => layout.ShanHang,
                "column" => layout.ShanLie,
                "frame rows" => layout.BuHang,
                "frame columns" => layout.BuQuanLie,
                "clear all" => layout.resetMe,
                "clear colours" => layout.resetColorOnly,
                "clear layers" => layout.resetPanelOnly,
                _ => layout.resetSubPanelOnly,
            };
            edit();
            layout.BuQuanQita();

            Assert.Equal((width, height), (gm.boardWidth, gm.boardHeight));
            // A 4 x 3 board, for example, needs 12 entries in each cell list, 5 x 4 = 20 in each
            // edge list and 3 belt entries, one for each row.
            int cells = width * height, edges = (width + 1) * (height + 1);
            Assert.All(
                [layout.panelArray.Length, layout.pStrength.Length, layout.pieceArray.Length, layout.colorArray.Length,
                 layout.multiPanelArray.Length, layout.colorWeight.Count, layout.EmptyPieceArray!.Length],
                length => Assert.Equal(cells, length));
            Assert.All(
                [layout.subPanelTBArray.Length, layout.spTBStrength.Length, layout.subPanelLRArray.Length,
                 layout.spLRStrength.Length, layout.subPanelLRAltArray.Length, layout.spLRAltStrength.Length],
                length => Assert.Equal(edges, length));
            Assert.Equal(height, layout.conveyRowArray.Length);
            gm.Node.Destroy();
            text = LevelMapManager.TextOf("1", gm, layout.wc, layout);
        }
        using (var game = new TestGame())
        {
            var read = Read(game, text);
            Assert.Equal(text, LevelMapManager.TextOf("1", read.gm, read.wc, read));
        }
        using var level = LevelPlay.Open(1, seed: 1, text, skipsTutorial: true);
        level.RunFor(3);

        Assert.Equal((width, height), (ZTBUtils.gm.boardWidth, ZTBUtils.gm.boardHeight));
    }

    /// <summary>
    /// Each part is a pattern whose matches are replaced in a good file, and a null part leaves the
    /// file out altogether. With Width 5 the board needs 5 x 2 = 10 entries where the lists hold 8,
    /// so a list is named as the fault.
    /// </summary>
    [Theory]
    [InlineData(null, "", "missing")]
    [InlineData("</Level>", "", "not well-formed")]
    [InlineData("<Level>", "<!DOCTYPE Level [<!ENTITY x SYSTEM \"file:///etc/hostname\">]><Level>", "document type")]
    [InlineData("Width=\"4\"", "Width=\"5\"", "pStrength")]
    [InlineData("Height=\"2\"", "Height=\"0\"", "Height")]
    [InlineData("<colorArray>", "<colorArray>0,", "colorArray")]
    [InlineData("<subPanelLRString>0\\|0,", "<subPanelLRString>", "subPanelLRString")]
    [InlineData("<panelArray>1", "<panelArray>99", "no kind 99")]
    [InlineData("<pieceArray>0", "<pieceArray>-1", "no kind -1")]
    [InlineData("3\\|2", "20|2", "no kind 20")]
    [InlineData("<subPanelTBString>0", "<subPanelTBString>7", "no kind 7")]
    [InlineData("<CoinSpawn>10", "<CoinSpawn>ten", "CoinSpawn")]
    [InlineData("<Element9>False", "<Element9>True", "no colour slot 9")]
    [InlineData("<CanDropCoin>.*", "", "\"CanDropCoin\" is missing")]
    [InlineData("<upMonsterCollected ?/>",
        "<upMonsterCollected><Element0>2147483647</Element0><Element1>1</Element1></upMonsterCollected>", "asks for 2147483647")]
    public void A_bad_file_gives_one_error_and_a_message_and_leads_home_with_no_life_lost(string? part, string into, string fault)
    {
        AssertRefused(() =>
        {
            // The goal must be switched on, or its keys would not be read. Ten flags that are off
            // give the file an Element9 for one of the cases to turn on.
            string text = new BoardMap(Map)
                .ToLevelFile((_, wc) => (wc.isUpMonsterGame, wc.numOfupMonster) = (true, new bool[10]));
            return part is null ? null : Regex.Replace(text, part, into);
        }, fault);
    }

    /// <summary>
    /// Levels that once loaded and could not be played: one colour cascaded for ever, a board of one cell was lost at once,
    /// a board of ten columns or rows spilled past the window or under its bars, and no moves ended the level before the
    /// first swap. Each is refused as a bad file is, without the life that quitting it cost.
    /// </summary>
    [Theory]
    [InlineData("r g b\ng b r", "NumOfActiveType=\"6\"", "NumOfActiveType=\"1\"", "\"NumOfActiveType\", 1 is not from 4 to 8")]
    [InlineData("r g b\ng b r", "NumOfActiveType=\"6\"", "NumOfActiveType=\"3\"", "3 is not from 4")]
    [InlineData("r g b\ng b r", "<CoinSpawn>10", "<CoinSpawn>51", "\"CoinSpawn\", 51 is not from 0 to 50")]
    [InlineData("r g b\ng b r", "IsRandomtype=\"False\" />", RandomWeights + "-1</Element2></typeWeight></infor>",
        "-1 is not from 0")]
    [InlineData("r g b\ng b r", "IsRandomtype=\"False\" />", RandomWeights + "0</Element2></typeWeight></infor>",
        "typeWeight.*only 2 of the colours .* needs 4")]
    [InlineData("r g b\ng b r", "<normalPiece>[^<]*", "<normalPiece>0,0,7", "normalPiece.*only 1 of the colours")]
    [InlineData("r", null, null, "span 1 x 1, where no swap")]
    [InlineData("r g b", null, null, "span 3 x 1, where no swap")]
    [InlineData("# r\n# g\n# b\n# #", null, null, "span 1 x 3, where no swap")]
    [InlineData(". . . . . . . . . .\n. . . . . . . . . .", null, null, "the cell 0,1 lies outside the 9 x 9 cells")]
    [InlineData("# # # # # # # # # # #\n# . . . . . . . . . #\n# # # # # # # # # # r", null, null, "the cell 10,0 lies outside")]
    [InlineData(". . .\n. . .\n. . .\n. . .\n. . .\n. . .\n. . .\n. . .\n. . .\n. . .", null, null, "the cell 0,9 lies outside")]
    [InlineData(". . . . . . . . . . . .\n. . . . . . . . . . . .", null, null, "\"Width\", 12 is not from 1 to 11")]
    [InlineData("r g b\ng b r", "<isMaxMovesGame>False(?s)(.*)<allowedMoves>40", "<isMaxMovesGame>True$1<allowedMoves>0",
        "\"allowedMoves\", 0 moves")]
    [InlineData("r g b\ng b r", "<isTimerGame>False</isTimerGame>", "<isTimerGame>True</isTimerGame><TimeGiven>0.5</TimeGiven>",
        "\"TimeGiven\", 0.5 seconds")]
    [InlineData("r g b y\ng b r y\nr g b y", null, null, "its lesson asks for the cell \\d,\\d, which is not on the board")]
    public void A_level_that_cannot_be_played_is_refused_as_a_bad_file_is(string map, string? part, string? into, string fault) =>
        AssertRefused(() => part is null ? new BoardMap(map).ToLevelFile()
            : Regex.Replace(new BoardMap(map).ToLevelFile(), part, into!), fault);

    /// <summary>
    /// The largest board that the screen shows, and one whose ring holds a portal and a pot as the frame's ends.
    /// </summary>
    [Theory]
    [InlineData(9, 9, "")]
    [InlineData(11, 11, "in")]
    public void Every_shipped_level_and_the_largest_boards_are_accepted(int width, int height, string ring)
    {
        using var game = new TestGame();
        // Passing the level number leaves its lesson still to be shown, so the cells that the
        // lesson asks for are checked against the shipped board too.
        for (int level = 1; level <= Commondata.GameTotalLevelNumber; level++)
            Read(game, ShippedAssets.ReadResource(LevelMapManager.ResourceOf($"{level}"), LevelMapManager.LargestFile)!, level);

        // The 9 x 9 board is all open cells. The 11 x 11 one has 9 x 9 open cells inside a ring of
        // #, with the portal in the middle of the left side and the pot in the middle of the last
        // row.
        var rows = Enumerable.Range(0, height).Select(y => string.Join(' ', Enumerable.Range(0, width).Select(x =>
            width == 9 ? "." : x is 0 or 10 || y is 0 or 10 ? (x, y) == (0, 5) ? ring : (x, y) == (5, 10) ? "pot" : "#" : ".")));
        var layout = Read(game, new BoardMap(string.Join('\n', rows)).ToLevelFile());

        Assert.Equal((width, height), (layout.gm.boardWidth, layout.gm.boardHeight));
    }

    /// <summary>
    /// Gives the weights 5 and 5 and leaves Element2 open, so that each case adds the third value
    /// and the closing tags. It replaces the end of a self-closed tag, which is why it begins with
    /// an attribute.
    /// </summary>
    const string RandomWeights = "IsRandomtype=\"True\"><typeWeight><Element0>5</Element0><Element1>5</Element1><Element2>";

    /// <summary>A hundred thousand nested elements once held the game thread for 23 s, and a million for minutes.</summary>
    [Theory]
    [InlineData("<LevelTarget>", 100_000, "nested more than 16 deep")]
    [InlineData("<LevelMap>", 20, "nested more than 16 deep")]
    [InlineData("<LevelMap>", 1_000_000, "has 7\\d{6} bytes, more than 1000000")]
    public void A_deeply_nested_file_is_refused_at_once(string where, int depth, string fault)
    {
        // Each level of nesting adds 7 bytes, so 100,000 of them stay below the limit of 1,000,000
        // bytes and meet the depth check, while 1,000,000 make over 7,000,000 bytes and are
        // refused for their size.
        string nest = string.Concat(Enumerable.Repeat("<a>", depth)) + string.Concat(Enumerable.Repeat("</a>", depth));
        var clock = new System.Diagnostics.Stopwatch();

        AssertRefused(() =>
        {
            string text = new BoardMap(Map).ToLevelFile().Replace(where, where + nest);
            // Started only when the text is ready, so that building the text and the game is not
            // timed.
            clock.Start();
            return text;
        }, fault);

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 3);
    }

    [Fact]
    public void Ready_made_lines_are_drawn_again_but_never_at_a_fixed_colour()
    {
        // With four colours on 64 cells a random deal is likely to hold lines. A third b after b b
        // would make one, and then the drawn cell must change, since the map fixes the other two.
        using var level = TestLevel.Start(
            string.Join('\n', Enumerable.Repeat("b b . . . . . .", 2).Concat(Enumerable.Repeat(". . . . . . . .", 6))),
            wc => wc.startGameImmediately = false,
            gm => gm.NumOfActiveType = 4,
            live: true);

        Assert.Empty(BoardInvariants.Faults(level.Engine));
        Assert.Matches("^b b .*\nb b ", level.Colours);
    }

    /// <summary>
    /// Weights 1, 0, 2 have the running sums 1, 1, 3. A draw of 1 is not below the first two, so it
    /// gives slot 2, and slot 1 with its weight of 0 is never chosen. A draw of 3 is past the end
    /// and gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, 1, 2)]
    [InlineData(new[] { 1, 0, 2 }, 3, null)]
    [InlineData(new[] { 3, 1 }, 2, 0)]
    [InlineData(new[] { 3, 1 }, 3, 1)]
    public void A_draw_equal_to_a_running_sum_passes_on_to_the_next_slot(int[] weights, int draw, int? slot) =>
        Assert.Equal(slot, WeightedDraw.SlotOf(weights, draw));

    /// <summary>
    /// The chance is one in 100 / percent, rounded down: 30 gives one in 3, so about 1000 of 3000
    /// and not 900, and 51 gives one in 1, which passes each time.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 920, 1080)]
    [InlineData(51, 3000, 3000)]
    public void A_percent_roll_passes_one_time_in_a_whole_number(int percent, int least, int most)
    {
        using var game = new HeadlessRun();

        Assert.InRange(Enumerable.Range(0, 3000).Count(_ => WeightedDraw.Percent(percent)), least, most);
    }

    [Fact]
    public void Deleting_the_top_row_or_a_column_keeps_the_other_cells_with_their_walls_and_belts()
    {
        using var game = new TestGame();
        var layout = Read(game, new BoardMap(Map).ToLevelFile((_, _) => { }));
        var bottom = layout.panelArray[4..];

        layout.shan_hang = 1;
        layout.ShanHang();

        Assert.Equal((4, 1), (layout.gm.boardWidth, layout.gm.boardHeight));
        Assert.Equal(bottom, layout.panelArray);
        Assert.Equal([-1], layout.conveyRowArray);
        // With 5 edges to a row and the bottom row first, index 3 is the wall on the right of
        // rock3, and it moves to 2 once the first column is deleted. The wall of the ^ goes with
        // the top row.
        Assert.Equal(WallIndex.Wall, layout.subPanelLRArray[3]);
        Assert.DoesNotContain(WallIndex.Wall, layout.subPanelTBArray);

        layout.shan_lie = 1;
        layout.ShanLie();

        Assert.Equal((3, 1), (layout.gm.boardWidth, layout.gm.boardHeight));
        Assert.Equal(bottom[1..], layout.panelArray);
        Assert.Equal(WallIndex.Wall, layout.subPanelLRArray[2]);
    }

    /// <summary>
    /// The kinds run from 0 to 19. A step below 0 lands on 19 however far it goes: -27 gives 19,
    /// where a remainder by 20 would give 13.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 19)]
    [InlineData(0, -27, 19)]
    [InlineData(19, 1, 0)]
    [InlineData(0, 4, 4)]
    public void A_toggled_layer_wraps_round_the_kinds_both_ways_and_takes_its_default_strength(int kind, int step, int toggled)
    {
        using var game = new TestGame();
        var layout = Read(game, new BoardMap(Map).ToLevelFile((_, _) => { }));
        layout.panelArray[1] = kind;

        layout.togglePanel(1, step);

        Assert.Equal(toggled, layout.panelArray[1]);
        Assert.Equal(layout.panelScripts[toggled].defaultStrength, layout.pStrength[1]);
    }

    /// <summary>
    /// 0 means free, so five colours make the values 0 to 5. As with the layers, -8 from 0 lands on
    /// the last value, 5, and not on the remainder, 4.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 5)]
    [InlineData(5, 1, 0)]
    [InlineData(0, -8, 5)]
    [InlineData(2, 2, 4)]
    public void A_toggled_colour_wraps_round_free_and_every_colour_of_the_level(int colour, int step, int toggled)
    {
        using var game = new TestGame();
        var layout = Read(game, new BoardMap(Map).ToLevelFile((gm, _) => gm.NumOfActiveType = 5));
        layout.colorArray[1] = colour;

        layout.toggleColor(1, step);

        Assert.Equal(toggled, layout.colorArray[1]);
    }

    /// <summary>
    /// Starts level 12 with the given file, or with none if the function gives null, and expects a
    /// single error, a message on the screen and a return home with the same number of lives. The
    /// fault is part of a pattern, so characters such as . and * keep their special meaning.
    /// </summary>
    static void AssertRefused(Func<string?> file, string fault)
    {
        using var game = new TestGame { ExpectsErrors = true };
        game.Host.Resources["LevelData/12.xml"] = file();
        game.Hub.setLevelNumber(12);
        int lives = game.Hub.getHeartNum();

        Scenes.Load(SceneNames.Level);
        game.RunFor(1);
        Assert.Contains(game.Texts, shown => shown.Contains("could not be opened"));
        game.RunUntilScene(SceneNames.Home);

        Assert.Matches($"^Level 12 .*{fault}", Assert.Single(game.Errors));
        Assert.Equal(lives, game.Hub.getHeartNum());
    }

    static IEnumerable<string> LayersOf(Board cell) => cell.panel.pi.Select(layer => layer.pnd.GetType().Name + layer.durability);

    /// <summary>Reads a file as level 1, or as the level given with its lesson, if any, still to be shown.</summary>
    static BoardLayout Read(TestGame game, string text, int? level = null)
    {
        // Level 1's lesson, still to be shown on a new save, asks for cells that the small boards lack.
        if (level is null) game.Hub.ChangeGuideLevelgameL(1);
        game.Host.Resources[LevelMapManager.ResourceOf($"{level ?? 1}")] = text;
        var layout = BoardBuilder.Draft().Node.Require<BoardLayout>();
        // LoadLevelInformation takes the level from this field, so the resource and the number
        // must both be set before the call.
        layout.currentLevel = level ?? 1;
        layout.LoadLevelInformation();
        return layout;
    }
}
