using System.Runtime.InteropServices;

namespace Mirpel.Engine;

/// <summary>
/// Sorts shapes into as few batches as keep the picture the same. A coarse grid over the view remembers the last batch that
/// touched each cell, so a shape can join an earlier batch of its page whenever nothing drawn since lies under it.
/// </summary>
sealed class BatchList
{
    const int Columns = 60;
    const int Rows = 100;

    readonly List<Batch> batches = [];
    readonly short[] lastBatchAt = new short[Columns * Rows];
    int count;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..count];

    public void Clear()
    {
        count = 0;
        Array.Clear(lastBatchAt);
    }

    /// <param name="covered">The part of the view that the shape covers, from -1 to 1 on both axes.</param>
    public void Add(string page, ReadOnlySpan<Vertex> polygon, Rect covered)
    {
        var (left, right) = (Cell(covered.Min.X, Columns), Cell(covered.Max.X, Columns));
        var (bottom, top) = (Cell(covered.Min.Y, Rows), Cell(covered.Max.Y, Rows));

        short index = 0;
        for (var row = bottom; row <= top; row++)
            foreach (var last in lastBatchAt.AsSpan(row * Columns + left, right - left + 1)) index = Math.Max(index, last);

        while (index < count && batches[index].Page != page) index++;
        if (index == count) Append(page);

        batches[index].AddFan(polygon);
        for (var row = bottom; row <= top; row++) lastBatchAt.AsSpan(row * Columns + left, right - left + 1).Fill(index);
    }

    static int Cell(float position, int cells) => Math.Clamp((int)((position + 1) / 2 * cells), 0, cells - 1);

    void Append(string page)
    {
        if (count == batches.Count) batches.Add(new());
        batches[count++].Begin(page);
    }
}
