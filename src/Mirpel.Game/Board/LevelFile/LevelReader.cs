using System.Xml;
using System.Xml.Linq;
using static Mirpel.Game.LevelText;

namespace Mirpel.Game;

/// <summary>Fills a level's components from the text of its file. Any fault is a <see cref="FormatException"/>.</summary>
sealed class LevelReader(GameManager gm, WinningConditions wc, BoardLayout bl)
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
    /// More than any board gives in a game. The goal bar adds the goals up, and counts near the largest int overflow.
    /// </summary>
    const int MostOfAGoal = short.MaxValue;

    public void Read(string text)
    {
        var document = Parse(text);
        ReadHeader(First(document, "infor"));
        ReadMap([.. First(document, "LevelMap").Elements()]);
        ReadTargets(First(document, "LevelTarget"));
    }

    static XDocument Parse(string text)
    {
        // A document type can pull in other files and expand without bound; no level needs one.
        if (text.Contains("<!DOCTYPE", StringComparison.Ordinal))
            throw new FormatException("it has a document type declaration");
        if (text.Length > MostCharacters) throw new FormatException($"it has {text.Length} characters, and may have {MostCharacters}");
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
        gm.boardWidth = Attribute(header, "Width", text => InRange(ToInt(text), 1, short.MaxValue));
        gm.boardHeight = Attribute(header, "Height", text => InRange(ToInt(text), 1, short.MaxValue));
        gm.NumOfActiveType = Attribute(header, "NumOfActiveType", text => InRange(ToInt(text), 1, MostColors));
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
        List<int> weights = [.. items.Select(text => InRange(ToInt(text), short.MinValue, short.MaxValue))];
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

    void RequireOnBoard(string name, List<Vector2> points)
    {
        foreach (var point in points)
        {
            if (point.X < 0 || point.Y < 0 || point.X >= gm.boardWidth || point.Y >= gm.boardHeight)
                throw new FormatException($"in \"{name}\", the cell {From(point)} is not on the board");
        }
    }
}
