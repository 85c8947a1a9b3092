namespace Mirpel.Game;

// The markers that show what a dragged booster would hit. A row's or a column's light up one after another, again and again.
public sealed partial class PropertyControl
{
    const int BlockCells = 9;
    const float MarkerDepth = -80;
    const float SweepSeconds = 0.5f;
    const float SweepStagger = 0.1f;

    /// <summary>The marker of a cell, and that of a line.</summary>
    public required Template property_di, property_di1;

    readonly List<Node> property_array = [];

    /// <summary>The column and the row now shown, or -1.</summary>
    int height_x = -1, ver_y = -1;

    /// <summary>The time since the sweep last began.</summary>
    float leiji_time;

    public void CreatePropertyBootm(int tag)
    {
        foreach (var marker in property_array) marker.Destroy();
        property_array.Clear();
        var (template, count) = tag switch
        {
            Booster.SingleCell => (property_di, 1),
            Booster.Block => (property_di, BlockCells),
            Booster.Row => (property_di1, gm.boardWidth),
            _ => (property_di1, gm.boardHeight),
        };
        for (var i = 0; i < count; i++) property_array.Add(template.Instantiate(Node));
        HideAllproperty();
    }

    public void ResetPropertyBootmPosition(int tag, int x, int y)
    {
        if (tag == Booster.SingleCell) Mark(property_array[0], gm.board[x, y]);
        else if (tag == Booster.Block)
            for (var i = 0; i < BlockCells; i++) Mark(property_array[i], BlockCell(x, y, i));
        else if (tag == Booster.Row) PreviewLine(isRow: true, y, ref ver_y);
        else PreviewLine(isRow: false, x, ref height_x);
    }

    public void HideAllproperty()
    {
        height_x = ver_y = -1;
        foreach (var marker in property_array) marker.Require<SpritePropertyDi>().hidegameobject();
    }

    void PreviewLine(bool isRow, int line, ref int sweptLine)
    {
        leiji_time += Time.Delta;
        if (line == sweptLine && leiji_time <= SweepSeconds) return;

        if (line != sweptLine) HideAllproperty();
        (sweptLine, leiji_time) = (line, 0);
        var placed = 0;
        for (var i = 0; i < property_array.Count; i++)
        {
            var cell = isRow ? gm.board[i, line] : gm.board[line, gm.boardHeight - 1 - i];
            if (Mark(property_array[i], cell))
                property_array[i].Require<SpritePropertyDi>().Flash(placed++ * SweepStagger, SweepSeconds);
        }
    }

    static bool Mark(Node marker, Board? cell)
    {
        marker.Active = cell?.panel.defaultPanel is not null;
        if (marker.Active) marker.Position = cell!.position with { Z = MarkerDepth };
        return marker.Active;
    }

    /// <summary>Cell <paramref name="i"/> of the block around (x, y), column by column; none off the grid.</summary>
    static Board? BlockCell(int x, int y, int i) => gm.CellAt(x - 1 + i / 3, y - 1 + i % 3);
}
