/*
 * Draws a random level from a seed and installs it as the level that the scene loads. The
 * constructor picks the mode of play, then fills a grid of map words, from the border and the
 * large parts down to scattered obstacles and pieces. Map joins the grid into text for BoardMap,
 * and Choose turns that into a level file, with SetGoals called on the way to fit the goals to the
 * board. Geometry, gravity and refill mode travel beside the file, as an adjustment given to
 * LevelDriver. In the grid, x runs from the left and y from the bottom.
 */
using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// A playable board made from a seed. Together the seeds mix every kind, goal, geometry, gravity and refill mode.
/// </summary>
public sealed class GeneratedBoard
{
    const int Moves = 14;

    /// <summary>
    /// Each entry must be readable by BoardMap.Apply, or making the level file throws a
    /// FormatException.
    /// </summary>
    static readonly string[] Obstacles =
    [
        "#", "closed", "block", "shade", "shade2", "lock", "lock2+shade", "frost2", "jelly2", "rock", "rock3", "tree2", "dye1",
        "dye4", "choc", "choc2", "bread", "shade+bread", "shade2+lock", "^", ">", "_",
    ];

    /// <summary>
    /// AddPair draws from the first five entries, so inserting or reordering among them changes
    /// what can turn up in pairs.
    /// </summary>
    static readonly string[] Pieces =
    [
        "row", "column", "bomb", "five", "six", "treasure", "ladybug", "wrapped", "lollipop", "countdown", "off", "on", "balloon",
        "coin",
    ];

    readonly Dice dice;
    readonly int width, height;
    readonly string[,] words;
    readonly string[] belts;
    readonly BoardType geometry;
    readonly Gravity gravity;
    readonly NewPieceMethod refill;
    readonly bool pools, delaysGravity, hasBoss;

    public GeneratedBoard(int seed)
    {
        // All draws share this one sequence, so adding, dropping or moving one changes what a seed
        // gives from there on. SetGoals continues it, so a second Choose on the same object draws
        // its goals afresh.
        dice = new Dice(seed);
        (width, height) = (dice.Range(9, 12), dice.Range(9, 12));
        geometry = dice.Chance(0.5f) ? BoardType.Hexagon : BoardType.Square;
        // The second draw can give DOWN too, so DOWN comes up in more than four boards out of ten.
        gravity = dice.Chance(0.4f) ? Gravity.DOWN : dice.Pick(Enum.GetValues<Gravity>());
        refill = dice.Chance(0.15f) ? NewPieceMethod.Appear : NewPieceMethod.FallByGravity;
        (pools, delaysGravity, hasBoss) = (dice.Chance(0.7f), dice.Chance(0.3f), dice.Chance(0.2f));

        words = new string[width, height];
        belts = new string[height];
        foreach (var (x, y) in Grid) words[x, y] = x == 0 || y == 0 || x == width - 1 || y == height - 1 ? "#" : ".";
        // AddBoss writes its cells without looking, so it runs while the inside is still all ".".
        // The later steps that write inside the border test for "." first.
        if (hasBoss) AddBoss();
        if (dice.Chance(0.25f)) AddVine();
        if (dice.Chance(0.25f)) AddPortals();
        if (dice.Chance(0.25f)) AddBelt();
        Scatter(Obstacles, kinds: dice.Range(0, 5), most: 4);
        Scatter(Pieces, kinds: dice.Range(1, 5), most: 4);
        AddPair();
    }

    public BoardType Geometry => geometry;

    /// <summary>The kinds of piece and layer on the board, and "wall" and "belt" where it has them.</summary>
    public IEnumerable<string> Kinds =>
        words.Cast<string>().SelectMany(word => word.Split('+')).Select(part => part.TrimEnd([.. "0123456789"]))
            .Select(part => part is "^" or "v" or "<" or ">" ? "wall" : part)
            .Concat(belts.OfType<string>().Select(_ => "belt"))
            .Distinct();

