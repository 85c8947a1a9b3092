namespace Mirpel.Baker;

/// <summary>Packs rectangles into a page, each as near the top as it fits. Give it the tallest first.</summary>
sealed class SkylinePacker(int width, int height)
{
    /// <summary>Cells lie on this grid, so that neighbours stay apart down to the third mipmap level.</summary>
    const int Grid = 8;

    readonly int[] filled = new int[width / Grid];

    /// <summary>The part of the page that is in use.</summary>
    public SKSizeI Used { get; private set; }

    /// <summary>Takes a cell of at least this size, or returns null when the page has no room for it.</summary>
    public SKRectI? Place(int cellWidth, int cellHeight)
    {
        var columns = (cellWidth + Grid - 1) / Grid;
        var (bestColumn, bestTop) = (0, height);
        for (var column = 0; column + columns <= filled.Length; column++)
        {
            var top = new ArraySegment<int>(filled, column, columns).Max();
            if (top < bestTop) (bestColumn, bestTop) = (column, top);
        }

        var cell = SKRectI.Create(bestColumn * Grid, bestTop, columns * Grid, (cellHeight + Grid - 1) / Grid * Grid);
        if (cell.Bottom > height) return null;

        Array.Fill(filled, cell.Bottom, bestColumn, columns);
        Used = new(Math.Max(Used.Width, cell.Right), Math.Max(Used.Height, cell.Bottom));
        return cell;
    }
}
