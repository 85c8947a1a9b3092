using System.Xml;
using System.Xml.Linq;
using static Mirpel.Game.LevelText;

namespace Mirpel.Game;

/// <summary>Fills a level's components from the text of its file. Any fault is a <see cref="FormatException"/>.</summary>
sealed class LevelReader(GameManager gm, WinningConditions wc, BoardLayout bl, string level)
{
    const int RequiredLists = 7;

    /// <summary>
    /// The deepest that a level nests: "Level", a section, a key, a list's element, and its text. There is room to spare
    /// for a hand-written file.
    /// </summary>
    const int MostDepth = 16;

    /// <summary>A shipped level has under 8,000; a board larger than any view holds has still less than this.</summary>
    const int MostCharacters = 1_000_000;
    const int MostColors = 8;

    /// <summary>
    /// With fewer colours, refills make new lines about as fast as they clear them, and the board may never settle: with one
    /// or two at once, and with three in 9 of 30 plays of level 65 after its end (2 of 30 without coins); with four, in none
    /// of 120 plays of four levels.
    /// </summary>
    const int LeastColours = 4;

    /// <summary>
    /// A percent roll above 50 always passes, so that every refill of the end's bonus is a coin: 24 of 30 plays of level 2
    /// then never ended.
    /// </summary>
    const int MostCoinPercent = 50;

    /// <summary>
    /// The cells that the level screen shows each way without spilling past the window or under its bars: a board of ten
    /// columns loses the halves of its outer cells, one of ten rows hides its top row under the star bar.
    /// </summary>
    public const int MostVisibleCells = 9;

    /// <summary>The visible cells and a ring of holes around them, as the shipped levels have it.</summary>
    public const int MostGridCells = MostVisibleCells + 2;

    /// <summary>A swap that makes a line of three needs three cells in a line and a fourth beside them.</summary>
    const int LineLength = 3;

    /// <summary>
    /// More than any board gives in a game. The goal bar adds the goals up, and counts near the largest int overflow.
    /// </summary>
    const int MostOfAGoal = short.MaxValue;

    public void Read(string text)
    {
        var document = Parse(text);
        ReadHeader(First(document, "infor"));
        ReadMap([.. First(document, "LevelMap").Elements()]);
        ReadTargets(First(document, "LevelTarget"));
        if (!LevelMapManager.ReadsBenches)
        {
            RequireLimits();
            RequireColours();
            RequireLessonCells(RequireBoardInView());
        }
    }

    static XDocument Parse(string text)
    {
        // A document type can pull in other files and expand without bound; no level needs one.
        if (text.Contains("<!DOCTYPE", StringComparison.Ordinal))
            throw new FormatException("it has a document type declaration");
        if (text.Length > MostCharacters)
            throw new FormatException($"it has {text.Length} characters, and may have {MostCharacters}");
        try
        {
            RequireShallow(text);
            using var reader = Reader(text);
            return XDocument.Load(reader);
        }
        catch (XmlException fault)
        {
            throw new FormatException($"it is not well-formed XML ({fault.Message})");
        }
    }

    /// <summary>
    /// Walks the document once without building it. A tree of a hundred thousand nested elements takes the document builder
    /// and the searches after it many seconds on the game thread, and a million take minutes; this stops at the first
    /// element too deep.
    /// </summary>
    static void RequireShallow(string text)
    {
        using var reader = Reader(text);
        while (reader.Read())
        {
            if (reader.Depth > MostDepth) throw new FormatException($"its elements are nested more than {MostDepth} deep");
        }
    }

