namespace Mirpel.Game;

public sealed partial class BoardLayout
{
    const int MostPrematchChecks = 10_000, ColourOffsets = 9;

    /// <summary>The cells whose colour the layout fixed; the removal of ready-made matches leaves them alone.</summary>
    bool[,] isManual = new bool[0, 0];

    /// <summary>Gives the cells their starting kinds and colours.</summary>
    public void setupGamePieces()
    {
        int offset = (gm.isRandomColor ? Dice.Rules.Range(0, ColourOffsets) : 0) - 1;
        isManual = new bool[gm.boardWidth, gm.boardHeight];
        foreach (var (cell, index) in CellsInListOrder())
        {
            if (pieceArray[index] != 0) cell.setSpecialPiece(pieceScripts[pieceArray[index]]);
            if (!cell.isFilled || cell.pd.isSpecial) continue;

            var odds = colorWeight[index];
            isManual[cell.X, cell.Y] = colorArray[index] != 0 || odds.useWeights;
            if (colorArray[index] != 0)
                cell.piece.slotNum = (colorArray[index] + offset) % gm.NumOfActiveType;
            else if (odds.useWeights)
                cell.piece.slotNum = DrawColour(odds.weights) ?? cell.piece.slotNum;
        }
        postPrestartMatch();
    }

    int? DrawColour(List<int> weights) => WeightedDraw.Slot(weights, WeightedDraw.Total(weights, gm.NumOfActiveType));

    /// <summary>Re-colours cells until no line of three is left, starting over after every change.</summary>
    void postPrestartMatch()
    {
        if (!gm.eliminatePreStartMatch || gm.NumOfActiveType < 2) return;

        for (int next = 0, checks = 1; next < gm.Cells.Length; checks++)
        {
            next = findPrematches(gm.Cells[next]) ? 0 : next + 1;
            if (checks < MostPrematchChecks) continue;

            Log.Error("failed to eliminate pre-start match...");
            return;
        }
    }

    /// <summary>
    /// Whether a line starts at the cell. If so, one of its first three cells is drawn again, the last by preference.
    /// </summary>
    bool findPrematches(Board cell)
    {
        if (!cell.canBeMatched()) return false;

        ReadOnlySpan<BoardDirection> lines = gm.boardType == BoardType.Hexagon
            ? [BoardDirection.Top, BoardDirection.TopLeft, BoardDirection.TopRight]
            : [BoardDirection.Top, BoardDirection.Right];
        foreach (var direction in lines)
        {
            if (cell.WalkRun(direction, cell.piece.slotNum) < 2) continue;

            Board[] line = [cell.getBoardFromDirection(direction, 2)!, cell.getBoardFromDirection(direction, 1)!, cell];
            Array.Find(line, member => !isManual[member.X, member.Y])?.piece!.slotNum = gm.ranType();
            return true;
        }
        return false;
    }
}
