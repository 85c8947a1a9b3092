namespace Mirpel.Game;

// The result of a level, and the ways out of it. Every one of them leads home.
public sealed partial class GameUIManager
{
    const float RewardSeconds = 2;
    const float LoseAdDelay = 1;

    public Node GameWinPanel = null!, GameLosePanel = null!;
    public Label currentScore = null!, WinPanel_LevelNum = null!, LosePanel_LevelNum = null!;

    /// <summary>What the lose dialog says of a level lost in play, and of one whose board was left without a move.</summary>
    public Node LostInPlay = null!, LeftWithoutMove = null!;

    /// <summary>The boosters that a few levels give at their first win.</summary>
    public RewardProperty Panelrew = null!;

    bool isLeaving;

    public void showWinOrLose(bool won, long score)
    {
        MovesMarker.Active = BuyMovesBeginStartPanel.Active = false;
        if (won) StartRoutine(ShowWin(score));
        else ShowLoss();
    }

    /// <summary>Takes a life, and starts the refill unless it is running.</summary>
    public void subtractHeart()
    {
        gdm.decrHeartNum();
        LifeRefill.Begin();
    }

    public void GotoNextLevel() => Leave(audioPlayer.button_click_ok, () =>
    {
        TitlePath.isMoved = true;
        // After the last level there is none to choose or to offer; the maps would look up level 236.
        var next = gdm.getLevelNumber() + 1;
        gdm.setLevelNumber(LevelNumbers.Existing(next));
        Commondata.isGotoPlayPanel = next <= LevelNumbers.Last && next == gdm.getCurrentLevelNum();
    });

    public void CloseWinPanel() => Leave(audioPlayer.button_click_canel, () => TitlePath.isMoved = false);

    public void CloseLosePanel() => Leave(audioPlayer.button_click_canel);

    public void RestartGame() => Leave(audioPlayer.button_click_ok, () => Commondata.isGotoPlayPanel = true);

    /// <summary>Gives the level up, at the cost of a life.</summary>
    public void ExitGame() => Leave(audioPlayer.button_click_ok, () =>
    {
        Ads.HideBannerAds();
        SetPaused(false);
        TitlePath.isMoved = false;
        subtractHeart();
    });

    IEnumerable<Wait> ShowWin(long score)
    {
        var isRewarded = RewardProperty.IsDue(currentLevel);
        if (isRewarded)
        {
            Panelrew.showRewardPanel(currentLevel);
            audioPlayer.game_reward.play();
        }
        if (wc.isAttackBearGame) LevelResults.CountBearWin();
        yield return Wait.Seconds(isRewarded ? RewardSeconds : 0);

        Panelrew.hideRewardPanel();
        audioPlayer.level_win.play();
        LevelResults.windata(currentLevel, starStatus, score);
        currentScore.Text = Amounts.Text(score);
        WinPanel_LevelNum.Text = $"{currentLevel}";
        GameWinPanel.Active = true;
        GEAcontrolr.showWinDialog(starStatus);
        showWinAds();
    }

    void ShowLoss()
    {
        // No reshuffle could give the board a move: the player was left nothing to try, so it is not their loss.
        bool isStuck = wc.noMoreType == WinningConditions.BoardStuck;
        audioPlayer.PauseMusic();
        if (GameData.Music_state) audioPlayer.level_lose.play();
        SetMascot(GirlAnimaitonState.Fail);
        if (!isStuck) LevelResults.CountLoss(currentLevel);
        LosePanel_LevelNum.Text = $"{currentLevel}";
        (LostInPlay.Active, LeftWithoutMove.Active) = (!isStuck, isStuck);
        GameLosePanel.Active = true;
        GEAcontrolr.showLoseDialog();
        if (!isStuck) subtractHeart();
        Delay(LoseAdDelay, showLoseAds);
    }

    // The scene changes at the end of the frame, so a second click could still arrive.
    void Leave(AudioPlayer.customAudio click, Action? first = null)
    {
        if (isLeaving) return;

        isLeaving = true;
        click.play();
        first?.Invoke();
        Scenes.Load(SceneNames.Home);
    }
}
