using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>Plays a shipped level in the real scene through the pointer, and checks the board whenever it rests.</summary>
public sealed class LevelPlay
{
    /// <summary>What a person takes to find a move when the clock is running.</summary>
    const float ThinkingSeconds = 2;

    const float LongestEndingSeconds = 300;

    readonly PlayOrder order;
    readonly HeadlessRun run;
    readonly LevelDriver driver;
    readonly Dice dice;
    readonly LevelGoal[] goals;
    readonly ThreatWatch threats = new(Engine);
    int reshuffles;

    LevelPlay(PlayOrder order, HeadlessRun run)
    {
        (this.order, this.run, driver, dice) = (order, run, new(run), new(order.Seed));
        goals = LevelGoal.Of(order.Level);
        ZTBRelay.dlgOnNoMoreMoves += () => reshuffles++;
    }

    static GameManager Engine => LevelDriver.Engine;

    static WinningConditions Goals => ZTBUtils.wc;

    /// <param name="levelFile">Stands in for the shipped file.</param>
    public static PlayResult Play(PlayOrder order, string? levelFile = null)
    {
        try
        {
            if (order.IsTutorial)
            {
                return TutorialCheck.Play(order.Level, order.Seed, levelFile) is { } broken
                    ? new(order, Outcome.Error, Fault: broken)
                    : new(order, Outcome.Won);
            }
            using var game = Open(order.Level, order.Seed, levelFile);
            return new LevelPlay(order, game).PlayToTheEnd();
        }
        catch (Exception fault) when (fault is TimeoutException or BoardFaultException)
        {
            return new(order, fault is TimeoutException ? Outcome.Stuck : Outcome.Error, Fault: fault.Message);
        }
        catch (Exception fault)
        {
            return new(order, Outcome.Error, Fault: fault.ToString());
        }
    }

    /// <summary>Starts a new game in a level's scene.</summary>
    public static TestGame Open(int level, int seed, string? levelFile = null, bool skipsTutorial = false)
    {
        var host = new HeadlessHost { Seed = seed };
        if (levelFile is not null) host.Resources[LevelMapManager.ResourceOf($"{level}")] = levelFile;
        return new TestGame(SceneNames.Level, hub =>
        {
            hub.setLevelNumber(level);
            if (skipsTutorial) hub.ChangeGuideLevelgameL(Commondata.GameTotalLevelNumber);
        }, host: host);
    }

    PlayResult PlayToTheEnd()
    {
        if (order.IsUnlimited) (Goals.allowedMoves, Goals.TimeGiven) = (LevelMap.MostMoves, LevelMap.MostSeconds);
        if (BoardInvariants.Matches(Engine).FirstOrDefault() is { } match)
            throw new BoardFaultException($"At the start, {match}.");
        // The level-start popup reads the goals from the table, and the level from its file.
        if (goals.FirstOrDefault(goal => Remaining(goal) != goal.Count) is { } untold)
            throw new BoardFaultException($"The level asks for {Remaining(untold)} where the popup said {untold}.");
        if (Refills.Unreachable(Engine).FirstOrDefault() is { } shut)
            throw new BoardFaultException($"No piece can ever fall into ({shut.X}, {shut.Y}).\n{BoardMap.Describe(Engine)}");

        // A player meets the level's lesson first, and its swaps count among the moves.
        if (TutorialCheck.Follow(order.Level, run) is { } broken)
            throw new BoardFaultException($"The lesson broke at {broken}.\n{BoardMap.Describe(Engine)}");

        int limit = Goals.allowedMoves, needed = 0;
        while (AwaitTurn())
        {
            // Balloons add to the allowed moves, but only from the move that pops them on.
            int made = Engine.moves + 1 - (Goals.allowedMoves - limit);
            needed = Goals.isTimerGame ? (int)Goals.timeKeeper + 1 : Math.Max(needed, made);
            Move();
        }
        bool isWon = Goals.isPlayerWon();
        // A bomb that goes off on the last move still names itself as the reason, as the continue offer does.
        bool isBlownUp = !isWon && Goals.noMoreType == WinningConditions.BombWentOff;
        return new(order, isWon ? Outcome.Won : Outcome.Lost, Engine.gum.starStatus, needed, reshuffles,
            IsBlownUp: isBlownUp, IsThreatened: isBlownUp || threats.HasActed);
    }

    /// <summary>Plays until the player is to move, or else until the level is decided.</summary>
    bool AwaitTurn()
    {
        do
        {
            if (!driver.TryAwaitRest()) throw new TimeoutException($"The board took no input.\n{BoardMap.Describe(Engine)}");
            if (Goals.isTimerGame) run.RunFor(ThinkingSeconds);
            if (IsAboutToChange()) run.RunFor(2 * Goals.checkSpeed);
            if (LevelDriver.HasEnded && !PlaysOn()) return false;
        }
        while (!LevelDriver.IsAtRest || LevelDriver.HasEnded);

        if (BoardInvariants.Faults(Engine).FirstOrDefault() is { } fault)
            throw new BoardFaultException($"After move {Engine.moves}, {fault}.\n{BoardMap.Describe(Engine)}");
        threats.Look(Engine);
        return true;
    }

    /// <summary>
    /// A person waits for the bear's rock to land, and for the goals, which are looked at once a second, to catch up.
    /// </summary>
    bool IsAboutToChange() =>
        (Goals.isMaxMovesGame && Engine.moves >= Goals.allowedMoves)
        || Array.TrueForAll(goals, goal => Remaining(goal) <= 0)
        || (Goals.isAttackBearGame && (goals.Sum(Remaining) <= 0 || Engine.moves % Goals.AttackCount == 0))
        || Goals.treasureList.Exists(piece =>
            piece.pd is TreasurePiece && WinningConditions.IsOneOf(Goals.treasureGoal, piece.master));

    static int Remaining(LevelGoal goal) => Goals.Remaining(goal.Kind, goal.Index);

    /// <summary>Sits through the level's end. True when a balloon in the last cascade has called it off.</summary>
    bool PlaysOn()
    {
        if (!run.TryRunUntil(() => IsDecided() || !Goals.isGameOver, LongestEndingSeconds))
        {
            throw new TimeoutException($"The level did not end in {LongestEndingSeconds} s: state {Engine.gameState}, "
                + $"at rest {LevelDriver.IsAtRest}, moves {Engine.moves} of {Goals.allowedMoves}.\n{BoardMap.Describe(Engine)}");
        }
        if (Engine.gameState == GameState.GameOver && !Goals.isPlayerWon() && !Goals.isTimerGame)
            throw new TimeoutException($"No reshuffle found a move.\n{BoardMap.Describe(Engine)}");
        return !IsDecided();
    }

    bool IsDecided() =>
        Engine.gameState == GameState.GameOver || Engine.gum.buyMorePanel.Active || (order.IsUnlimited && Goals.isPlayerWon());

    void Move()
    {
        var moves = LevelDriver.PossibleMoves();
        if (moves.Count == 0) throw new TimeoutException($"The board rests without a move.\n{BoardMap.Describe(Engine)}");

        var (from, to) = order.Player == PlayerKind.Skilled ? new SkilledPlayer(goals, dice).Choose(moves) : dice.Pick(moves);
        int before = Engine.moves;
        driver.Drag(from, to);
        if (!run.TryRunUntil(() => Engine.moves > before || LevelDriver.HasEnded, seconds: 1))
            throw new BoardFaultException(
                $"The swap of ({from.X}, {from.Y}) and ({to.X}, {to.Y}) was refused.\n{BoardMap.Describe(Engine)}");
    }
}
