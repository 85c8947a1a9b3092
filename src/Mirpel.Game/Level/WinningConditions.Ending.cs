namespace Mirpel.Game;

public sealed partial class WinningConditions
{
    /// <summary>The end-of-level sequence. Ask for it through <see cref="RequestGameOver"/>.</summary>
    IEnumerable<Wait> gameOver()
    {
        gm.audioScript.gameOverSoundFx.play();
        gm.canMove = false;
        isGameOver = true;
        gm.gameState = GameState.GameFinalizing;
        yield return Wait.Seconds(1);
        gm.gameState = GameState.GameOver;
    }
}
