namespace Mirpel.Game;

// Chocolate and vines, which take a free cell after each move.
public sealed partial class WinningConditions
{
    /// <summary>The chocolate that may still spread.</summary>
    public readonly List<BoardPanel> chocolatePanelList = [];

    /// <summary>Chocolate was splashed during this move, so none spreads after it.</summary>
    public bool isDestroyChoc;

    public readonly List<BoardPanel> flowerpotList = [], flowerList = [];

    /// <summary>The vines that were cut during this move; their columns do not grow after it.</summary>
    public readonly List<BoardPanel> destroyFlower = [];

    /// <summary>Whether a cell is free: plain all through, with a normal piece. There is none off the grid.</summary>
    public bool canSpawPanel(int ref1, int ref2) =>
        gm.CellAt(ref1, ref2) is { pd: NormalPiece } cell && cell.panel.pi.TrueForAll(layer => layer.pnd is BasicPanel);

    public IEnumerable<Wait> SpawChocolate()
    {
        yield return Wait.Frame;
        chocolatePanelList.RemoveAll(stack => stack.pnd is not ChocolatePanel);
        while (chocolatePanelList.Count > 0 && !isDestroyChoc)
        {
            var chocolate = Dice.Rules.Pick(chocolatePanelList);
            if (FreeNeighbours(chocolate.master) is [var target, ..])
            {
                if (IsInsideFrame(target)) target.panel.setType(gm.panelTypes[LayerIndex.Chocolate], 1);
                yield break;
            }
            chocolatePanelList.Remove(chocolate);
        }
    }

    public IEnumerable<Wait> FlowerGroupUp()
    {
        yield return Wait.Frame;
        if (flowerList.Count == 0)
        {
            foreach (var pot in flowerpotList)
            {
                if (!GrowVine(pot.master.X, pot.master.Y + 1, 1)) break;
            }
            yield break;
        }

        foreach (int x in flowerpotList.Select(pot => pot.master.X))
        {
            if (destroyFlower.RemoveAll(cut => cut.master.X == x) > 0) continue;

            int top = VineTop(x);
            // The two strengths are the vine's two pictures, which alternate up the column.
            GrowVine(x, top + 1, gm.CellAt(x, top)?.panel.durability == 1 ? 2 : 1);
        }
    }

    /// <summary>The row of the highest vine in a column, but at least 1.</summary>
    public int VineTop(int x) => flowerList.Where(vine => vine.master.X == x).Select(vine => vine.master.Y).Append(1).Max();

    static bool IsInsideFrame(Board cell) => cell.X != 0 && cell.Y != 0;

    bool GrowVine(int x, int y, int strength)
    {
        if (!canSpawPanel(x, y)) return false;

        gm.board[x, y].panel.addType(gm.panelTypes[LayerIndex.Flower], strength);
        return true;
    }

    /// <summary>The free cells above, right of, below and left of a cell, in that order.</summary>
    List<Board> FreeNeighbours(Board cell)
    {
        List<Board> free = [];
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0), (0, -1), (-1, 0)])
        {
            if (canSpawPanel(cell.X + x, cell.Y + y)) free.Add(gm.board[cell.X + x, cell.Y + y]);
        }
        return free;
    }
}
