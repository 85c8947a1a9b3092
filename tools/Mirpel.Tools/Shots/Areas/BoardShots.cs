/*
 * Plays real levels made from text maps, so the pictures show the game's own board and not a
 * gallery. Open turns a map into a level file, chooses it, opens the level scene and waits until
 * play is active; the shots then drag pieces through LevelDriver and take strips. Swap does this
 * for the many shots that differ only in two pieces. The two shots of broken levels go round Open,
 * since nothing there should wait for play to begin.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The board in play: its kinds side by side, and strips of what moves.</summary>
sealed class BoardShots : IShotList
{
    /// <summary>
    /// Words between spaces are cells, and a plus sign joins further parts to one. Open also
    /// searches this text: the words boss and treasure switch on the goals that go with them.
    /// </summary>
    const string Obstacles = """
        # # # # # # # # # # #
        # # . . . # . . out # #
        # . lock frost2 . . . countdown balloon . #
        # rock3 jelly2 . treasure+> . ladybug on off . #
        # . . shade shade2 . lollipop wrapped+^ . . # ->
        # tree3 dye4 . . bread . . boss boss #
        # choc choc2 . five . six . boss boss #
        # . . vine2 . block . coin . . #
        # . . vine . . row column bomb . #
        # in . pot . . . . . # #
        # # # # # # # # # # #
        """;

    /// <summary>
    /// SPECIAL and OTHER must be replaced before the map is read. They stand one above the other in
    /// column 5, border included, so Swap can exchange them: with r over g, the r lands between two
    /// others and makes r r r.
    /// </summary>
    const string Plain = """
        # # # # # # # # # # #
        # # . . . # . . . # #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . y . . . . #
        # . . y g SPECIAL b . . . #
        # . . b r OTHER r g . . #
        # . . . . p . . . . #
        # # . . . . . . . # #
        # # # . . . . . # # #
        # # # # # # # # # # #
        """;

    /// <summary>
    /// No letter repeats within a row, and in a column it returns only after three cells, so no
    /// single swap lines up three. A changed letter may bring a move back, and with it the end of
    /// the reshuffle.
    /// </summary>
    const string NoMove = """
        # # # # # # #
        # b y g r o #
        # g r o p b #
        # o p b y g #
        # b y g r o #
        # g r o p b #
        # # # # # # #
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("board-kinds", game => Open(game, Obstacles, seconds: 6)),
        new("board-hexagons", game => Open(game, Obstacles, gm => gm.boardType = BoardType.Hexagon)),
        new("board-after-move", game =>
        {
            Open(game, Obstacles);
            // Takes a move between two normal pieces, so that no obstacle or special piece is
            // dragged. First throws when the map offers none.
            var (from, to) = LevelDriver.PossibleMoves().First(move => move is { From.pd: NormalPiece, To.pd: NormalPiece });
            new LevelDriver(game).Drag(from, to);
            game.Strip(8, 0.55f);
        }),
        Swap("board-match", "r", "g", 0.13f),
        Swap("board-cross", "r+row", "g+column", 0.15f),
        Swap("board-bombs", "r+bomb", "g+bomb", 0.4f),
        Swap("board-heartcake", "five", "b", 0.3f),
        Swap("board-row", "r+row", "g", 0.15f),
        Swap("board-column", "r+column", "g", 0.15f),
        Swap("board-bomb", "r+bomb", "g", 0.3f),
        Swap("board-row-bomb", "r+row", "g+bomb", 0.3f),
        Swap("board-heartcake-row", "five", "g+row", 0.3f),
        Swap("board-heartcake-bomb", "five", "g+bomb", 0.4f),
        Swap("board-heartcake-pair", "five", "five", 0.3f),
        new("board-reshuffle", game =>
        {
            // The jar waits for the goal banner to leave.
            Open(game, NoMove, seconds: 0);
            game.RunUntil(() => !LevelDriver.Engine.gum.IsIntroShown);
            game.RunFor(0.6f);
            game.Strip(8, 0.6f);
        }),
        new("board-unreadable", game =>
        {
            // Set before the level opens, because the broken level text below is meant to raise
            // errors.
            game.ExpectsErrors = true;
            LevelDriver.Choose(game.Host, "<Level");
            game.Open(SceneNames.Level);
        }),
        new("board-unplayable", game =>
        {
            game.ExpectsErrors = true;
            // Both placeholders become plain r pieces and the level is left with one active type.
            LevelDriver.Choose(game.Host,
                new BoardMap(Plain.Replace("SPECIAL", "r").Replace("OTHER", "r")).ToLevelFile((gm, _) => gm.NumOfActiveType = 1));
            game.Open(SceneNames.Level);
        }),
    ];

    static Shot Swap(string name, string upper, string lower, float secondsApart) => new(name, game =>
    {
        Open(game, Plain.Replace("SPECIAL", upper).Replace("OTHER", lower));
        // Columns come first and rows count up from the bottom border at 0: SPECIAL is at 5,5 and
        // OTHER just under it at 5,4.
        new LevelDriver(game).Drag(LevelDriver.Engine.board[5, 5], LevelDriver.Engine.board[5, 4]);
        game.RunFor(0.15f);
        game.Strip(8, secondsApart);
    });

    static void Open(Studio game, string map, Action<GameManager>? settings = null, float seconds = 2)
    {
        // The level must be chosen before the scene opens. Settings, if given, is passed on to
        // Choose and not into the file.
        LevelDriver.Choose(game.Host, new BoardMap(map).ToLevelFile((_, wc) =>
        {
            // Goals are fixed here for each map: 20 of the first type and 25 of the fourth, with
            // boss and treasure only where the map holds such cells.
            wc.startGameImmediately = false;
            (wc.isMaxMovesGame, wc.isGetTypesGame, wc.numToGet) = (true, true, [20, 0, 0, 25]);
            (wc.isBossGame, wc.totalbloodcount) = (map.Contains("boss"), 30);
            (wc.isTreasureGame, wc.spawnTreasuerType, wc.treasureGoal) = (map.Contains("treasure"), [1], [new(4, 1), new(5, 1)]);
        }), settings);
        game.Open(SceneNames.Level);
        // The seconds are counted from the start of play, so a slow intro does not eat into them.
        game.RunUntil(() => LevelDriver.Engine.gameState == GameState.GameActive);
        game.RunFor(seconds);
    }
}
