namespace Mirpel.Game;

/// <summary>A map's controller: what greets the player, the small popups, the video for coins and the back key.</summary>
public sealed class PanelManager : FrontEndController
{
    const int LevelsBetweenRatePrompts = 5;
    const float ReturnSeconds = 1;
    const float ThanksSeconds = 2;

    public required AudioPlayer audioPlayer;
    public Node panelShow = null!, heartPanel = null!, ratePanel = null!, panelDailyReward = null!;
    public LevelScneShopManager levelScneScript = null!;
    public PanelPlay playPanel = null!;
    public Label? topSnowNumber;

    /// <summary>The offer of a video for coins, and the thanks that follow it.</summary>
    public Node adsPanel = null!, adsPanel1 = null!;

    /// <summary>Every popup that the back key closes.</summary>
    public Node[] panel = [];

    /// <summary>Layers that hold the map like a popup, but see to the back key themselves.</summary>
    public Node[] otherLayers = [];

    public Node[] zenkoAdsButton = [];

    static GameDataManager gdm => GameDataManager.Instance;

    public void openPanelShow() => Switch(panelShow, true, audioPlayer.button_click);

    public void closePanelShow() => Switch(panelShow, false, audioPlayer.button_click);

    /// <summary>Opens the rate prompt, or closes it when it is open.</summary>
    public void OpenRatePanel() =>
        Switch(ratePanel, !ratePanel.Active, ratePanel.Active ? audioPlayer.button_click : audioPlayer.panel_up);

    /// <summary>
    /// Counts as rated only once the page has opened, so the prompt comes back while there is no store to go to.
    /// </summary>
    public void StartRate()
    {
        if (StorePage.OpenOwn()) gdm.SetisRated();
    }

    public void OpenHeartPanel()
    {
        if (Commondata.HeartNumber < ConfigData.maxLife) Switch(heartPanel, true);
    }

    public void CloseHeartPanel() => Switch(heartPanel, false);

    public void OpenShopPanel() => levelScneScript.ShowCoins();

    public void ShowPanelAds() => Switch(adsPanel, true);

    public void closePanelAds() => Switch(adsPanel, false);

    public void playVideo() => RewardedAd.ShowVideo(() => StartRoutine(PayForVideo()));

    public void backLoadingScene()
    {
        GameData.isPanelOpen = false;
        Scenes.Load(SceneNames.Menu);
    }

    public void playButtonClickEffect() => audioPlayer.button_click.play();

    /// <summary>
    /// What the back key does when the flag of an open popup is up and yet no popup took the key: each open one takes it
    /// itself, by its cross.
    /// </summary>
    public void CloseAllPanels()
    {
        audioPlayer.panel_down.play();
        foreach (var popup in panel) popup.Active = false;
        GameData.isPanelOpen = Commondata.isGotoBuyCoin = false;
    }

    protected override void Awake() => GameData.isPanelOpen = false;

    protected override void Start()
    {
        foreach (var button in zenkoAdsButton) button.Active = MobileAdsManager.main.isRewardedAdReady();
        if (gdm.getCurrentLevelNum() % LevelsBetweenRatePrompts == 0 && !gdm.GetRateStatus()) OpenRatePanel();
        if (GameData.rewardPanel) Switch(panelDailyReward, DailyLadder.OpenForToday());
        topSnowNumber?.Text = $"{SnowMissionGameData.Stars}";
        if (!Commondata.isGotoPlayPanel || gdm.getLevelNumber() != LevelNumbers.Chosen) return;

        if (Commondata.HeartNumber > 0) StartRoutine(ReturnIntoPopup());
        else OpenHeartPanel();
    }

    protected override void Update()
    {
        if (!Input.BackPressed) return;

        if (GameData.isPanelOpen) CloseAllPanels();
        else backLoadingScene();
    }

    // Popups lie on one another, and the upper one clears the flag as it closes.
    protected override void LateUpdate() => GameData.isPanelOpen |= AnyIsOpen(panel) || AnyIsOpen(otherLayers);

    static bool AnyIsOpen(Node[] popups) => Array.Exists(popups, static popup => popup.Active);

    static void Switch(Node popup, bool isOpen, AudioPlayer.customAudio? sound = null)
    {
        sound?.play();
        GameData.isPanelOpen = popup.Active = isOpen;
    }

    IEnumerable<Wait> ReturnIntoPopup()
    {
        yield return Wait.Seconds(ReturnSeconds);
        while (AnyIsOpen(panel) || AnyIsOpen(otherLayers)) yield return Wait.Frame;
        if (!Commondata.isGotoPlayPanel) yield break;

        playPanel.setPanelLevelNum();
        playPanel.PlayMoveIn();
    }

    IEnumerable<Wait> PayForVideo()
    {
        var prize = Prize.Coins(CoinsShop.VideoCoins);
        prize.Give();
        PrizeFlights.Show(prize, adsPanel1);
        adsPanel.Active = false;
        Switch(adsPanel1, true, audioPlayer.game_reward);
        yield return Wait.Seconds(ThanksSeconds);
        Switch(adsPanel1, false);
    }
}
