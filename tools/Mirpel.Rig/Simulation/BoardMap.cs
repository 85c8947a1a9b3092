using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// A board drawn as text, one word to a cell and the top row first. A word is one or more parts joined by '+':
/// a colour (b y g r o p, m for the moon, s for the sauce; either case), '.' for any piece, '_' for none, a kind of piece,
/// a layer with an optional strength ("rock2"), '#' for a hole, or a wall on one side ('^', 'v', '&lt;' or '&gt;').
/// A row that ends in "-&gt;" or "&lt;-" is a belt.
/// </summary>
public sealed class BoardMap
{
    public const string ColourLetters = "bygropms";

    static readonly Dictionary<string, int> Pieces = new()
    {
        ["row"] = PieceIndex.Horizontal, ["column"] = PieceIndex.Vertical, ["bomb"] = PieceIndex.Bomb,
        ["five"] = PieceIndex.ColourBomb, ["six"] = PieceIndex.Six, ["treasure"] = PieceIndex.Treasure,
        ["ladybug"] = PieceIndex.ClimbingMonster, ["wrapped"] = PieceIndex.WrappedLollipop, ["lollipop"] = PieceIndex.Lollipop,
        ["countdown"] = PieceIndex.Countdown, ["off"] = PieceIndex.PopOff, ["on"] = PieceIndex.PopOn,
        ["balloon"] = PieceIndex.Balloon, ["coin"] = PieceIndex.Coin,
    };

    static readonly Dictionary<string, int> Layers = new()
    {
        ["#"] = LayerIndex.Border, ["shade"] = LayerIndex.Shade, ["lock"] = LayerIndex.Lock, ["rock"] = LayerIndex.Rock,
        ["jelly"] = LayerIndex.Jelly, ["frost"] = LayerIndex.Frost, ["block"] = LayerIndex.Block,
        ["closed"] = LayerIndex.ClosedHole, ["in"] = LayerIndex.PortalIn, ["out"] = LayerIndex.PortalOut,
        ["tree"] = LayerIndex.Tree, ["choc"] = LayerIndex.Chocolate, ["pot"] = LayerIndex.Flowerpot, ["vine"] = LayerIndex.Flower,
        ["bread"] = LayerIndex.RoamingMonster, ["dye"] = LayerIndex.ColourJelly, ["boss"] = LayerIndex.Boss,
    };

    readonly List<string[]> rows = [];
    readonly List<int> belts = [];