    /// <summary>
    /// A map starts with its top row, hence the Reverse. A row without a belt has null in belts,
    /// which Join writes as nothing, and BoardMap trims the space left at the end.
    /// </summary>
    public string Map => string.Join('\n', Enumerable.Range(0, height).Reverse().Select(
        y => string.Join(' ', Enumerable.Range(0, width).Select(x => words[x, y]).Append(belts[y]))));

    /// <summary>
    /// Goes column by column. Scatter picks from a list in this order, so another order would give
    /// a seed another board.
    /// </summary>
    IEnumerable<(int X, int Y)> Grid => from x in Enumerable.Range(0, width) from y in Enumerable.Range(0, height) select (x, y);

    /// <summary>Makes this the level that the level scene loads.</summary>
    public void Choose(HeadlessHost host) => Choose(host.Resources);

    /// <inheritdoc cref="LevelDriver.Choose(IDictionary{string, string?}, string, Action{GameManager})"/>
    public void Choose(IDictionary<string, string?> resources) =>
        LevelDriver.Choose(resources, new BoardMap(Map).ToLevelFile(SetGoals), gm =>
        {
            (gm.boardType, gm.currentGravity, gm.newPieceMode) = (geometry, gravity, refill);
            (gm.isPooling, gm.delayedGravity) = (pools, delaysGravity);
        });

    public override string ToString() =>
        $"{geometry}, gravity {gravity}, {refill}, pooling {pools}, delayed gravity {delaysGravity}\n{Map}";

    void AddBoss()
    {
        var (left, bottom) = (dice.Range(1, width - 2), dice.Range(1, height - 2));
        words[left, bottom] = words[left + 1, bottom] = words[left, bottom + 1] = words[left + 1, bottom + 1] = "boss";
    }

    void AddVine()
    {
        int x = dice.Range(1, width - 1);
        words[x, 0] = "pot";
        // The vine needs both cells above the pot free, which keeps it off a boss; otherwise the
        // pot stands alone.
        if (dice.Chance(0.5f) && words[x, 1] == "." && words[x, 2] == ".") (words[x, 1], words[x, 2]) = ("vine", "vine2");
    }

    /// <summary>
    /// From the downstream end of the first line to the upstream end of the last, too far apart to feed each other.
    /// </summary>
    void AddPortals()
    {
        // With gravity DOWN on a board 10 wide and 9 high, the entrance is (1, 0) and the exit (8,
        // 8). Both lie on the border and replace the word there.
        var (entrance, exit) = gravity switch
        {
            Gravity.DOWN => ((1, 0), (width - 2, height - 1)),
            Gravity.UP => ((1, height - 1), (width - 2, 0)),
            Gravity.LEFT => ((0, 1), (width - 1, height - 2)),
            _ => ((width - 1, 1), (0, height - 2)),
        };
        words[entrance.Item1, entrance.Item2] = "in";
        words[exit.Item1, exit.Item2] = "out";
    }

    void AddBelt()
    {
        int y = dice.Range(1, height - 1);
        // A boss, a vine or a side portal in the row rules the belt out, and no other row is
        // tried. Scatter runs later and can still put parts on the belt's row.
        if (Grid.All(cell => cell.Y != y || words[cell.X, y] is "." or "#")) belts[y] = dice.Chance(0.5f) ? "->" : "<-";
    }

    /// <summary>Two specials side by side, which chance alone would seldom bring together.</summary>
    void AddPair()
    {
        var (x, y) = (dice.Range(1, width - 1), dice.Range(1, height - 2));
        if (words[x, y] == "." && words[x, y + 1] == ".")
            (words[x, y], words[x, y + 1]) = (dice.Pick(Pieces[..5]), dice.Pick(Pieces[..5]));
    }

    /// <summary>
    /// The free cells are listed anew for each part, so none is overwritten. A 9 by 9 board has
    /// only 7 * 7 - 7 = 42 inner cells outside the entry row, so much larger counts could leave
    /// nothing to pick from.
    /// </summary>
    void Scatter(string[] choices, int kinds, int most)
    {
        for (; kinds > 0; kinds--)
        {
            string word = dice.Pick(choices);
            for (int count = dice.Range(1, most + 1); count > 0; count--)
            {
                // The row that pieces enter by stays open, so that no part of the board starves.
                var (x, y) = dice.Pick([.. Grid.Where(cell => words[cell.X, cell.Y] == "." && !IsEntry(cell.X, cell.Y))]);
                words[x, y] = word;
            }
        }
    }

