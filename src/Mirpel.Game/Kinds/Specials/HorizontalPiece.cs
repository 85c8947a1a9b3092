namespace Mirpel.Game;

/// <summary>Made from four in a column. Clears its row; on hexagon boards, both its diagonals.</summary>
public sealed class HorizontalPiece : LinePiece
{
    public static int horizontalPieceNum;

    /// <summary>By colour slot, what flies from each merged piece into the new special.</summary>
    public required Template[] HorizontalMergeEffect;

    protected override ref int Running => ref horizontalPieceNum;

    protected override bool ClearsAcross => true;

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR)
    {
        if (linkedCubesY.Count < 3) return false;

        CreateFrom(xPos, yPos, linkedCubesY, HorizontalMergeEffect);
        return true;
    }
}
