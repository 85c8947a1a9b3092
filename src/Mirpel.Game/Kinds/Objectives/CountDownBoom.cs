namespace Mirpel.Game;

/// <summary>The bomb with a number: the level is lost when its count runs out.</summary>
public sealed class CountDownBoom : CountingPiece
{
    /// <summary>Its size in world units when it reaches the middle of the screen.</summary>
    const float BurstSize = 10;

    public override PieceDefinition? chanceToSpawnThis(int x, int y) => weightedSpawn || wc.canSpawnCountdownBoom() ? this : null;

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        gm.animScript.doAnim(animType.COUNTDOWNMATCH, gp.master.arrayRef);
        gm.Unsettle();
    }

    protected override void RunOut(GamePiece piece)
    {
        BoomFireEffect(piece);
        wc.noMoreType = WinningConditions.BombWentOff;
        wc.RequestGameOver();
        gm.animScript.doAnim(animType.COUNTDOWNBOOM, 0, 0);
    }

    void BoomFireEffect(GamePiece piece)
    {
        var (copy, seconds) = Leave(piece, Vector2.Zero);
        copy.ScaleTo(copy.Scale * BurstSize / gm.size, seconds).Eased(Ease.InOutSine);
    }
}
