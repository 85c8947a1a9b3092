/*
 * Turns a map's text into a filled LevelMap, or throws the map's fault with the number of the
 * offending line. Read is the way in: Blocks cuts the text at blank lines, then ReadBlocks passes
 * the pieces on in a fixed order, settings, board, fixed colours. The order matters, since key
 * settings add signs that the board's rows use, and the colours are appended to cells that the
 * rows have already laid down. One reader serves one map, and its methods share that map and the
 * table of signs.
 */
namespace Mirpel.Tools;

/// <summary>Reads a map's text: settings, the board and perhaps its fixed colours, with a blank line between them.</summary>
public sealed class MapReader
{
    const int LongestSide = 9;

    /// <summary>The settings that are numbers: how many they take (0 for any count), and the range of each.</summary>
    static readonly Dictionary<string, (int Count, int Least, int Most)> NumberSettings = new()
    {
        ["moves"] = (1, LevelMap.FewestMoves, LevelMap.MostMoves),
        ["seconds"] = (1, LevelMap.FewestSeconds, LevelMap.MostSeconds),
        ["aim"] = (1, 1, 100),
        ["boss"] = (1, 1, 999),
        ["bear"] = (1, 1, 9),
        ["fuse"] = (1, 2, 99),
        ["countdowns"] = (1, 1, 50),
        ["switches"] = (1, 1, 50),
        ["treasures"] = (2, 1, 100),
        ["ladybugs"] = (2, 1, 100),
        ["exits"] = (0, 1, LongestSide),
        ["coins"] = (1, 0, 100),
    };

    readonly LevelMap map;
    /// <summary>
    /// A copy for this reader, so that a map's own keys can add or replace signs without touching
    /// the shared legend.
    /// </summary>
    readonly Dictionary<char, string> signs = new(MapLegend.Cells);

    MapReader(LevelMap map) => this.map = map;

    /// <exception cref="MapException">The text is not a map.</exception>
    public static LevelMap Read(int level, string file, string text)
    {
        var reader = new MapReader(new LevelMap(level, file));
        reader.ReadBlocks(Blocks(text));
        return reader.map;
    }