    public BoardMap(string text)
    {
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            belts.Add(words[^1] switch { "->" => 1, "<-" => -1, _ => 0 });
            rows.Add(belts[^1] == 0 ? words : words[..^1]);
        }
        if (rows.Exists(row => row.Length != Width)) throw new FormatException("The rows of the map differ in length.");
    }

    public int Width => rows[0].Length;

    /// <summary>The words for kinds of piece and layer.</summary>
    public static IEnumerable<string> KindWords => Pieces.Keys.Concat(Layers.Keys);

    public int Height => rows.Count;

    /// <summary>
    /// The text of a level file with this board, a score goal and no limit, unless <paramref name="edit"/> says otherwise.
    /// </summary>
    public string ToLevelFile(Action<GameManager, WinningConditions>? edit = null)
    {
        var gm = BoardBuilder.Draft();
        var layout = gm.Node.Require<BoardLayout>();
        Fill(layout);
        edit?.Invoke(gm, layout.wc);
        gm.Node.Destroy();
        return LevelMapManager.TextOf("1", gm, layout.wc, layout);
    }

    /// <summary>Whether a part of a word is a colour, a kind of piece or a layer.</summary>
    public static bool Knows(string part) =>
        part.TrimEnd([.. "0123456789"]) is var word
        && (Pieces.ContainsKey(word) || Layers.ContainsKey(word) || (word.Length == 1 && ColourLetters.Contains(word[0])));

    /// <summary>A board in play, in the words of a map: each cell's piece and its top layer.</summary>
    public static string Describe(GameManager gm) => string.Join('\n', gm.Cells
        .GroupBy(cell => cell.Y).Reverse()
        .Select(row => string.Join(' ', row.Select(Describe))));

    static string Describe(Board cell)
    {
        string? layer = NameOf(Layers, Array.IndexOf(cell.gm.panelTypes, cell.pnd));
        string?[] parts =
        [
            cell.pd is { isSpecial: false } ? ColourLetters[cell.piece!.slotNum].ToString() : null,
            NameOf(Pieces, Array.IndexOf(cell.gm.pieceTypes, cell.pd)),
            layer is null || IsHole(layer) || cell.panel.durability == 1 ? layer : $"{layer}{cell.panel.durability}",
        ];
        return string.Join('+', parts.OfType<string>().DefaultIfEmpty("_"));
    }

    static string? NameOf(Dictionary<string, int> words, int kind) => words.FirstOrDefault(word => word.Value == kind).Key;

    /// <summary>Gives a layout this board, with six colours or as many as the map names.</summary>
    public void Fill(BoardLayout layout)
    {
        int cells = Width * Height, edges = (Width + 1) * (Height + 1);
        (layout.gm.boardWidth, layout.gm.boardHeight, layout.gm.NumOfActiveType) = (Width, Height, 6);
        (layout.panelArray, layout.pStrength) = (new int[cells], new int[cells]);
        (layout.pieceArray, layout.colorArray, layout.EmptyPieceArray) = (new int[cells], new int[cells], new bool[cells]);
        layout.multiPanelArray = [.. Enumerable.Range(0, cells).Select(_ => new BoardLayout.MultiPanelArray())];
        layout.colorWeight = [.. Enumerable.Range(0, cells).Select(_ => new BoardLayout.WeightedLayout())];
        (layout.subPanelTBArray, layout.spTBStrength) = (new int[edges], new int[edges]);
        (layout.subPanelLRArray, layout.spLRStrength) = (new int[edges], new int[edges]);
        (layout.subPanelLRAltArray, layout.spLRAltStrength) = (new int[edges], new int[edges]);
        layout.conveyRowArray = [.. belts];

        for (int index = 0; index < cells; index++)
        {
            foreach (string part in rows[index / Width][index % Width].Split('+')) Apply(layout, index, part);
            // A single layer is the cell's base layer, and not an extra one on top of the plain layer.
            if (layout.multiPanelArray[index] is not { panelArray: [var kind], pStrength: [var strength] }) continue;

            (layout.panelArray[index], layout.pStrength[index], layout.multiPanelArray[index]) = (kind, strength, new());
        }
    }

    void Apply(BoardLayout layout, int index, string part)
    {
        string word = part.TrimEnd([.. "0123456789"]);
        var (column, row) = (index % Width, index / Width);
        int edge = (Height - 1 - row) * (Width + 1) + column;

        if (word.Length == 1 && ColourLetters.IndexOf(char.ToLowerInvariant(word[0])) is >= 0 and var slot)
        {
            layout.colorArray[index] = slot + 1;
            layout.gm.NumOfActiveType = Math.Max(layout.gm.NumOfActiveType, slot + 1);
        }
        else if (Pieces.TryGetValue(word, out int piece)) layout.pieceArray[index] = piece;
        else if (Layers.TryGetValue(word, out int layer))
        {
            int usual = IsHole(word)
                ? BorderCode.Of((right, down) => IsOpen(column + right, row + down))
                : layout.panelScripts[layer].defaultStrength;
            layout.multiPanelArray[index].panelArray.Add(layer);
            layout.multiPanelArray[index].pStrength.Add(word == part ? usual : int.Parse(part[word.Length..]));
        }
        else if (word is "^" or "v") layout.subPanelTBArray[word == "^" ? edge + Width + 1 : edge] = WallIndex.Wall;
        else if (word is "<" or ">") layout.subPanelLRArray[word == ">" ? edge + 1 : edge] = WallIndex.Wall;
        else if (word == "_") layout.EmptyPieceArray![index] = true;
        else if (word != ".") throw new FormatException($"\"{part}\" means nothing in a map.");
    }

    static bool IsHole(string word) => word.Split('+')[0] is "#" or "closed";

    bool IsOpen(int column, int row) => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column) is { } word && !IsHole(word);
}
