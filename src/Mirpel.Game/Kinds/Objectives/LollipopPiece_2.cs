/*
 * Answers a splash by putting the unwrapped kind in the same cell; lollipopNeed stays untouched
 * until that one is splashed.
 */
namespace Mirpel.Game;

/// <summary>The wrapped lollipop, which a splash unwraps.</summary>
public sealed class LollipopPiece_2 : PlainPiece
{
    const float GrowSeconds = 0.1f;

    public override void splashDamage(Board board)
    {
        Log.Info("piece splashDamage:");
        board.piece?.removePiece();
        board.spawnNewAppear(gm.pieceTypes[PieceIndex.Lollipop], GrowSeconds, 0);
    }
}
