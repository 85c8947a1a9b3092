namespace Mirpel.Game;

/// <summary>Made from four in a row; on hexagon boards, in a diagonal. Clears its column.</summary>
public sealed class VerticalPiece : LinePiece
{
    public static int verticalPieceNum;

    /// <summary>By colour slot, what flies from each merged piece into the new special.</summary>
    public required Template[] VerticalMergeEffect;

    protected override ref int Running => ref verticalPieceNum;

    protected override bool ClearsAcross => false;

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR)
    {
        if (LongestRun(linkedCubesX, linkedCubesTRBL, linkedCubesTLBR) < 3) return false;

        CreateFrom(xPos, yPos, linkedCubesX, VerticalMergeEffect);
        return true;
    }
}
