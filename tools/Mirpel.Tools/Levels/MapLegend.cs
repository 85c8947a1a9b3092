namespace Mirpel.Tools;

/// <summary>The signs of a level map, in the words of a <see cref="BoardMap"/>.</summary>
static class MapLegend
{
    public static readonly IReadOnlyDictionary<char, string> Cells = new Dictionary<char, string>
    {
        ['.'] = ".",
        ['#'] = "#",
        ['%'] = "closed",
        ['X'] = "block",
        ['1'] = "shade",
        ['2'] = "shade2",
        ['3'] = "shade3",
        ['l'] = "lock",
        ['L'] = "lock2",
        ['f'] = "frost",
        ['F'] = "frost2",
        ['j'] = "jelly",
        ['J'] = "jelly2",
        ['r'] = "rock2",
        ['R'] = "rock3",
        ['t'] = "tree2",
        ['T'] = "tree3",
        ['c'] = "choc",
        ['C'] = "choc2",
        ['V'] = "pot",
        ['m'] = "bread",
        ['B'] = "boss",
        ['o'] = "lollipop",
        ['O'] = "wrapped",
        ['$'] = "treasure",
        ['u'] = "ladybug",
        ['!'] = "countdown",
        ['^'] = "balloon",
        ['*'] = "off",
        ['='] = "row",
        ['I'] = "column",
        ['@'] = "bomb",
        ['&'] = "five",
    };

    /// <summary>What follows a cell's sign: a wall on its right, under it, or both.</summary>
    public static readonly IReadOnlyDictionary<char, string> Walls = new Dictionary<char, string>
    {
        [' '] = "",
        ['|'] = "+>",
        ['_'] = "+v",
        ['+'] = "+>+v",
    };
}
