using static Mirpel.Game.BorderCode.Sides;

namespace Mirpel.Game;

/// <summary>Chooses a border cell's tile from the playing cells around it.</summary>
public static class BorderCode
{
    /// <summary>The code of a border cell that touches no playing cell.</summary>
    public const int Blank = 1;

    static readonly (Sides Side, int Right, int Down)[] Neighbours =
        [(N, 0, -1), (E, 1, 0), (S, 0, 1), (W, -1, 0), (NE, 1, -1), (NW, -1, -1), (SE, 1, 1), (SW, -1, 1)];

    /// <summary>The first rule that fits decides.</summary>
    static readonly Rule[] Rules =
    [
        new(2, N | E | S | W), new(4, N | W | S), new(5, N | E | S), new(6, N | E | W | SW | SE),
        new(29, N | E | SW, W | S), new(30, W | S | NE, N | E), new(31, E | S | NW, N | W), new(32, N | W | SE, E | S),
        new(3, W | E | S), new(6, N | W | E),
        new(15, W | S), new(16, E | S), new(17, N | W), new(18, N | E), new(23, W | E), new(24, N | S),
        new(25, W | SE), new(26, E | SW), new(27, NE | W), new(28, NW | E),
        new(34, N | SW), new(36, NE | S), new(38, N | SE), new(40, NW | S),
        new(19, NE | SE, E), new(20, NW | SW, W), new(21, NW | NE, N), new(22, SW | SE, S),
        new(7, N), new(8, W), new(9, E), new(10, S), new(11, NE), new(12, NW), new(13, SE), new(14, SW),
    ];

    [Flags]
    internal enum Sides { None = 0, N = 1, E = 2, S = 4, W = 8, NE = 16, NW = 32, SE = 64, SW = 128 }

    /// <param name="isOpen">Whether the cell so many columns to the right and rows down is a playing cell.</param>
    public static int Of(Func<int, int, bool> isOpen)
    {
        var open = Neighbours.Where(cell => isOpen(cell.Right, cell.Down)).Aggregate(None, (sides, cell) => sides | cell.Side);
        return Array.Find(Rules, rule => open.HasFlag(rule.Open) && (open & rule.Closed) == None)?.Code ?? Blank;
    }

    sealed record Rule(int Code, Sides Open, Sides Closed = None);
}
