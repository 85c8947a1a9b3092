namespace Mirpel.Game;

/// <summary>The coin, which drops only during the end-of-level bonus and is worth one saved coin.</summary>
public sealed class ConiPiece : WeightedPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) =>
        gm.gameState == GameState.GameFinalizing
        && WeightedDraw.Percent(wc.CoinSpawn) && !wc.GameOverWithOutSpecial && wc.CanDropCoin
            ? this
            : null;

    public override void onPieceDestroyed(GamePiece gp, float waittime) => onPieceDestroyed(gp);

    public override void onPieceDestroyed_sign(GamePiece gp) => onPieceDestroyed(gp);

    public override void onPieceDestroyed(GamePiece gp)
    {
        GameDataManager.Instance.addConin_Count(1);
        gm.gum.changeCoinNumLabel();
        gm.Unsettle();
    }
}
