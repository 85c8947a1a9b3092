namespace Mirpel.Game;

// The end of a level: the bonus for what is left over, and then the result or the offer to play on.
public sealed partial class WinningConditions
{
    /// <summary>The values of <see cref="isBuy"/>.</summary>
    public const int NotAsked = 0, Continued = 1, Declined = 2;

    const float OpeningSeconds = 1;
    const float BannerSeconds = 4;
    const float SecondsBonusGap = 0.5f;
    const float MovesBonusGap = 0.2f;
    const float QuickFireGap = 0.15f;
    const float ResultDelay = 0.1f;

    /// <summary>Seconds between two looks at a busy board: as a rule, and after a bonus whose specials are not fired.</summary>
    const float LookGap = 0.5f, SlowLookGap = 1;

    /// <summary>How many ticks of the board's loops lie between one fired special and the next.</summary>
    const float TicksBetweenSpecials = 1.5f;

    /// <summary>
    /// How much faster than play the bonus runs once its banner has been read, and after a tap. Every wait keeps its
    /// length in game seconds: only the clock runs faster, so the board, the coins and the score end as they would have.
    /// The coins that drop while the specials fire are fired one by one, which at the pace of play took up to half a minute.
    /// </summary>
    const float BriskPace = 3, HurriedPace = 4;

    /// <summary>The end sequence is running; once the level is won, a tap hurries it.</summary>
    bool isEnding;

    /// <summary>A win turns the moves or seconds that are left into line specials.</summary>
    public bool specialTheLeftovers = true;

    /// <summary>What one of those specials uses up.</summary>
    public float secondsPerSpecial = 5;

    public int movesPerSpecial = 5;

    /// <summary>A win fires the specials left on the board before its result.</summary>
    public bool popSpecialsBeforeEnd = true;

    /// <summary>What became of the last offer to play on.</summary>
    public int isBuy;

    /// <summary>The specials made from leftover moves.</summary>
    public int specialCount;

    bool IsOutOfMoves => isMaxMovesGame && gm.moves >= allowedMoves;

    /// <summary>Nothing moves, and no move, power or booster has anything left to do.</summary>
    bool IsBoardAtRest => gm.IsAtRest;

    /// <summary>Ends the level for good, and shows its result.</summary>
    public void noBuyMoves()
    {
        gm.gameState = GameState.GameOver;
        validateWinLose();
    }

    /// <summary>Takes the player's input away while the level ends.</summary>
    public void StopPlay(int offerState)
    {
        (isBuy, isGameOver) = (offerState, true);
        (gm.canMove, gm.gameState) = (false, GameState.GameFinalizing);
    }

    /// <summary>Goes back to play after an end that was bought off.</summary>
    public void ResumePlay()
    {
        (noMoreType, isGameOver) = (MovesRanOut, false);
        gm.gameState = GameState.GameActive;
        startThisGame();
        RestartEndChecks();
    }

    /// <summary>The end-of-level sequence. Ask for it through <see cref="RequestGameOver"/>.</summary>
    IEnumerable<Wait> gameOver()
    {
        // The board's loops, which this waits for, run only once play has begun.
        if (gm.gameState == GameState.GamePending) gm.StartGame();
        gm.audioScript.gameOverSoundFx.play();
        StopPlay(NotAsked);
        isEnding = true;
        var ranOutOfMoves = IsOutOfMoves;
        yield return Wait.Seconds(OpeningSeconds);

        // The last move's cascade may still be winning the level.
        if (!isPlayerWon()) yield return Wait.For(StartRoutine(SettleAndCount()));
        if (isPlayerWon()) yield return Wait.For(StartRoutine(Celebrate()));
        EndHurry();
        yield return Wait.Seconds(ResultDelay);

        // More moves or a cleared event would only hand back a board that has no move.
        if (isPlayerWon() || noMoreType == BoardStuck) noBuyMoves();
        else if (noMoreType == BombWentOff) gum.showBuyMorePanel(BombWentOff);
        else if (IsOutOfMoves) gum.showBuyMorePanel(noMoreType = MovesRanOut);
        else if (noMoreType == MonsterGotThrough) gum.showBuyMorePanel(MonsterGotThrough);
        else if (ranOutOfMoves) PlayOnWithMovesWon();
        else noBuyMoves();
    }

    // A balloon in the last cascade, or a pet, has given moves back. One frame later, so that this sequence is over first.
    void PlayOnWithMovesWon() => Delay(0, () =>
    {
        GameOverWithOutSpecial = false;
        ResumePlay();
    });

    // Counting takes treasures off the board, which sets it moving again.
    IEnumerable<Wait> SettleAndCount()
    {
        do
        {
            yield return Wait.Until(() => IsBoardAtRest);
            CountGoals();
        }
        while (!IsBoardAtRest);
        UpdateUICountLabel();
    }

    IEnumerable<Wait> Celebrate()
    {
        UpdateUICountLabel();
        if (specialTheLeftovers)
        {
            gum.showTargetComplete();
            yield return Wait.Seconds(BannerSeconds);
            Hurry(BriskPace);
            while (!IsBoardAtRest) yield return Wait.Seconds(LookGap);
            if (isTimerGame) yield return Wait.For(StartRoutine(CashInSeconds()));
            if (isMaxMovesGame) yield return Wait.For(StartRoutine(CashInMoves()));
        }
        if (FiresSpecials) yield return Wait.For(StartRoutine(FireOneByOne()));
        yield return Wait.For(StartRoutine(SettleAndCount()));
    }

    protected override void Update()
    {
        if (isEnding && Input.Pressed && isPlayerWon()) Hurry(HurriedPace);
    }

    protected override void OnDestroy() => EndHurry();

    static void Hurry(float pace) => Time.Scale = Math.Max(Time.Scale, pace);

    void EndHurry()
    {
        if (!isEnding) return;

        isEnding = false;
        Time.Scale = 1;
    }

    bool FiresSpecials => popSpecialsBeforeEnd && !GameOverWithOutSpecial;

    IEnumerable<Wait> CashInSeconds()
    {
        while (TimeGiven - timeKeeper >= 1)
        {
            randomSpecialABoard();
            timeKeeper += secondsPerSpecial;
            ShowLimits();
            yield return Wait.Seconds(SecondsBonusGap);
        }
    }

    IEnumerable<Wait> CashInMoves()
    {
        while (allowedMoves > gm.moves)
        {
            randomSpecialABoard();
            allowedMoves -= movesPerSpecial;
            gum.updateMovedLable(Math.Max(0, allowedMoves - gm.moves));
            specialCount++;
            yield return Wait.Seconds(MovesBonusGap);
        }
        while (FiresSpecials && popASpecialPiece()) yield return Wait.Seconds(QuickFireGap);
        while (!popSpecialsBeforeEnd && !IsBoardAtRest) yield return Wait.Seconds(SlowLookGap);
    }

    IEnumerable<Wait> FireOneByOne()
    {
        var pause = TicksBetweenSpecials * (gm.gameUpdateSpeed + (gm.delayedGravity ? gm.gravityDelayTime : 0));
        while (true)
        {
            while (!IsBoardAtRest) yield return Wait.Seconds(LookGap);
            if (!popASpecialPiece()) yield break;

            // A fired special stays on the board, marked, for as long as its power works.
            while (popPiece is { pd: not null, markedForDestroy: true }) yield return Wait.Seconds(LookGap);
            yield return Wait.Seconds(pause);
        }
    }

    void validateWinLose() => gum.showWinOrLose(isPlayerWon(), gm.score);
}
