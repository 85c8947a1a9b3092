namespace Mirpel.Game;

/// <summary>The wheel: its pointer, its result and the prize. Every spin pays exactly once, however the wheel is left.</summary>
public sealed class LuckySpin : Component
{
    const float FullSpeed = 30;
    const float FreeTurnSeconds = 1;

    /// <summary>The pointer slows a step each time it has covered more than so many degrees.</summary>
    const float BrakingDegrees = 30;

    /// <summary>Faster than this, the sound of the whole turn is still playing.</summary>
    const float TickingSpeed = 5;

    /// <summary>Degrees a frame.</summary>
    public static float addSpeed;

    /// <summary>When the spin began.</summary>
    public static double nowTime;

    /// <summary>The pointer is slowing down or standing.</summary>
    public static bool isStop;

    public static bool isRotation;

    /// <summary>Where the last slowing down began, in degrees clockwise.</summary>
    public static float SaveAnge;

    public Node ArrowIcon = null!, doublePanel = null!, doubleButton = null!, doubletext = null!, RewardButton = null!;
    public Node spinCoin = null!, spinLabel = null!;

    /// <summary>Takes the place of the two other buttons once a doubled prize is paid.</summary>
    public Node doneButton = null!;

    public Node[] LuckySprite = [];
    public Label RewardedNumber = null!, prizeName = null!;
    public Sprite prizePicture = null!;
    public string SpinSound = "ui/reward";

    /// <summary>The pointer's angle in degrees clockwise; it only grows.</summary>
    float arengeSpeed;

    float startArenge;
    int num, rewardNum;
    bool isResult = true, isOwed;

    static LuckySpin() =>
        Run.ResetsWith(() => (addSpeed, nowTime, isStop, isRotation, SaveAnge) = (FullSpeed, 0, true, false, 0));

    /// <summary>Sets the pointer going, for a spin that has been paid for.</summary>
    public void Begin()
    {
        (isStop, isRotation, addSpeed, nowTime, isOwed) = (false, true, FullSpeed, Time.Now, true);
        Highlight(-1);
        Sfx.Play("ui/wheel-spin");
    }

    public void GiveReward(bool doubled)
    {
        if (!isOwed || isRotation) return;

        isOwed = false;
        if (doubled) rewardNum *= 2;
        SpinPrize.All[num].Give(GameDataManager.Instance, rewardNum);
        ShowPrize();
    }

    public void DoubleReward() => RewardedAd.Show(() =>
    {
        GiveReward(doubled: true);
        Sfx.Play(SpinSound);
        Flourish.Sparkle(prizePicture.Node.Position.XY());
    });

    /// <summary>Closes the result and the wheel. A prize that was not collected is paid plain.</summary>
    public void HidePanel() => doublePanel.Active = Node.Active = false;

    protected override void OnEnable()
    {
        LuckyDay.Refresh();
        Highlight(-1);
        ShowPrice("");
    }

    protected override void Update()
    {
        if (!isRotation) return;

        if (!isStop && Time.Now - nowTime > FreeTurnSeconds) BeginSlowing();
        var passed = num;
        Turn();
        if (num != passed && addSpeed <= TickingSpeed) Sfx.Play("ui/tick");
        Highlight(num);
        if (isResult && !isRotation) ShowResult();
    }

    protected override void OnApplicationQuit() => Settle();

    protected override void OnDisable() => Settle();

    void BeginSlowing()
    {
        (isStop, isResult) = (true, false);
        startArenge = arengeSpeed = SaveAnge = Dice.Rules.Range(-180, 180);
    }

    void Turn()
    {
        ArrowIcon.Angle = -arengeSpeed;
        num = SpinPrize.SectorAt(-arengeSpeed);
        arengeSpeed += addSpeed;
        if (!isStop || arengeSpeed - startArenge <= BrakingDegrees) return;

        startArenge = arengeSpeed;
        if (--addSpeed == 0) (isResult, isRotation, rewardNum) = (true, false, SpinPrize.All[num].Amount);
    }

    /// <summary>Plays the spin out unseen and pays it.</summary>
    void Settle()
    {
        if (!isOwed) return;

        if (!isStop) BeginSlowing();
        while (isRotation) Turn();
        GiveReward(doubled: false);
    }

    void ShowResult()
    {
        Sfx.Play(SpinSound);
        ShowPrice("x");
        ShowPrize();
        doublePanel.Active = true;
    }

    void ShowPrize()
    {
        prizePicture.Show(SpinPrize.All[num].Picture);
        prizeName.Text = SpinPrize.All[num].Name;
        RewardedNumber.Text = $"x {rewardNum}";
        RewardButton.Active = isOwed;
        doneButton.Active = !isOwed;
        doubleButton.Active = doubletext.Active = isOwed && MobileAdsManager.main.isRewardedAdReady();
    }

    void ShowPrice(string prefix)
    {
        spinLabel.Active = LuckyDay.Spins == 0;
        spinCoin.Active = !spinLabel.Active;
        spinCoin.Find("num")!.Require<Label>().Text = $"{prefix}{LuckyDay.NextPrice}";
    }

    void Highlight(int sector)
    {
        for (var i = 0; i < LuckySprite.Length; i++) LuckySprite[i].Active = i == sector;
    }
}
