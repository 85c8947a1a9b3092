namespace Mirpel.Game;

/// <summary>The on/off piece while it is off: it never matches, and it ends a run of its colour.</summary>
public sealed class PopPieceOff : PopPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => weightedSpawn || wc.canSpawnPopOff() ? this : null;
}
