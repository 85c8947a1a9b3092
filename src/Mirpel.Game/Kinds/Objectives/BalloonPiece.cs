namespace Mirpel.Game;

/// <summary>Gives extra moves when it is matched, and flies away when its count runs out first.</summary>
public sealed class BalloonPiece : CountingPiece
{
    const int ExtraMoves = 5;
    const float Rise = 30;

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        Log.Info("--Balloon--onPieceDestroyed------");
        wc.allowedMoves += ExtraMoves;
        gm.gum.updateMovedLable(wc.allowedMoves - gm.moves);
        gm.Unsettle();
    }

    protected override void RunOut(GamePiece piece) => BalloonFlyAway(piece);

    void BalloonFlyAway(GamePiece piece) => Leave(piece, new Vector2(0, piece.VisualPosition.Y + Rise));
}
