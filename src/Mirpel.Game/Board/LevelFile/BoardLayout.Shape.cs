namespace Mirpel.Game;

// Authoring: the board's size and its border. Walls, belts and goal cells stay with their cells.
public sealed partial class BoardLayout
{
    /// <summary>Stands for a new row or column of border cells, among the numbers of those that are kept.</summary>
    const int Added = -1;

    /// <summary>The row from the top, and the column from the left, that are deleted. Both count from 1.</summary>
    public int shan_hang, shan_lie;

    /// <summary>Deletes the row <see cref="shan_hang"/>.</summary>
    public void ShanHang() => Reshape(UpTo(gm.boardWidth), Without(gm.boardHeight, shan_hang - 1));

    /// <summary>Deletes the column <see cref="shan_lie"/>.</summary>
    public void ShanLie() => Reshape(Without(gm.boardWidth, shan_lie - 1), UpTo(gm.boardHeight));

    /// <summary>Adds a border row at the top and at the bottom, where there is none.</summary>
    public void BuHang() => Reshape(
        UpTo(gm.boardWidth),
        Framed(gm.boardHeight, row => UpTo(gm.boardWidth).TrueForAll(column => IsBorder(row, column))));

    /// <summary>Adds a border column on the left and on the right, where there is none.</summary>
    public void BuQuanLie() => Reshape(
        Framed(gm.boardWidth, column => UpTo(gm.boardHeight).TrueForAll(row => IsBorder(row, column))),
        UpTo(gm.boardHeight));

    /// <summary>Gives every border layer its tile code.</summary>
    public void BuQuanQita()
    {
        for (int position = 0; position < panelArray.Length; position++)
        {
            if (HasHole(position)) ChangeStrength(position / gm.boardWidth, position % gm.boardWidth);
        }
    }

    /// <summary>Gives the cell in row <paramref name="x"/> from the top and column <paramref name="y"/> its tile code.</summary>
    public void ChangeStrength(int x, int y)
    {
        int position = x * gm.boardWidth + y;
        pStrength[position] = BorderCode.Of((right, down) => IsOpen(x + down, y + right));

        var extra = multiPanelArray[position];
        for (int layer = 0; layer < extra.panelArray.Count; layer++)
        {
            if (IsHole(extra.panelArray[layer])) extra.pStrength[layer] = pStrength[position];
        }
    }

    bool IsBorder(int row, int column) => panelArray[row * gm.boardWidth + column] == LayerIndex.Border;

    /// <summary>A closed hole wears the border's tiles too, so the frame has to run round it.</summary>
    static bool IsHole(int kind) => kind is LayerIndex.Border or LayerIndex.ClosedHole;

    bool HasHole(int position) => IsHole(panelArray[position]) || multiPanelArray[position].panelArray.Exists(IsHole);

    bool IsOpen(int row, int column) =>
        row >= 0 && column >= 0 && row < gm.boardHeight && column < gm.boardWidth && !HasHole(row * gm.boardWidth + column);

    static List<int> UpTo(int count) => [.. Enumerable.Range(0, count)];

    static List<int> Without(int count, int index)
    {
        var kept = UpTo(count);
        kept.RemoveAt(index);
        return kept;
    }

    static List<int> Framed(int count, Func<int, bool> isAllBorder)
    {
        var lines = UpTo(count);
        if (!isAllBorder(0)) lines.Insert(0, Added);
        if (!isAllBorder(count - 1)) lines.Add(Added);
        return lines;
    }

    /// <summary>Rebuilds every list from some of the old columns, from the left, and rows, from the top.</summary>
    void Reshape(List<int> columns, List<int> rows)
    {
        List<int> rowsUpward = [.. rows.Select(row => row == Added ? Added : gm.boardHeight - 1 - row).Reverse()];
        ReshapeCells(Sources(columns, rows, gm.boardWidth));
        ReshapeEdges(Sources(EdgesOf(columns), EdgesOf(rowsUpward), gm.boardWidth + 1));
        conveyRowArray = conveyRowArray.Length < gm.boardHeight ? new int[rows.Count] : Take(conveyRowArray, rows, () => 0);
        (wc.treasureGoal, wc.upMonsterGoal) = (Moved(wc.treasureGoal), Moved(wc.upMonsterGoal));
        (gm.boardWidth, gm.boardHeight) = (columns.Count, rows.Count);

        List<Vector2> Moved(List<Vector2> points) =>
        [
            .. points
                .Select(point => new Vector2(columns.IndexOf((int)point.X), rowsUpward.IndexOf((int)point.Y)))
                .Where(point => point is { X: >= 0, Y: >= 0 }),
        ];
    }

    void ReshapeCells(List<int> sources)
    {
        EmptyPieceArray = Take(EmptyPieceArray ?? new bool[panelArray.Length], sources, () => false);
        panelArray = Take(panelArray, sources, () => LayerIndex.Border);
        (pStrength, pieceArray, colorArray) = (Take(pStrength, sources), Take(pieceArray, sources), Take(colorArray, sources));
        multiPanelArray = Take(multiPanelArray, sources, () => new MultiPanelArray());
        colorWeight = [.. Take(colorWeight, sources, () => new WeightedLayout())];
    }

    void ReshapeEdges(List<int> sources)
    {
        (subPanelTBArray, spTBStrength) = (Take(subPanelTBArray, sources), Take(spTBStrength, sources));
        (subPanelLRArray, spLRStrength) = (Take(subPanelLRArray, sources), Take(spLRStrength, sources));
        (subPanelLRAltArray, spLRAltStrength) = (Take(subPanelLRAltArray, sources), Take(spLRAltStrength, sources));
    }

    /// <summary>A kept line keeps the edge before it, and the last kept line the one after it too.</summary>
    static List<int> EdgesOf(List<int> lines) =>
    [
        .. lines.Append(Added).Zip(lines.Prepend(Added), (line, before) => line == Added && before != Added ? before + 1 : line),
    ];

    /// <summary>For each place in a new list, its place in the old one.</summary>
    static List<int> Sources(List<int> columns, List<int> rows, int oldWidth) =>
        [.. from row in rows from column in columns select row == Added || column == Added ? Added : row * oldWidth + column];

    static int[] Take(int[] old, List<int> sources) => Take(old, sources, () => 0);

    static T[] Take<T>(IReadOnlyList<T> old, List<int> sources, Func<T> fresh) =>
        [.. sources.Select(source => source == Added ? fresh() : old[source])];
}
