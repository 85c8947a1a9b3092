/*
 * Runs the main menu by swapping the main and pet pages, opening the exit dialog over them and
 * storing the music and sound switches. The page on show and the open dialog are kept in
 * PetGameData, which Awake resets and Update reads to decide what the back key does. Leaving for
 * the map hides the banner and asks for the daily reward; the base class saves when the scene
 * ends.
 */
namespace Mirpel.Game;

/// <summary>The main menu's controller: its pages, the two switches, the first launch and the back key.</summary>
public sealed class MainButton : FrontEndController
{
    public const string MoreOpenClip = "morePanel", MoreCloseClip = "closeMorePanel";

    const string FirstLaunchKey = "playerFirstGame";
    const int FirstLaunchCoins = 200;
    const int MainPage = 0, PetPage = 1;
    const float ExitCloseSeconds = 1;

    public required AudioPlayer ap;
    public KitButton soundbutton = null!, musicbutton = null!;
    public Node MainPanel = null!;
    public Animator MorePanel = null!;
    public ExitRandomAnimation ExitPanel = null!;

    /// <summary>The pet page, which takes the main page's place.</summary>
    public Node? PetPanel;

    /// <summary>A press of the back key is being handled.</summary>
    bool PressEscape;

    /// <summary>
    /// The pending hiding of the exit dialog. Exit_game stops it, or a dialog reopened within a
    /// second of closing would vanish.
    /// </summary>
    Routine? laterClose;

    static GameDataManager Hub => GameDataManager.Instance;

    /// <summary>To the pet page.</summary>
    public void PlayButton()
    {
        Click();
        MainPanel.Active = false;
        PetPanel?.Active = true;
        PetGameData.CurrentPageStay = PetPage;
    }

    public void Back_MainPanel()
    {
        Click();
        PetGameData.CurrentPageStay = MainPage;
        PetPanel?.Active = false;
        MainPanel.Active = true;
        PressEscape = false;
    }

    /// <summary>To the scrolling map.</summary>
    public void RoomPlayButton()
    {
        Click();
        StartRoutine(LoadLevelScene());
    }

    public void MusicButton()
    {
        // Clicks only when the music is being switched off; switching it on makes no click.
        if (GameData.Music_state) Click();
        // The stored state changes first, since ShowSwitches and the branch below read it again.
        Hub.ChangeMusicState(!GameData.Music_state);
        ShowSwitches();
        if (GameData.Music_state) ap.ResumeMusic();
        else ap.PauseMusic();
    }

    public void SoundButton()
    {
        // The click has to come before the effects are disabled below.
        if (GameData.Sound_state) Click();
        Hub.ChangeSoundState(!GameData.Sound_state);
        ShowSwitches();
        ap.enableSoundFX = GameData.Sound_state;
    }

    public void MoreButton()
    {
        Click();
        MorePanel.Play(MoreOpenClip);
    }

    public void Back_MorePanel()
    {
        Click();
        MorePanel.Play(MoreCloseClip);
    }

    public void FBButton() => Click();

    public void ShareButton() => Invitation.Share(LevelNumbers.Next);

    public void RateButton() => StorePage.OpenOwn();

    public void OpenUrl(string package) => StorePage.Open(package);

    public void QuitGame()
    {
        Click();
        App.Quit();
    }

    /// <summary>Opens the exit dialog, or closes it when it is open.</summary>
    public void Exit_game()
    {
        if (PetGameData.exit_game)
        {
            ExitNo();
            return;
        }

        Click();
        laterClose?.Stop();
        PetGameData.exit_game = ExitPanel.Node.Active = true;
        ExitPanel.randomAnimation();
        PressEscape = false;
    }

    public void ExitNo()
    {
        // A repeated call ends here, so the closing clip and its delayed hiding are not started
        // twice.
        if (!PetGameData.exit_game) return;

        Click();
        PetGameData.exit_game = PressEscape = false;
        ExitPanel.randomAnimation_close();
        // The dialog stays active for a second while its closing clip plays.
        laterClose = Delay(ExitCloseSeconds, () => ExitPanel.Node.Active = false);
    }

    protected override void Awake()
    {
        // Zero means that no launch has been recorded, so later visits to the menu keep the first
        // time.
        if (MapMission.FirstLaunch == 0) MapMission.FirstLaunch = Time.LocalNow.Ticks;
        (PetGameData.CurrentPageStay, PetGameData.exit_game) = (MainPage, false);
    }

    protected override void Start()
    {
        App.KeepsScreenAwake = true;
        App.TargetFrameRate = FrameRate;
        ShowSwitches();
        MobileAdsManager.main.ShowBannerAds(MobileAdsManager.LowerCentre);
        // The starting coins are given once: the key is set right after the gift, and any value
        // but 0 ends Start here.
        if (App.Settings.GetInt(FirstLaunchKey) != 0) return;

        Hub.addConin_Count(FirstLaunchCoins);
        App.Settings.SetInt(FirstLaunchKey, 1);
    }

    protected override void Update()
    {
        // A press is ignored while an earlier one is still marked. Back_MainPanel, Exit_game and
        // ExitNo each lift the mark, so the next press counts again: one opens the dialog, the
        // next closes it.
        if (!Input.BackPressed || PressEscape) return;

        PressEscape = true;
        Click();
        if (PetGameData.CurrentPageStay == PetPage) Back_MainPanel();
        else if (PetGameData.CurrentPageStay == MainPage) Exit_game();
    }

    protected override void OnDestroy()
    {
        // The ad manager may already be gone when the scene ends, hence the search instead of
        // MobileAdsManager.main.
        Scene.Find<MobileAdsManager>()?.HideBannerAds();
        // Commits the save, so an override that left this out would lose that step.
        base.OnDestroy();
    }

    void Click() => ap.button_click.play();

    void ShowSwitches()
    {
        musicbutton.Hue = GameData.Music_state ? Hue.Yellow : Hue.Grey;
        soundbutton.Hue = GameData.Sound_state ? Hue.Yellow : Hue.Grey;
    }

    static IEnumerable<Wait> LoadLevelScene()
    {
        MobileAdsManager.main.HideBannerAds();
        yield return Wait.Frame;
        // Read by PanelManager as the map starts, where it opens the daily reward if one is due,
        // so it must be set before the scene loads.
        GameData.rewardPanel = true;
        Scenes.Load(SceneNames.ScrollingMap);
    }
}
