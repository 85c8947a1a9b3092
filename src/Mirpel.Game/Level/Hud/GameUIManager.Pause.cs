namespace Mirpel.Game;

// The pause dialog with its switches, and the question before quitting. Time stands still under both.
public sealed partial class GameUIManager
{
    const int MinimisedFrameRate = 1;
    const int ResumedFrameRate = 45;

    public Node PausePanel = null!, ExitPanel = null!;

    /// <summary>The dimming behind the pause dialog.</summary>
    public Node PanelBG = null!;

    public GEAControlrLevel pauseControls = null!;

    /// <summary>Pairs of faces: [0] shows while time runs, or music or sound is on, and [1] otherwise.</summary>
    public Node[] PauseButtons = [], BGMButtons = [], SoundButtons = [];

    /// <summary>Not while the level ends: quitting there would throw a win away.</summary>
    public void showPausePanel()
    {
        if (gm.gameState is GameState.GameFinalizing or GameState.GameOver || Commondata.pause) return;

        SetPaused(true);
        PanelBG.Active = PausePanel.Active = true;
        pauseControls.ToggleBottomLeft();
        Ads.ShowBannerAds(MobileAdsManager.LowerCentre);
        Click(audioPlayer.button_click_ok);
        audioPlayer.PauseMusic();
    }

    public void hidePausePanel()
    {
        if (PausePanel.Active) Unpause();
    }

    /// <summary>Swaps the pause dialog for the question whether to quit.</summary>
    public void ExitPanelOpen()
    {
        PausePanel.Active = false;
        ExitPanel.Active = true;
        Click(audioPlayer.button_click_canel);
    }

    public void ExitPanelClose() => Unpause();

    /// <summary>Only stores the switch: the music stays paused until the dialog closes.</summary>
    public void ToggleBGMOnClick()
    {
        gdm.ChangeMusicState(!GameData.Music_state);
        initSoundAndMusicButton();
        Click(audioPlayer.button_click_select);
    }

    public void ToggleSoundOnClick()
    {
        Click(audioPlayer.button_click_select);
        gdm.ChangeSoundState(!GameData.Sound_state);
        audioPlayer.enableSoundFX = GameData.Sound_state;
        initSoundAndMusicButton();
    }

    protected override void Update()
    {
        if (Input.BackPressed && gm.gameState == GameState.GameActive) showPausePanel();
    }

    protected override void OnApplicationPause(bool paused)
    {
        var interruptsPlay = paused && gm.gameState == GameState.GameActive;
        App.TargetFrameRate = interruptsPlay ? MinimisedFrameRate : ResumedFrameRate;
        if (interruptsPlay) showPausePanel();
    }

    void Unpause()
    {
        SetPaused(false);
        PausePanel.Active = ExitPanel.Active = false;
        PanelBG.Active = false;
        pauseControls.hideAllGUI();
        Ads.HideBannerAds();
        Click(audioPlayer.button_click_ok);
        if (GameData.Music_state) audioPlayer.ResumeMusic();
    }

    void SetPaused(bool paused)
    {
        Time.Scale = paused ? 0 : 1;
        Commondata.pause = paused;
        changePauseButtons();
    }

    void changePauseButtons() => ShowFace(PauseButtons, Time.Scale != 0);

    void initSoundAndMusicButton()
    {
        ShowFace(BGMButtons, GameData.Music_state);
        ShowFace(SoundButtons, GameData.Sound_state);
    }

    static void ShowFace(Node[] pair, bool first) => (pair[0].Active, pair[1].Active) = (first, !first);

    // A slot's lock runs on game time, and so would never lift while the game is paused.
    static void Click(AudioPlayer.customAudio slot)
    {
        slot.play();
        slot.canPlay = true;
    }
}
