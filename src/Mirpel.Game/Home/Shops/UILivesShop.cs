namespace Mirpel.Game;

/// <summary>The home's lives panel: the refill's countdown, and one life for coins or for a video.</summary>
public sealed class UILivesShop : HomePanel
{
    public const int LifePrice = 100;
    public const int ShareGift = 10;

    /// <summary>0 is on and 1 is off. It is only stored and shown.</summary>
    const string NotificationsKey = "LivesNotifi";

    /// <summary>One to a life, shown while that life is missing.</summary>
    public Node[] GrayLives = [];

    public Label NextLife = null!, CoinText = null!, timerCaption = null!;
    public Emitter HeartParticle = null!;
    public KitButton buyButton = null!, videoButton = null!;

    /// <summary>The captions of the notification switch: for on, and for off.</summary>
    public Node[] NotiText = [];

    /// <summary>The lives that the panel shows.</summary>
    int LivesNumber;

    static UILivesShop() => Run.ResetsWith(() => OnHeartNumChange = null);

    /// <summary>Raised each time the panel shows the lives anew.</summary>
    public static event Action? OnHeartNumChange;

    public static bool WantsNotifications => App.Settings.GetInt(NotificationsKey) == 0;

    public void SetLiveNotiState()
    {
        App.Settings.SetInt(NotificationsKey, WantsNotifications ? 1 : 0);
        SetButtonState(WantsNotifications);
    }

    public void WatchTvGetLives()
    {
        if (!LifeRefill.IsFull) RewardedAd.Show(GrantLife);
    }

    public void BuyLife()
    {
        if (Commondata.coin_count < LifePrice || LifeRefill.IsFull) return;

        Hub.addConin_Count(-LifePrice);
        GrantLife();
    }

    /// <param name="State">Whether the player did share.</param>
    public void ShareCall(bool State)
    {
        if (!State) return;

        Hub.addConin_Count(ShareGift);
        Sfx.Play("ui/coins");
        InitLives();
    }

    protected override void OnOpen()
    {
        SetButtonState(WantsNotifications);
        NextLife.Text = LifeRefill.NoTimeLeft;
        InitLives();
        if (!LifeRefill.IsFull) StartRoutine(CountDown());
    }

    void SetButtonState(bool IsOn) => (NotiText[0].Active, NotiText[1].Active) = (IsOn, !IsOn);

    void GrantLife()
    {
        // The refill may have brought the last life back while the video ran.
        if (!LifeRefill.IsFull) Hub.addHeartNum(1);
        HeartParticle.Play();
        Sfx.Play("ui/heart");
        countHeartTime();
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            countHeartTime();
            yield return Wait.Seconds(1);
        }
    }

    void countHeartTime()
    {
        NextLife.Text = LifeRefill.Tick();
        if (LivesNumber != Commondata.HeartNumber) InitLives();
    }

    void InitLives()
    {
        LivesNumber = Commondata.HeartNumber;
        for (var i = 0; i < GrayLives.Length; i++) GrayLives[i].Active = i >= LivesNumber;
        timerCaption.Text = LifeRefill.IsFull ? "Lives are full" : "All back in";
        CoinText.Text = Amounts.Text(Commondata.coin_count);
        videoButton.Interactable = !LifeRefill.IsFull;
        buyButton.Interactable = !LifeRefill.IsFull && Commondata.coin_count >= LifePrice;
        OnHeartNumChange?.Invoke();
    }
}