    static XmlReader Reader(string text) => XmlReader.Create(
        new StringReader(text.TrimStart('\uFEFF')),
        new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });

    static XElement First(XDocument document, string name) => document.Descendants(name).FirstOrDefault() ?? throw Missing(name);

    static FormatException Missing(string name) => new($"\"{name}\" is missing");

    void ReadHeader(XElement header)
    {
        gm.boardWidth = Attribute(header, "Width", text => InRange(ToInt(text), 1, MostGridCells));
        gm.boardHeight = Attribute(header, "Height", text => InRange(ToInt(text), 1, MostGridCells));
        gm.NumOfActiveType = Attribute(header, "NumOfActiveType", text => InRange(ToInt(text), LeastColours, MostColors));
        gm.isRandomtype = Attribute(header, "IsRandomtype", ToBool);
        if (!gm.isRandomtype) return;

        var weights = header.Elements().FirstOrDefault() ?? throw Missing("typeWeight");
        gm.typeWeight = [.. Reading("typeWeight", () => ToWeights(weights.Elements().Select(weight => weight.Value)))];
    }

    static T Attribute<T>(XElement element, string name, Func<string, T> parse)
    {
        string text = element.Attribute(name)?.Value ?? throw Missing(name);
        return Reading(name, () => parse(text));
    }

    void ReadMap(XElement[] lists)
    {
        if (lists.Length is < RequiredLists or 9)
            throw new FormatException($"\"LevelMap\" has {lists.Length} lists, and needs 7, 8, 10 or 11");

        int cells = gm.boardWidth * gm.boardHeight;
        gm.NormalKind.weights = Reading(lists[0].Name.LocalName, () => ToWeights(lists[0].Value.Split(',')));
        bl.pStrength = Items(lists[1], cells, ToInt);
        bl.panelArray = Items(lists[2], cells, text => Kind(ToInt(text), bl.panelScripts));
        bl.pieceArray = Items(lists[3], cells, text => Kind(ToInt(text), bl.pieceScripts));
        bl.colorArray = Items(lists[4], cells, text => InRange(ToInt(text), 0, short.MaxValue));
        bl.multiPanelArray = Items(lists[5], cells, ToLayers);
        bl.colorWeight = [.. Items(lists[6], cells, ToCellWeights)];
        bl.EmptyPieceArray = lists.Length > 7 ? Items(lists[7], cells, ToBool) : null;
        (bl.subPanelTBArray, bl.spTBStrength) = Walls(lists.ElementAtOrDefault(8));
        (bl.subPanelLRArray, bl.spLRStrength) = Walls(lists.ElementAtOrDefault(9));
        (bl.subPanelLRAltArray, bl.spLRAltStrength) = Walls(null);
        if (lists.Length > 10) bl.conveyRowArray = Items(lists[10], gm.boardHeight, ToInt, mayBeShorter: true);
    }

    (int[] Kinds, int[] Strengths) Walls(XElement? list)
    {
        int slots = (gm.boardWidth + 1) * (gm.boardHeight + 1);
        if (list is null) return (new int[slots], new int[slots]);

        var walls = Items(list, slots, text => ToKindOf(bl.subPanelScripts, text));
        return ([.. walls.Select(wall => wall.Kind)], [.. walls.Select(wall => wall.Strength)]);
    }

    T[] Items<T>(XElement list, int count, Func<string, T> parse, bool mayBeShorter = false) => Reading(list.Name.LocalName, () =>
    {
        string[] items = list.Value.Split(',', StringSplitOptions.TrimEntries);
        if (items.Length > count || (items.Length < count && !mayBeShorter))
            throw new FormatException($"there are {items.Length} items, and {gm.boardWidth} x {gm.boardHeight} needs {count}");
        return Array.ConvertAll(items, item => parse(item));
    });

    BoardLayout.MultiPanelArray ToLayers(string item)
    {
        var layers = new BoardLayout.MultiPanelArray();
        if (item == "0") return layers;

        foreach (var (kind, strength) in item.Split(' ').Select(text => ToKindOf(bl.panelScripts, text)))
        {
            layers.panelArray.Add(kind);
            layers.pStrength.Add(strength);
        }
        return layers;
    }

    BoardLayout.WeightedLayout ToCellWeights(string item) =>
        item == "False" ? new() : new() { useWeights = true, weights = ToWeights(item.Split(' ')) };

    List<int> ToWeights(IEnumerable<string> items)
    {
        // A weight is the odds of a colour. A negative one would shift every draw past it onto the colours after it.
        List<int> weights = [.. items.Select(text => InRange(ToInt(text), 0, short.MaxValue))];
        if (weights.Count > gm.matchCount.Length)
            throw new FormatException($"there are {weights.Count} weights for {gm.matchCount.Length} colour slots");
        return weights;
    }

    static (int Kind, int Strength) ToKindOf(Array kinds, string text)
    {
        var (kind, strength) = ToKindAndStrength(text);
        return (Kind(kind, kinds), strength);
    }

    static int Kind(int index, Array kinds) =>
        index >= 0 && index < kinds.Length
            ? index
            : throw new FormatException($"there is no kind {index}: the list ends at {kinds.Length - 1}");

    static int InRange(int value, int least, int most) =>
        value >= least && value <= most ? value : throw new FormatException($"{value} is not from {least} to {most}");

    void ReadTargets(XElement targets)
    {
        foreach (var key in TargetKeys.All.Where(key => key.IsOn(wc)))
        {
            var element = targets.Element(key.Name) ?? throw Missing(key.Name);
            Reading(key.Name, () =>
            {
                key.Read(wc, element);
                return key;
            });
        }
        if (Array.LastIndexOf(wc.numOfupMonster, true) is >= MostColors and var slot)
            throw new FormatException($"in \"numOfupMonster\", there is no colour slot {slot}");

        foreach (var goal in GoalEntry.ListFor(wc))
            if (goal.Count is < 0 or > MostOfAGoal) throw new FormatException($"the goal {goal.Kind} asks for {goal.Count}");

        RequireOnBoard("treasureGoal", wc.treasureGoal);
        RequireOnBoard("upMonsterGoal", wc.upMonsterGoal);

    }

    /// <summary>The level must leave time to play, and its end must come to an end.</summary>
    void RequireLimits()
    {
        if (wc.CoinSpawn is < 0 or > MostCoinPercent)
            throw new FormatException($"in \"CoinSpawn\", {wc.CoinSpawn} is not from 0 to {MostCoinPercent}");

        // The level would be over before the first swap, and giving it up would cost a life.
        if (wc.isMaxMovesGame && wc.allowedMoves < 1)
            throw new FormatException($"in \"allowedMoves\", {wc.allowedMoves} moves are none");
        if (wc.isTimerGame && wc.TimeGiven < 1)
            throw new FormatException($"in \"TimeGiven\", {From(wc.TimeGiven)} seconds are none");
    }

    /// <summary>Both draws of a new piece's colour must be able to give as many colours as a board needs to settle.</summary>
    void RequireColours()
    {
        if (gm.isRandomtype) RequireWeightedColours("typeWeight", gm.typeWeight);

        // Weights that are all 0 leave the falling pieces to draw every colour in play alike.
        var falling = gm.NormalKind.weights.Take(gm.NumOfActiveType).ToList();
        if (falling.Sum() > 0) RequireWeightedColours("normalPiece", falling);
    }

    static void RequireWeightedColours(string name, IReadOnlyCollection<int> weights)
    {
        int colours = weights.Count(weight => weight > 0);
        if (colours < LeastColours)
            throw new FormatException($"in \"{name}\", only {colours} of the colours have a positive weight, "
                + $"and a board needs {LeastColours} to settle");
    }

    /// <summary>
    /// The board is drawn about the grid's centre, so every cell that is not a hole must lie within the visible cells
    /// around it; and those cells must leave room for a swap that makes a line.
    /// </summary>
    /// <returns>The cells that are not holes.</returns>
    HashSet<(int X, int Y)> RequireBoardInView()
    {
        HashSet<(int X, int Y)> playing = [];
        var (width, height) = (gm.boardWidth, gm.boardHeight);
        var (least, most) = (new Vector2(width, height), new Vector2(-1));
        for (int index = 0; index < width * height; index++)
        {
            var top = bl.panelScripts[TopLayer(index)];
            if (top is EmptyPanel or EmptyNoFallingPanel) continue;

            var cell = new Vector2(index % width, height - 1 - index / width);
            playing.Add(((int)cell.X, (int)cell.Y));
            // Twice the distance of the cell's centre from the grid's, in cells.
            var offset = (2 * cell) + Vector2.One - new Vector2(width, height);
            // A portal or a pot may close the frame in the ring of holes; it holds no piece to play with.
            bool isInView = MathF.Abs(offset.X) <= MostVisibleCells - 1 && MathF.Abs(offset.Y) <= MostVisibleCells - 1;
            if (top is PortalA or PortalB or FlowerpotPanel && !isInView) continue;
            if (!isInView)
            {
                throw new FormatException(
                    $"the cell {From(cell)} lies outside the {MostVisibleCells} x {MostVisibleCells} cells "
                    + "that the screen shows");
            }
            (least, most) = (Vector2.Min(least, cell), Vector2.Max(most, cell));
        }

        var span = Vector2.Max(most - least + Vector2.One, Vector2.Zero);
        var (longer, shorter) = (MathF.Max(span.X, span.Y), MathF.Min(span.X, span.Y));
        if (longer < LineLength || (longer == LineLength && shorter < 2))
            throw new FormatException($"its cells span {span.X} x {span.Y}, where no swap can make a line of three");
        return playing;
    }

    /// <summary>
    /// A lesson that is still to be shown allows only its own swaps, on its level's cells. Were they missing, it would wait
    /// for a swap that nobody can make.
    /// </summary>
    void RequireLessonCells(HashSet<(int X, int Y)> playing)
    {
        if (!int.TryParse(level, out int number) || Guidedata.guide_and_level >= number - 1) return;

        foreach (var step in GuideLessons.All.Where(lesson => lesson.Level == number && lesson.Kind != GuideType.Guide_null)
            .SelectMany(lesson => lesson.Steps))
        {
            foreach (var cell in new[] { step.From, step.To })
            {
                if (cell != GuideStep.NoCell && !playing.Contains(cell))
                    throw new FormatException($"its lesson asks for the cell {cell.X},{cell.Y}, which is not on the board");
            }
        }
    }

    /// <summary>The kind of a cell's top layer: its extra layers lie over the place of its base layer.</summary>
    int TopLayer(int index) =>
        bl.multiPanelArray[index].panelArray is { Count: > 0 } layers ? layers[^1] : bl.panelArray[index];

    void RequireOnBoard(string name, List<Vector2> points)
    {
        foreach (var point in points)
        {
            if (point.X < 0 || point.Y < 0 || point.X >= gm.boardWidth || point.Y >= gm.boardHeight)
                throw new FormatException($"in \"{name}\", the cell {From(point)} is not on the board");
        }
    }
}
