/*
 * Edits the layout's parallel arrays, in which one position selects a cell's kind, strength and
 * colour. The toggles for panels, pieces and walls work out a wrapped index with Cycle and pass it
 * to the matching setter. Panel and wall setters store the kind and then reload its strength,
 * which overwrites a strength adjusted earlier. The panel and wall resets use the same setters, so
 * the script arrays must be filled before a reset as well.
 */
namespace Mirpel.Game;

// Authoring: what stands in a cell or on an edge. A toggle steps through the kinds, and a new kind takes its default strength.
public sealed partial class BoardLayout
{
    /// <summary>
    /// Here val is a step, while in setPanel it is the kind itself. With 5 kinds, kind 4 and step 1
    /// give 0; kind 0 and step -2 give 4, not 3.
    /// </summary>
    public void togglePanel(int position, int val) => setPanel(position, Cycle(panelArray[position], val, panelScripts.Length));

    public void setPanel(int position, int val)
    {
        // Stored first, because setDefaultStrength is given only the position.
        panelArray[position] = val;
        setDefaultStrength(position);
    }

    public void clickAll(int val)
    {
        // Each cell steps from its own kind, so a mixed board stays mixed: with 5 kinds, 0 and 3
        // become 1 and 4.
        for (int position = 0; position < panelArray.Length; position++) togglePanel(position, val);
    }

    public void toggleMultiPanel(int position, int val, int arrayNum) =>
        setMultiPanel(position, Cycle(multiPanelArray[position].panelArray[arrayNum], val, panelScripts.Length), arrayNum);

    public void setMultiPanel(int position, int val, int arrayNum)
    {
        multiPanelArray[position].panelArray[arrayNum] = val;
        setDefaultStrengthMultiPanel(position, arrayNum);
    }

    public void setDefaultStrengthMultiPanel(int position, int arrayNum)
    {
        var layers = multiPanelArray[position];
        // Reads back the kind just stored, so the kind must be written before this runs and be a
        // valid index into panelScripts.
        layers.pStrength[arrayNum] = panelScripts[layers.panelArray[arrayNum]].defaultStrength;
    }

    public void togglePiece(int position, int val) => setPiece(position, Cycle(pieceArray[position], val, pieceScripts.Length));

    public void setPiece(int position, int val) => pieceArray[position] = val;

    /// <summary>
    /// The extra one keeps 0 in the cycle beside the active colours: with 5 active, the values run
    /// from 0 to 5.
    /// </summary>
    public void toggleColor(int position, int val) =>
        colorArray[position] = Cycle(colorArray[position], val, gm.NumOfActiveType + 1);

    /// <summary>Sets the belt of a row, counted from 0 at the top.</summary>
    public void toggleConvey(int hight, int val) => conveyRowArray[hight] = val;

    public void toggleSubPanelTB(int position, int val) => setSubPanelTB(position, NextWall(subPanelTBArray[position], val));

    public void toggleSubPanelLR(int position, int val) => setSubPanelLR(position, NextWall(subPanelLRArray[position], val));

    public void toggleSubPanelLRAlt(int position, int val) =>
        setSubPanelLRAlt(position, NextWall(subPanelLRAltArray[position], val));

    public void setSubPanelTB(int position, int val) => SetWall(position, val, subPanelTBArray, spTBStrength);

    public void setSubPanelLR(int position, int val) => SetWall(position, val, subPanelLRArray, spLRStrength);

    public void setSubPanelLRAlt(int position, int val) => SetWall(position, val, subPanelLRAltArray, spLRAltStrength);

    /// <summary>
    /// The two arrays must belong to the same wall direction, or the strength lands on another
    /// wall.
    /// </summary>
    public void setDefaultStrengthSubPanel(int position, int[] subPanelArray, int[] strengthArray) =>
        strengthArray[position] = subPanelScripts[subPanelArray[position]].defaultStrength;

    /// <summary>Clears everything but the belts.</summary>
    public void resetMe()
    {
        resetPanelOnly();
        resetPieceOnly();
        resetColorOnly();
        resetSubPanelOnly();
        EmptyPieceArray = new bool[panelArray.Length];
    }

    public void resetSubPanelOnly()
    {
        // The top-bottom array sets the count for all three, so the other two must be at least as
        // long.
        for (int position = 0; position < subPanelTBArray.Length; position++)
        {
            setSubPanelTB(position, WallIndex.Open);
            setSubPanelLR(position, WallIndex.Open);
            setSubPanelLRAlt(position, WallIndex.Open);
        }
    }

    public void resetPieceOnly() => Array.Clear(pieceArray);

    public void resetColorOnly()
    {
        Array.Clear(colorArray);
        // Builds a new object for each slot, so that no two cells share their weights.
        colorWeight = [.. colorArray.Select(_ => new WeightedLayout())];
    }

    public void resetPanelOnly()
    {
        for (int position = 0; position < panelArray.Length; position++)
        {
            setPanel(position, LayerIndex.Plain);
            multiPanelArray[position] = new MultiPanelArray();
        }
    }

    /// <summary>However far a step goes below 0, it lands on the last value or on 0.</summary>
    static int Cycle(int value, int step, int count) => (value + step) % count is >= 0 and var next ? next : count - 1;

    int NextWall(int kind, int step) => Cycle(kind, step, subPanelScripts.Length);

    void SetWall(int position, int kind, int[] kinds, int[] strengths)
    {
        kinds[position] = kind;
        setDefaultStrengthSubPanel(position, kinds, strengths);
    }
}
