namespace Mirpel.Rig;

/// <summary>The source of one level: its settings and its board, without the border. docs/levels.md describes the text.</summary>
public sealed class LevelMap(int level, string file)
{
    public const int FewestMoves = 12, MostMoves = 50, FewestSeconds = 30, MostSeconds = 300;

    public int Level => level;
    public string Name { get; set; } = "";
    public string Idea { get; set; } = "";

    /// <summary>The letters of the colours that fall. One that is named twice falls twice as often.</summary>
    public string Colours { get; set; } = "";

    /// <summary>The settings that are numbers, by name.</summary>
    public Dictionary<string, int[]> Numbers { get; } = [];

    /// <summary>The words of each row from the top, as a <see cref="BoardMap"/> takes them.</summary>
    public List<string[]> Rows { get; } = [];

    /// <summary>For each row, its belt's arrow or nothing.</summary>
    public List<string> Belts { get; } = [];

    /// <summary>The line on which each setting stands, and under "board" the board's first.</summary>
    public Dictionary<string, int> Lines { get; } = [];

    public bool IsTimed => Numbers.ContainsKey("seconds");

    /// <summary>The name of the setting that limits the level.</summary>
    public string LimitName => IsTimed ? "seconds" : "moves";

    public int Limit => Numbers[LimitName][0];

    /// <summary>The share of its plays, in percent, that the skilled player is meant to win.</summary>
    public int Aim => Numbers["aim"][0];

    public BoardMap Board => new(string.Join('\n', Rows.Zip(Belts, (row, belt) => $"{string.Join(' ', row)} {belt}")));

    /// <summary>The cells that hold a piece or a layer of that word, whatever its strength.</summary>
    public int Count(string word) =>
        Rows.SelectMany(row => row).Count(cell => cell.Split('+').Any(part => part.TrimEnd([.. "0123456789"]) == word));

    /// <summary>The error for a fault in a setting, or in the "board".</summary>
    public MapException Fault(string setting, string fault) => Fault(Lines.GetValueOrDefault(setting, 1), fault);

    public MapException Fault(int line, string fault) => new(file, line, fault);
}
