using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>What came of one game of the random player on a generated board. One seed gives one record.</summary>
/// <param name="LongestWait">The longest that the board kept the player waiting after a move, in seconds.</param>
/// <param name="Board">The board at the end, as a map.</param>
public sealed record RandomGame(int Moves, long Score, int Reshuffles, double Seconds, double LongestWait, string Board)
{
    /// <exception cref="BoardFaultException">The board got stuck, or broke a rule.</exception>
    public static RandomGame Play(int seed)
    {
        var host = new HeadlessHost { Seed = seed };
        using var game = new TestGame(SceneNames.Level, _ => new GeneratedBoard(seed).Choose(host), host: host);
        int reshuffles = 0;
        ZTBRelay.dlgOnNoMoreMoves += () => reshuffles++;

        var player = new RandomPlayer(game, seed) { Carelessness = 0.12f, Haste = 0.2f };
        player.PlayToTheEnd();
        var gm = LevelDriver.Engine;
        return new(gm.moves, gm.score, reshuffles, Time.RealNow, player.LongestWait, BoardMap.Describe(gm));
    }
}