    /// <summary>
    /// The entry row or column lies just inside the border, on the side that gravity points away
    /// from.
    /// </summary>
    bool IsEntry(int x, int y) => gravity switch
    {
        Gravity.DOWN => y == height - 2,
        Gravity.UP => y == 1,
        Gravity.LEFT => x == width - 2,
        _ => x == 1,
    };

    /// <summary>
    /// ToLevelFile calls this after Fill, so the colour count set here replaces Fill's. The entries
    /// of numToGet follow BoardMap.ColourLetters, so the first and third ask for blue and green.
    /// </summary>
    void SetGoals(GameManager gm, WinningConditions wc)
    {
        // With three lines through every cell and fewer colours, one cascade on hexagons can run for minutes.
        gm.NumOfActiveType = geometry == BoardType.Hexagon ? 6 : dice.Range(5, 7);
        // The two change together: seven colours, with one equal weight for each.
        if (gm.NumOfActiveType == 6 && dice.Chance(0.2f))
            (gm.NumOfActiveType, gm.NormalKind.weights) = (7, [5, 5, 5, 5, 5, 5, 5]);

        (wc.isMaxMovesGame, wc.allowedMoves, wc.isMultiCollectGame) = (true, Moves, true);
        (wc.isTimerGame, wc.TimeGiven) = (dice.Chance(0.1f), 45);
        (wc.isGetTypesGame, wc.numToGet) = (true, [dice.Range(10, 80), 0, dice.Range(0, 60)]);
        (wc.isAttackBearGame, wc.isHaveAttackCount, wc.AttackCount) = dice.Chance(0.1f) ? (true, true, 3) : (false, false, 3);
        (wc.isBossGame, wc.totalbloodcount) = (hasBoss, dice.Range(1, 25));
        (wc.isClearShadedGame, wc.shadesRequiredNeed) = (Has("shade"), 2);
        (wc.isChristmasTreeGame, wc.christmasTreeRequiredNeed) = (Has("tree"), 1);
        (wc.isColorJellyGame, wc.needColorJelly) = (Has("dye"), 1);
        (wc.isRandomMonsterGame, wc.randomMonsterNeed) = (Has("bread"), 1);
        (wc.isLollipopGame, wc.lollipopNeed) = (Has("lollipop") || Has("wrapped"), 1);
        (wc.isCollectSpecialHV, wc.isCollectSpecialBoom, wc.isCollectSpecialRainbow) = (Has("row"), Has("bomb"), Has("five"));
        wc.SpecialHVNeed = wc.SpecialBoomNeed = wc.SpecialRainbowNeed = 1;
        wc.isHaveCountDownBoom = Has("countdown") || Has("balloon");
        (wc.countDownBoomSpawn, wc.BoomMoves) = (3, dice.Range(4, 14));
        (wc.isHavePopPiece, wc.PopPieceSpawn) = (Has("off"), 8);
        (wc.isTreasureGame, wc.spawnTreasuerType, wc.treasureGoal) = (Has("treasure"), [1, 0, 2], Row(1));
        (wc.isUpMonsterGame, wc.upMonsterGoal) = (Has("ladybug"), Row(height - 2));
        (wc.numOfupMonster, wc.upMonsterCollected) = ([true, false, true], [1, 0, 1]);
    }

    /// <summary>
    /// Matches any piece of a word, so "shade" is found in "lock2+shade" and "shade2". Asking for
    /// "lock" would also find "block".
    /// </summary>
    bool Has(string word) => Grid.Any(cell => words[cell.X, cell.Y].Contains(word, StringComparison.Ordinal));

    /// <summary>
    /// Leaves out the border columns: a width of 9 gives x from 1 to 7.
    /// </summary>
    List<Vector2> Row(int y) => [.. Enumerable.Range(1, width - 2).Select(x => new Vector2(x, y))];
}
