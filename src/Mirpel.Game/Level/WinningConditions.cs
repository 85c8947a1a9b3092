namespace Mirpel.Game;

/// <summary>A level's goals and limits, the win test, and the mechanics that act after each move.</summary>
public sealed partial class WinningConditions : Component, IMusicGoals
{
    /// <summary>The values of <see cref="noMoreType"/>. A stuck board is one that no reshuffle could give a move.</summary>
    public const int MovesRanOut = 0, MonsterGotThrough = 2, BombWentOff = 3, BoardStuck = 4;

    /// <summary>Seconds between two passes of the status routine, and of the end checks.</summary>
    public float checkSpeed = 1;

    /// <summary>Seconds counted by the level timer.</summary>
    public float timeKeeper;

    /// <summary>The end sequence has begun; a continue clears it.</summary>
    public bool isGameOver;

    /// <summary>The level ended on its moves or its score, so the specials left on the board are not fired.</summary>
    public bool GameOverWithOutSpecial;

    /// <summary>Why the level is ending.</summary>
    public int noMoreType = MovesRanOut;

    GameManager gm = null!;
    GameUIManager gum = null!;
    BoardLayout bl = null!;
    Routine? levelTimer, endChecks, endSequence;

    bool IMusicGoals.HasBoss => isBossGame;

    bool IMusicGoals.HasBear => isAttackBearGame;

    bool IMusicGoals.HasMonsters => isRandomMonsterGame || isUpMonsterGame;

    /// <summary>Starts play, or resumes it after a continue.</summary>
    public void startThisGame()
    {
        if (isTimerGame && levelTimer?.IsRunning is not true) levelTimer = StartRoutine(timer());
        gm.StartGame();
        UpdateUICountLabel();
    }

    /// <summary>Starts the end checks, which stop by themselves when the end sequence begins.</summary>
    public void RestartEndChecks()
    {
        endChecks?.Stop();
        endChecks = StartRoutine(routineCheck());
    }

    /// <summary>Starts the end sequence, unless it has begun already.</summary>
    public void RequestGameOver()
    {
        if (!isGameOver && endSequence?.IsRunning is not true) endSequence = StartRoutine(gameOver());
    }

    public void setIsGameOver(bool value) => isGameOver = value;

    public bool isPlayerWon()
    {
        bool hasScored = gm.score > Math.Min(scoreToReach, Math.Min(scoreMilestone2, scoreMilestone3));
        return (hasScored || !isScoreGame || !scoreRequiredWin) && AreGoalsComplete(onlyRequired: true);
    }

    protected override void Awake()
    {
        gm = Node.Require<GameManager>();
        gum = Node.Require<GameUIManager>();
        bl = Node.Require<BoardLayout>();
    }

    protected override void Start()
    {
        HideUnusedTexts();
        if (isGetTypesGame) setUpTypes();
        if (Array.Exists(bl.conveyRowArray, belt => belt is 1 or -1)) CreateConveyBoard();
        if (isTreasureGame) SetTeasureGoal();
        if (isUpMonsterGame) MarkMonsterGoals();
        StartRoutine(updateStatus());
        RestartEndChecks();
        if (startGameImmediately && !isGameOver) startThisGame();
        if (isBossGame) createBossPanel();
    }

    IEnumerable<Wait> timer()
    {
        while (!isGameOver)
        {
            timeKeeper++;
            yield return Wait.Seconds(1);
        }
    }

    IEnumerable<Wait> routineCheck()
    {
        while (!isGameOver)
        {
            bool outOfMoves = IsOutOfMoves && !Array.Exists(gm.Cells, cell => cell.isFalling);
            bool scoreReached = isScoreGame && scoreEndsGame && gm.score > scoreToReach;
            GameOverWithOutSpecial |= outOfMoves || scoreReached;
            bool outOfTime = isTimerGame && TimeGiven <= timeKeeper;
            if (outOfMoves || scoreReached || outOfTime || HasAGoalEndedTheLevel) RequestGameOver();
            yield return Wait.Seconds(checkSpeed);
        }
    }
}