    /// <summary>
    /// Numbers the lines from 1 before blank ones are dropped, so faults point at the true line.
    /// Several blank lines in a row leave empty blocks, which are filtered out at the end. Only the
    /// end of a line is trimmed (a carriage return too), because a cell's sign and wall are found
    /// by position.
    /// </summary>
    static List<List<Line>> Blocks(string text)
    {
        List<List<Line>> blocks = [[]];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line)) blocks.Add([]);
            else blocks[^1].Add(new Line(index + 1, line.TrimEnd()));
        }
        return blocks.FindAll(block => block.Count > 0);
    }

    void ReadBlocks(List<List<Line>> blocks)
    {
        if (blocks.Count < 2) throw map.Fault(1, "a map is its settings, a blank line and its board");
        if (blocks.Count > 3) throw map.Fault(blocks[3][0].Number, "nothing may follow the fixed colours");

        blocks[0].ForEach(ReadSetting);
        // LimitName is asked for only now, when the settings that decide between moves and seconds
        // have been read.
        foreach (string needed in (string[])["name", "idea", "colours", "aim", map.LimitName])
        {
            if (!map.Lines.ContainsKey(needed)) throw map.Fault(1, $"\"{needed}\" is missing");
        }
        if (map.IsTimed && map.Numbers.ContainsKey("moves")) throw map.Fault("moves", "a level has moves or seconds, not both");

        map.Lines["board"] = blocks[1][0].Number;
        blocks[1].ForEach(ReadRow);
        if (blocks.Count == 3) ReadColours(blocks[2]);
    }

    /// <summary>
    /// Splits at the first space only, so a name or idea may hold spaces itself. Each setting may
    /// come once, except "key", which may be repeated with one sign on each line.
    /// </summary>
    void ReadSetting(Line line)
    {
        if (line.Text.Split(' ', 2, StringSplitOptions.TrimEntries) is not [var name, var value])
            throw map.Fault(line.Number, "a setting is a name and a value");
        if (name != "key" && !map.Lines.TryAdd(name, line.Number)) throw map.Fault(line.Number, $"\"{name}\" is set twice");

        switch (name)
        {
            case "name": map.Name = value; break;
            case "idea": map.Idea = value; break;
            case "colours": map.Colours = string.Concat(value.Where(letter => letter != ' ').Select(Colour)); break;
            case "key": ReadKey(line, value); break;
            default: map.Numbers[name] = ReadNumbers(line, name, value); break;
        }

        char Colour(char letter) => ColourOf(line, letter);
    }

    /// <summary>
    /// Exactly one space may part sign and word, as a second would make a third piece and fail the
    /// pattern. A later key for the same sign replaces the earlier one.
    /// </summary>
    void ReadKey(Line line, string value)
    {
        if (value.Split(' ') is not [[var sign], var word] || !word.Split('+').All(BoardMap.Knows))
            throw map.Fault(line.Number, "a key is one sign and what it stands for, such as \"k shade+lock\"");
        signs[sign] = word;
    }

    int[] ReadNumbers(Line line, string name, string value)
    {
        if (!NumberSettings.TryGetValue(name, out var form)) throw map.Fault(line.Number, $"there is no setting \"{name}\"");

        // Text that is no number becomes -1, so that it fails the range check below instead of
        // needing a fault of its own. "exits 3 x" becomes 3 and -1, and is refused because exits
        // start at 1.
        int[] numbers = Array.ConvertAll(value.Split(' '), text => int.TryParse(text, out int number) ? number : -1);
        if (form.Count != 0 && numbers.Length != form.Count)
            throw map.Fault(line.Number, $"\"{name}\" takes {form.Count} numbers");
        return Array.TrueForAll(numbers, number => number >= form.Least && number <= form.Most)
            ? numbers
            : throw map.Fault(line.Number, $"\"{name}\" goes from {form.Least} to {form.Most}");
    }

    /// <summary>
    /// Takes a belt's arrow off the end, then reads the rest two characters at a time, sign and
    /// wall. ".|#_.  -&gt;" gives the cells ".+&gt;", "#+v" and "." and the belt "-&gt;". Belts
    /// gets an entry for each row, empty if there is no arrow, which keeps it in step with Rows.
    /// </summary>
    void ReadRow(Line line)
    {
        string belt = line.Text.EndsWith("->") || line.Text.EndsWith("<-") ? line.Text[^2..] : "";
        string[] row = [.. line.Text[..^belt.Length].TrimEnd().Chunk(2).Select(cell => WordOf(line, cell))];
        map.Rows.Add(row);
        map.Belts.Add(belt);
        if (row.Length != map.Rows[0].Length) throw map.Fault(line.Number, $"the first row has {map.Rows[0].Length} cells");
        if (row.Length > LongestSide || map.Rows.Count > LongestSide)
            throw map.Fault(line.Number, $"the screen has room for {LongestSide} x {LongestSide} cells");
    }

    /// <summary>
    /// The last cell of a row may have lost its trailing space to trimming, so a missing second
    /// character counts as no wall.
    /// </summary>
    string WordOf(Line line, char[] cell)
    {
        char wall = cell.Length > 1 ? cell[1] : ' ';
        return (signs.GetValueOrDefault(cell[0]) ?? throw map.Fault(line.Number, $"'{cell[0]}' is no cell"))
            + (MapLegend.Walls.GetValueOrDefault(wall) ?? throw map.Fault(line.Number, $"'{wall}' is no wall"));
    }

    void ReadColours(List<Line> lines)
    {
        if (lines.Count != map.Rows.Count) throw map.Fault(lines[0].Number, $"the board has {map.Rows.Count} rows");

        foreach (var (line, row) in lines.Zip(map.Rows))
        {
            string letters = line.Text.Replace(" ", "");
            if (letters.Length != row.Length) throw map.Fault(line.Number, $"the board has {row.Length} columns");

            // The columns are counted before the dots are filtered out, so a letter keeps its
            // place. The row's array is changed in place: "lock" with the letter m becomes
            // "lock+m" in the map itself.
            foreach (var (column, letter) in letters.Index().Where(cell => cell.Item != '.'))
                row[column] += $"+{ColourOf(line, letter)}";
        }
    }

    char ColourOf(Line line, char letter) =>
        BoardMap.ColourLetters.Contains(letter) ? letter : throw map.Fault(line.Number, $"'{letter}' is no colour");

    sealed record Line(int Number, string Text);
}
