namespace Mirpel.Game;

/// <summary>
/// A level's layout as its file gives it. Cell lists run row by row from the top; edge lists run row by row from the bottom,
/// and have one more row and column than the board.
/// </summary>
public sealed partial class BoardLayout : Component
{
    /// <summary>The level that authoring loads and saves.</summary>
    public int currentLevel;

    public required WinningConditions wc;
    public required GameManager gm;

    /// <summary>The kinds that the values of the lists stand for.</summary>
    public PanelDefinition[] panelScripts = [];

    public PieceDefinition[] pieceScripts = [];
    public SubPanelDefinition[] subPanelScripts = [];

    /// <summary>Each cell's layer kind and strength, unless it has extra layers.</summary>
    public int[] panelArray = [], pStrength = [];

    public MultiPanelArray[] multiPanelArray = [];

    /// <summary>Each cell's starting kind, and its colour slot plus one; 0 leaves either to chance.</summary>
    public int[] pieceArray = [], colorArray = [];

    public List<WeightedLayout> colorWeight = [];

    /// <summary>The cells that start without a piece.</summary>
    public bool[]? EmptyPieceArray;

    /// <summary>
    /// Kind and strength of the wall below each cell, of that to its left, and of a hexagon's second left wall.
    /// </summary>
    public int[] subPanelTBArray = [], spTBStrength = [], subPanelLRArray = [], spLRStrength = [];

    public int[] subPanelLRAltArray = [], spLRAltStrength = [];

    /// <summary>By row from the top: 1 for a belt to the right, -1 for one to the left.</summary>
    public int[] conveyRowArray = [];

    /// <summary>The place of a cell in the cell lists.</summary>
    public int IndexOf(int x, int y) => (gm.boardHeight - 1 - y) * gm.boardWidth + x;

    /// <summary>The belt entry of a grid row. A list that does not reach every row counts as none.</summary>
    public int BeltOf(int y) => conveyRowArray.Length >= gm.boardHeight ? conveyRowArray[gm.boardHeight - 1 - y] : 0;

    public void LoadLevelInformation() => LevelMapManager.readLevelMapXmlFile(LevelText.From(currentLevel), gm, wc, this);

    /// <summary>A cell's layers, bottom first, on top of the plain one.</summary>
    public sealed class MultiPanelArray
    {
        public List<int> panelArray = [], pStrength = [];
    }

    /// <summary>The odds of a cell's starting colour, by slot.</summary>
    public sealed class WeightedLayout
    {
        public bool useWeights;
        public List<int> weights = [];
    }
}
