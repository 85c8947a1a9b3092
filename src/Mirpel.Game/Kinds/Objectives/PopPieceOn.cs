namespace Mirpel.Game;

/// <summary>The on/off piece while it is on: it matches like a normal piece.</summary>
public sealed class PopPieceOn : PopPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => weightedSpawn ? this : null;
}
