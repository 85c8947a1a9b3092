namespace Mirpel.Game;

// Play runs on two timed loops. Each makes its pass only while its settled flag is clear; whatever changes the board clears both.
public sealed partial class GameManager
{
    const float BeltPause = 0.5f, AfterMovePause = 0.2f;

    /// <summary>Seconds between two ticks of the match loop, and of the gravity loop.</summary>
    public float matchCheckSpeed = 0.2f, gameUpdateSpeed = 0.2f;

    public bool movingResetsCombo = true;

    /// <summary>The last match pass, and the last gravity pass, found nothing to do.</summary>
    public bool DotCheckBoard { get; private set; }

    /// <inheritdoc cref="DotCheckBoard"/>
    public bool DotCheckGravity { get; private set; }

    /// <summary>Cleared while a refused swap goes back, and while the level ends.</summary>
    public bool canMove = true;

    /// <summary>Cleared from a move or a booster until the board has settled again.</summary>
    public bool canSwap { get; private set; } = true;

    /// <summary>A booster has done its work; the match loop clears this and switches swapping on again.</summary>
    public bool boosterLanded { get; private set; }

    /// <summary>How far the last move has come.</summary>
    public MoveState MoveState { get; private set; }

    public int moves;
    public bool hasConveyRow;

    /// <summary>A move waits for its after-move step.</summary>
    bool draggFlag;

    /// <summary>A cell has changed since the last gravity pass.</summary>
    bool hasCellChanged;

    /// <summary>No cell is moving, being refilled or waiting for a pass.</summary>
    public bool IsStill
    {
        get
        {
            foreach (var cell in Cells)
            {
                if (cell.isFalling || cell.isBeingDelayed || cell.isActive) return false;
            }
            return true;
        }
    }

    /// <summary>
    /// The board has come to rest: the last match pass found nothing to do, no series of gravity passes is under way, the
    /// gravity loop has seen every cell that changed since its last pass, and no cell is moving, being refilled or waiting
    /// for a pass. The match loop's settled tick, and whatever may only act on a board at rest, ask this.
    /// </summary>
    public bool HasComeToRest => DotCheckBoard && !isCheckingGravity && !hasCellChanged && IsStill;

    /// <summary>Come to rest, and the gravity loop's last pass found nothing to do either.</summary>
    public bool IsSettled => HasComeToRest && DotCheckGravity;

    /// <summary>Settled, the last move has been resolved whole, and no power or booster is still at work.</summary>
    public bool IsAtRest => IsSettled && canSwap && MoveState == MoveState.Idle && !PowerPiece.IsAnyRunning;

    /// <summary>The last pass of each loop found nothing to do; cells may still be busy.</summary>
    bool LoopsFoundNothing => DotCheckBoard && DotCheckGravity;

    /// <summary>Forgets a move whose end was bought off, so that the board takes input again.</summary>
    public void AbandonMove() => MoveState = MoveState.Idle;

    void BeginMove() => MoveState = MoveState.Resolving;

    void FinishAfterMoveStep() => MoveState = MoveState.Resolved;

    /// <summary>The settled board ends a move whose after-move step has finished, and only such a move.</summary>
    void EndResolvedMove()
    {
        if (MoveState == MoveState.Resolved) MoveState = MoveState.Idle;
    }

    /// <summary>Makes both loops look at the board again.</summary>
    public void Unsettle() => DotCheckBoard = DotCheckGravity = false;

    /// <summary>Makes the gravity loop look at the board again, for cells that a power has emptied or let go.</summary>
    public void UnsettleGravity() => DotCheckGravity = false;

    /// <summary>Takes no swap while a booster works; <see cref="LandBooster"/> gives them back.</summary>
    public void HoldSwapsForBooster() => canSwap = false;

    /// <summary>A booster has done its work: once the board has come to rest, swapping comes back.</summary>
    public void LandBooster()
    {
        boosterLanded = true;
        Unsettle();
    }

