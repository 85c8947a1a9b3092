namespace Mirpel.Game;

/// <summary>
/// The wheel: its pointer, its result and the prize. The prize is drawn and paid at the press, in the frame that takes the
/// price, so a spin pays exactly once however the game is left, a kill included; the turning wheel only shows it.
/// </summary>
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

    /// <summary>Where the last slowing down begins, in degrees clockwise; drawn at the press.</summary>
    public static float SaveAnge;

    // The prize of the spin under way, by the label of the home that counts it: paid at the press, but left out of that label
    // until the wheel shows it, or the label would give the prize away while the wheel still turns.
    static (string? Label, int Amount) unshown;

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
    /// <summary>The result waits for Collect or for a doubling; the plain prize is paid already.</summary>
    bool isResult = true, isOwed;

    static LuckySpin() =>
        Run.ResetsWith(() => (addSpeed, nowTime, isStop, isRotation, SaveAnge, unshown) = (FullSpeed, 0, true, false, 0,
            default));

    /// <summary>
    /// What a label of coins or cat food (<see cref="UIInDoor.CoinLabel"/>, ...) leaves out of the stored amount for now.
    /// </summary>
    public static int Unshown(string label) => unshown.Label == label ? unshown.Amount : 0;

    /// <summary>
    /// Draws where the pointer will stand, pays that prize, and sets the pointer going. Call it with the payment.
    /// </summary>
    public void Begin()
    {
        (isStop, isRotation, addSpeed, nowTime, isOwed) = (false, true, FullSpeed, Time.Now, true);
        SaveAnge = Dice.Rules.Range(-180, 180);
        num = SectorWhereItStops(SaveAnge);
        var prize = SpinPrize.All[num];
        rewardNum = prize.Amount;

        // Before it is paid: paying raises the coin event, which brings the home's coin label up to date at once.
        unshown = (prize.Label, rewardNum);
        prize.Give(GameDataManager.Instance, rewardNum);
        Highlight(-1);
        Sfx.Play("ui/wheel-spin");
    }

    /// <summary>Ends the result; doubled, it pays the prize a second time.</summary>
    public void GiveReward(bool doubled)
    {
        if (!isOwed || isRotation) return;

        isOwed = false;
        if (doubled)
        {
            SpinPrize.All[num].Give(GameDataManager.Instance, rewardNum);
            rewardNum *= 2;
        }

        ShowPrize();
    }

    public void DoubleReward() => RewardedAd.Show(() =>
    {
        GiveReward(doubled: true);
        Sfx.Play(SpinSound);
        Flourish.Sparkle(prizePicture.Node.Position.XY());
    });

    /// <summary>Closes the result and the wheel. A prize that was not collected was paid plain at the press.</summary>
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

    /// <summary>The sector under the pointer once it has slowed down to rest from this angle.</summary>
    static int SectorWhereItStops(float angle)
    {
        var (start, speed) = (angle, FullSpeed);
        int sector;
        while (!Advance(ref angle, ref start, ref speed, isBraking: true, out sector)) { }
        return sector;
    }

    /// <summary>Moves the pointer one frame on. Answers whether it has come to rest, at the sector it points at.</summary>
    static bool Advance(ref float angle, ref float start, ref float speed, bool isBraking, out int sector)
    {
        sector = SpinPrize.SectorAt(-angle);
        angle += speed;
        if (!isBraking || angle - start <= BrakingDegrees) return false;

        start = angle;
        return --speed == 0;
    }

    void BeginSlowing()
    {
        (isStop, isResult) = (true, false);
        startArenge = arengeSpeed = SaveAnge;
    }

    void Turn()
    {
        ArrowIcon.Angle = -arengeSpeed;
        if (Advance(ref arengeSpeed, ref startArenge, ref addSpeed, isStop, out num)) (isResult, isRotation) = (true, false);
    }

    /// <summary>Plays the spin out unseen and ends its result.</summary>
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
        unshown = default;
        if (SpinPrize.All[num].Label is { } label) UIInDoor.Instance?.InitMainData(label);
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
