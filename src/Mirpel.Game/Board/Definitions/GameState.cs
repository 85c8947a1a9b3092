namespace Mirpel.Game;

/// <summary>Where a level stands. While finalizing, the board goes on resolving but takes no input.</summary>
public enum GameState
{
    GamePending = 0,
    GameActive = 1,
    GameFinalizing = 2,
    GameOver = 3,
}
