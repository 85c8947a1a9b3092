namespace Mirpel.Game;

/// <summary>The maps' refill panel, where coins fill the lives. Switch its node on to open it.</summary>
public sealed class HeartPanelManager : Component
{
    public Label heart_num = null!, addLives = null!;
    public Sprite[] hearts = [];
    public KitButton buyButton = null!;

    /// <summary>The map's own count of lives.</summary>
    public Label? topHeartLbl;

    /// <summary>Opens the shop at its coins tab. Closing the shop brings this panel back.</summary>
    public required Action showCoinShop;

    int shownLives;

    public void BuyButtonCallBack()
    {
        Node.Active = false;
        if (Commondata.coin_count < ConfigData.buyHeartCoin)
        {
            Commondata.isGotoBuyCoin = true;
            showCoinShop();
            return;
        }

        var hub = GameDataManager.Instance;
        hub.setHeartNum(ConfigData.maxLife);
        hub.setHeartTime(LifeRefill.NotRunning);
        hub.addConin_Count(-ConfigData.buyHeartCoin);
        GameData.isPanelOpen = false;
        Sfx.Play("ui/buy");
        if (topHeartLbl is null) return;

        topHeartLbl.Text = Amounts.Text(ConfigData.maxLife);
        Flourish.Fly("icons/heart", Vector2.Zero, topHeartLbl.Node, ConfigData.maxLife - shownLives, "ui/heart");
    }

    public void CloseMyself()
    {
        Node.Active = false;
        GameData.isPanelOpen = false;
    }

    protected override void OnEnable()
    {
        GameData.isPanelOpen = true;
        Sfx.Play("ui/open");
        ShowLives();
    }

    protected override void Update()
    {
        if (shownLives != Commondata.HeartNumber) ShowLives();
    }

    void ShowLives()
    {
        shownLives = Commondata.HeartNumber;
        heart_num.Text = Amounts.Text(shownLives);
        addLives.Text = $"+{ConfigData.maxLife - shownLives}";
        buyButton.Interactable = !LifeRefill.IsFull;
        for (var i = 0; i < hearts.Length; i++) hearts[i].Grey = i < shownLives ? 0 : 1;
    }
}