    public void StartGame()
    {
        PowerPiece.ResetCounters();
        canMove = canSwap = true;
        if (gameState != GameState.GamePending)
        {
            Log.Info("Game already started... cannot start the game again!");
            // A search made while the level was ending neither hinted nor reshuffled.
            notifyBoardHasChanged();
            return;
        }

        gameState = GameState.GameActive;
        StartRoutine(updater());
        StartRoutine(boardCheckLooper());
        detectPossibleMoves();
        ZTBRelay.onGameStart();
    }

    public void playerMadeAMove()
    {
        if (movingResetsCombo) ZTBRelay.onComboEnd();
        BeginMove();
        draggFlag = true;
        canSwap = false;
        moves++;
        gum.updateMovedLable(Math.Max(0, wc.allowedMoves - moves));
        pieceGetNum = 0;
        ZTBRelay.onPlayerMove();
        Unsettle();
    }

    internal void NoteCellChanged() => hasCellChanged = true;

    IEnumerable<Wait> updater()
    {
        var tick = Wait.Seconds(gameUpdateSpeed);
        if (Vector3.DistanceSquared(Node.Position, currentPosition) >= 1e-10f || size != currentSize)
        {
            (currentPosition, currentSize) = (Node.Position, size);
            refreshPosition();
        }

        while (gameState != GameState.GameOver)
        {
            if (!DotCheckGravity || hasCellChanged || gameState == GameState.GameFinalizing) gravityCheck();
            drop_sound_play_time += gameUpdateSpeed;
            yield return tick;
        }
    }

    IEnumerable<Wait> boardCheckLooper()
    {
        var tick = Wait.Seconds(matchCheckSpeed);
        yield return tick;
        while (gameState != GameState.GameOver)
        {
            if (!DotCheckBoard || !IsStill || gameState == GameState.GameFinalizing) boardChecker();
            // Not yet settled: the after-move step does not wait for the gravity loop's idle pass, and the branches that
            // hand the board back ask for it.
            if (HasComeToRest) OnSettled();
            yield return tick;
        }
    }

    void OnSettled()
    {
        if (boosterLanded)
        {
            boosterLanded = false;
            canSwap = true;
        }

        if (draggFlag)
        {
            if (!PowerPiece.IsAnyRunning) StartRoutine(WCPieceAndPanelAction());
        }
        else if (IsSettled && canSwap)
        {
            EndResolvedMove();
            detectPossibleMoves();
        }
        else if (IsSettled && MoveState == MoveState.Resolved)
        {
            canSwap = true;
            notifyBoardHasChanged();
            // Some goal items are counted without a flight, whose arrival would have refreshed the goal bar.
            wc.UpdateUICountLabel();
        }
    }

    /// <summary>The after-move step: belts first, then everything else that acts once a move.</summary>
    IEnumerable<Wait> WCPieceAndPanelAction()
    {
        draggFlag = false;
        if (hasConveyRow)
        {
            yield return Wait.Seconds(BeltPause);
            foreach (var wait in wc.ConveyorPanelMove()) yield return wait;
        }

        StartRoutine(wc.SpawChocolate());
        StartRoutine(wc.changePopStatus());
        StartRoutine(wc.RaomdMonsterMove());
        StartRoutine(wc.FlowerGroupUp());
        if (wc.isHaveAttackCount) gum.countdonwAttack();
        Unsettle();

        yield return Wait.Seconds(AfterMovePause);
        FinishAfterMoveStep();
    }
}

/// <summary>How far a move has come: it is resolved, then its after-move step runs, and the settled board ends it.</summary>
public enum MoveState
{
    /// <summary>No move is under way.</summary>
    Idle,

    /// <summary>Its matches and cascades are being resolved.</summary>
    Resolving,

    /// <summary>Its after-move step has finished; the next settling ends it.</summary>
    Resolved,
}
