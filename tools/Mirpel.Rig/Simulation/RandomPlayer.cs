using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>Plays the level that is up with random swaps through the pointer, and checks the board whenever it rests.</summary>
public sealed class RandomPlayer(HeadlessRun run, int seed)
{
    readonly Dice dice = new(seed);
    readonly LevelDriver driver = new(run);

    /// <summary>The share of its swaps that are tried without looking whether they make a match.</summary>
    public float Carelessness { get; init; }

    /// <summary>
    /// The share of its moves after which it plays on as soon as the board listens, instead of waiting for it to rest.
    /// </summary>
    public float Haste { get; init; }

    /// <summary>The longest time from a move until the board rested again or the level ended, in seconds of game time.</summary>
    public double LongestWait { get; private set; }

    static GameManager Engine => LevelDriver.Engine;

    /// <summary>Plays until the level shows its result, or its offer to play on.</summary>
    /// <exception cref="BoardFaultException">The board got stuck, or broke a rule.</exception>
    public void PlayToTheEnd()
    {
        AwaitRest();
        while (!LevelDriver.HasEnded)
        {
            Move();
            if (dice.Chance(Haste)) Hurry();
            AwaitRest();
        }
        if (!driver.TryAwaitVerdict()) throw new BoardFaultException("The level's end sequence did not finish.");
    }

    void Move()
    {
        var moves = LevelDriver.PossibleMoves();
        var (from, to) = moves.Count == 0 || dice.Chance(Carelessness) ? AnyPair() : dice.Pick(moves);
        bool isPossible = Engine.IsPossibleMove(from, to);
        int movesBefore = Engine.moves;

        Swap(from, to);
        run.RunFor(Engine.gemSwitchSpeed + 0.1f);
        if (!LevelDriver.HasEnded && Engine.moves > movesBefore != isPossible)
            throw new BoardFaultException($"The finder and the swap disagree about {(from.X, from.Y)} and {(to.X, to.Y)}.");
    }

    void Hurry()
    {
        run.TryRunUntil(() => LevelDriver.HasEnded || Engine.TakesInput, LevelDriver.Patience);
        var (from, to) = LevelDriver.PossibleMoves() is { Count: > 0 } moves ? dice.Pick(moves) : AnyPair();
        if (!LevelDriver.HasEnded) Swap(from, to);
    }

    (Board, Board) AnyPair()
    {
        var cell = dice.Pick(Array.FindAll(Engine.Cells, cell => cell.pnd.hasStartingPiece));
        return (cell, dice.Pick(cell.allNeighbourBoards));
    }

    void Swap(Board from, Board to)
    {
        if (dice.Chance(0.5f)) (from, to) = (to, from);
        // Two taps reach only the neighbours in the same row or column, and a selection left over would swap something else.
        bool canTap = (from.X == to.X || from.Y == to.Y) && Commondata.PieceX < 0;
        if (canTap && dice.Chance(0.3f))
        {
            driver.Tap(from);
            driver.Tap(to);
        }
        else
        {
            driver.Drag(from, to);
        }
    }

    void AwaitRest()
    {
        double movedAt = Time.RealNow;
        bool rested = driver.TryAwaitRest();
        LongestWait = Math.Max(LongestWait, Time.RealNow - movedAt);
        if (!rested)
            throw new BoardFaultException($"The board took no input for {LevelDriver.Patience} s.\n{BoardMap.Describe(Engine)}");
        if (!LevelDriver.HasEnded && BoardInvariants.Faults(Engine).FirstOrDefault() is { } fault)
            throw new BoardFaultException($"After move {Engine.moves}: {fault}.");
    }
}
