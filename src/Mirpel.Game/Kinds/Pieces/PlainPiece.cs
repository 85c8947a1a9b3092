namespace Mirpel.Game;

/// <summary>A kind that no pattern makes.</summary>
public abstract class PlainPiece : PieceDefinition
{
    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR) => false;
}
