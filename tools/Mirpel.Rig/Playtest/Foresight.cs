using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// What a person expects of a swap by looking at the board: its lines and the specials in them, but no cascade.
/// </summary>
public sealed class Foresight
{
    readonly Board from, to;
    readonly HashSet<Board> matched = [];

    public Foresight(Board from, Board to)
    {
        (this.from, this.to) = (from, to);
        if (FirePair()) return;

        Match(from);
        Match(to);
        foreach (var cell in matched) Hit(cell);
    }

    /// <summary>The cells whose piece or top layer is hit, by a line or by a power.</summary>
    public HashSet<Board> Hits { get; } = [];

    /// <summary>The cells of the lines that the swap makes; none when it fires two pieces at each other.</summary>
    public IReadOnlyCollection<Board> Matched => matched;

    /// <summary>Each matched cell with each of its neighbours.</summary>
    public IEnumerable<(Board Source, Board Neighbour)> Splashes =>
        matched.SelectMany(cell => cell.allNeighbourBoards, (cell, neighbour) => (cell, neighbour));

    /// <summary>The specials that the lines leave, as the goal that each would serve.</summary>
    public List<GoalKind> Made { get; } = [];

    /// <summary>Where the piece of a cell is once the two have changed places.</summary>
    public Board After(Board cell) => cell == from ? to : cell == to ? from : cell;

    /// <summary>The piece in a cell once the two have changed places.</summary>
    public GamePiece? PieceIn(Board cell) => After(cell).isFilled ? After(cell).piece : null;

    int? ColourIn(Board? cell) =>
        cell is not null && cell.panel.isMatchable() && PieceIn(cell) is { pd: { isSpecial: false } and not PopPieceOff } piece
            ? piece.slotNum
            : null;

    void Match(Board cell)
    {
        if (ColourIn(cell) is not { } colour) return;

        var (row, column) = (Line(cell, BoardDirection.Left, colour), Line(cell, BoardDirection.Top, colour));
        if (row.Count >= 3) matched.UnionWith(row);
        if (column.Count >= 3) matched.UnionWith(column);

        int longest = Math.Max(row.Count, column.Count);
        if (longest >= 5) Made.Add(GoalKind.ColourBomb);
        else if (row.Count >= 3 && column.Count >= 3) Made.Add(GoalKind.Bomb);
        else if (longest == 4) Made.Add(GoalKind.LineSpecial);
    }

    List<Board> Line(Board middle, BoardDirection axis, int colour)
    {
        List<Board> line = [middle];
        foreach (var way in (ReadOnlySpan<BoardDirection>)[axis, axis.Opposite()])
        {
            for (var cell = middle.boardEnumToReference(way); ColourIn(cell) == colour; cell = cell!.boardEnumToReference(way))
                line.Add(cell!);
        }
        return line;
    }

    bool FirePair()
    {
        Func<Board, bool>? reach = (from.pd, to.pd) switch
        {
            (SpecialSix, { isDestructible: true }) or ({ isDestructible: true }, SpecialSix) or (SpecialFive, SpecialFive) =>
                _ => true,
            (SpecialFive, NormalPiece or PowerPiece) => Gathering(to),
            (NormalPiece or PowerPiece, SpecialFive) => Gathering(from),
            (LinePiece, LinePiece) => cell => cell.X == to.X || cell.Y == to.Y,
            (BombPiece, BombPiece) => cell => Distance(cell, from) <= 2 || Distance(cell, to) <= 2,
            (PowerPiece, PowerPiece) => cell => Math.Abs(cell.X - to.X) <= 1 || Math.Abs(cell.Y - to.Y) <= 1,
            _ => null,
        };
        if (reach is null) return false;

        Hits.UnionWith([from, to]);
        HitAll(reach);
        return true;
    }

    /// <summary>With a special, every piece of the colour fires; about a cell each way stands for what they reach.</summary>
    Func<Board, bool> Gathering(Board partner)
    {
        var ofTheColour = Array.FindAll(to.gm.Cells, cell => ColourIn(cell) == partner.piece!.slotNum);
        int radius = partner.pd is PowerPiece ? 1 : 0;
        return cell => Array.Exists(ofTheColour, piece => Distance(cell, piece) <= radius);
    }

    void Hit(Board cell)
    {
        if (!Hits.Add(cell) || !cell.panel.isDestructible()) return;

        switch (PieceIn(cell)?.pd)
        {
            case HorizontalPiece: HitAll(other => other.Y == cell.Y); break;
            case VerticalPiece: HitAll(other => other.X == cell.X); break;
            case BombPiece: HitAll(other => Distance(other, cell) <= 1); break;
        }
    }

    void HitAll(Func<Board, bool> reach)
    {
        foreach (var cell in to.gm.Cells.Where(reach)) Hit(cell);
    }

    static int Distance(Board one, Board other) => one.gm.boardRadiusDistance(one, other);
}
