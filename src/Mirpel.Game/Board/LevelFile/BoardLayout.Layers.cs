/*
 * Turns the layout's lists into layers on the grid's cells and walls along their edges.
 * setupGamePanels runs the steps in order: random kinds, if asked for, overwrite the base lists,
 * then each cell gets its layers, and the walls come last. The lists must already fit the board's
 * width and height.
 */
namespace Mirpel.Game;

public sealed partial class BoardLayout
{
    /// <summary>The level starts with random layers instead of its own.</summary>
    public bool randomOnStart;

    /// <summary>By layer kind, the most cells that a random layout gives it.</summary>
    public PanelLimit[] randomPanelLimit = [];

    /// <summary>
    /// Cells given to each kind so far, indexed like panelScripts; randomize starts it afresh.
    /// </summary>
    int[] randomPanelCount = [];

    /// <summary>Lays the level's layers and walls on the grid.</summary>
    public void setupGamePanels()
    {
        if (randomOnStart) randomize();
        foreach (var (cell, index) in CellsInListOrder())
        {
            LayOut(cell, index);
            if (EmptyPieceArray is { Length: > 0 } && EmptyPieceArray[index]) cell.piece?.removePiece();
        }
        setupGameSubPanels();
    }

    /// <summary>
    /// Overwrites panelArray and pStrength in place, so both need an entry for every cell
    /// beforehand.
    /// </summary>
    public void randomize()
    {
        randomPanelCount = new int[panelScripts.Length];
        for (int index = 0; index < gm.boardWidth * gm.boardHeight; index++)
        {
            panelArray[index] = generateNumber();
            setDefaultStrength(index);
        }
    }

    public void setDefaultStrength(int position) => pStrength[position] = panelScripts[panelArray[position]].defaultStrength;

    /// <summary>A random layer kind within its limit; more than half the time, the plain one.</summary>
    int generateNumber()
    {
        int kind = Dice.Rules.Range(0, panelScripts.Length);
        if (kind == LayerIndex.Plain || Dice.Rules.Range(0, 2) == 1) return LayerIndex.Plain;
        // Limits match by index, not by name; a kind without an entry has limit 0 and becomes
        // plain.
        if (randomPanelCount[kind] >= (randomPanelLimit.ElementAtOrDefault(kind)?.randomLimit ?? 0)) return LayerIndex.Plain;

        randomPanelCount[kind]++;
        return kind;
    }

    void LayOut(Board cell, int index)
    {
        // A border cell takes no belt, even in a belt's row.
        int belt = panelArray[index] == LayerIndex.Border ? 0 : BeltOf(cell.Y);
        if (belt != 0) Stack(cell, belt == 1 ? LayerIndex.BeltRight : LayerIndex.BeltLeft, 1);

        // Extra layers take the place of the base layer, which is then not laid; a belt still goes
        // beneath them.
        var extra = multiPanelArray[index];
        if (extra.panelArray.Count > 0)
        {
            foreach (var (kind, strength) in extra.panelArray.Zip(extra.pStrength)) Stack(cell, kind, strength);
        }
        else if (belt != 0)
        {
            Stack(cell, panelArray[index], pStrength[index]);
        }
        else
        {
            cell.panel.setType(panelScripts[panelArray[index]], pStrength[index]);
        }
    }

    void Stack(Board cell, int kind, int strength) =>
        cell.panel.addType(panelScripts[kind], strength, addToExisting: false, reOrder: false);

    void setupGameSubPanels()
    {
        // Edges outnumber cells by one each way, hence the inclusive bounds. On a board 9 wide, x
        // 2, y 1 is slot 12.
        for (int y = 0, slot = 0; y <= gm.boardHeight; y++)
        {
            for (int x = 0; x <= gm.boardWidth; x++, slot++)
            {
                gm.subPanelV[x, y].setType(subPanelScripts[subPanelTBArray[slot]], spTBStrength[slot]);
                gm.subPanelH[x, y, 0].setType(subPanelScripts[subPanelLRArray[slot]], spLRStrength[slot]);
                if (gm.boardType == BoardType.Hexagon)
                    gm.subPanelH[x, y, 1].setType(subPanelScripts[subPanelLRAltArray[slot]], spLRAltStrength[slot]);
            }
        }
    }

    /// <summary>
    /// Sorted from the top row down: on a 9 x 9 board, cell (0, 8) has index 0.
    /// </summary>
    IEnumerable<(Board Cell, int Index)> CellsInListOrder() =>
        gm.Cells.Select(cell => (cell, index: IndexOf(cell.X, cell.Y))).OrderBy(entry => entry.index);

    public sealed record PanelLimit(string name, int randomLimit);
}
