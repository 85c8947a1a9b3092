/*
 * Shows the first unclaimed tier of the star ladder and pays it out on request. Opening runs
 * showSprite, which reads the saved star total and claimed count and picks text, prize and button
 * from them. A claim raises the count, gives the prize and puts up the shield; two seconds later
 * HidePanel1 runs showSprite for the next tier, and the HidePanel routine started there lifts the
 * shield after two more.
 */
namespace Mirpel.Game;

/// <summary>The star ladder's panel: the next tier, its prize, and the button that claims it.</summary>
public sealed class PanelSnowMission : Component
{
    const string collectStr = "You will be rewarded by collecting";
    const string rewardStr = "Enjoy the reward for collecting";
    const string AllClaimed = "All rewards claimed! You have";
    const float GrowSeconds = 0.8f, EffectSeconds = 2, PrizeSize = 100;

    public required AudioPlayer ap;
    public required DownPanelManager downManage;
    public Node CollectBtn = null!, RewardBtn = null!, particleSnow = null!, particleSnow1 = null!, shieldLayer = null!;
    public Label textlbl = null!, num = null!, snowBarNumber = null!;
    public Meter progress = null!;

    /// <summary>The prize, with the children "Sprite" and "Label".</summary>
    public Node SnowSprite = null!;

    /// <summary>One for each tier, shown once it is claimed.</summary>
    public Node[] ticks = [];

    /// <summary>One for each tier, shown behind the tier that is next to claim.</summary>
    public Node[] nextMarks = [];

    public void SnowPanelShow()
    {
        snowBarNumber.Text = $"{SnowMissionGameData.Stars}";
        // A panel closed in the middle of a claim may still have both on, so each opening clears
        // them.
        particleSnow1.Active = shieldLayer.Active = false;
        GameData.isPanelOpen = Node.Active = true;
        ap.button_click.play();
        showSprite();
        LevelScenGuideManager.ReportOpened();
    }

    public void CLoseLayer()
    {
        ap.button_click.play();
        GameData.isPanelOpen = Node.Active = false;
    }

    public void showSprite()
    {
        var (stars, claimed) = (SnowMissionGameData.Stars, SnowMissionGameData.Claimed);
        Log.Info($"snowNum = {stars}");
        if (claimed < SnowMissionGameData.Tiers.Count)
        {
            // The claimed count is also the index of the next tier: with 2 claimed, Tiers[2] needs
            // 65 stars, so 64 show the collecting text and 65 the claim button.
            var (needed, prize) = SnowMissionGameData.Tiers[claimed];
            Show(stars >= needed ? rewardStr : collectStr, needed, prize.Picture, $"x{prize.Amount}", canClaim: stars >= needed);
        }
        else Show(AllClaimed, stars, "front/trophy", "", canClaim: false);

        ShowTicks();
        particleSnow.Active = true;
        StartRoutine(HidePanel());
    }

    public void rewardBtnClick()
    {
        // The opening's routine would lift the shield too soon, and the button would pay a tier that is not reached.
        StopRoutines();
        RewardBtn.Active = particleSnow.Active = false;
        // Must come before Getreward, which pays the tier at Claimed - 1: going from 2 to 3 pays
        // Tiers[2].
        SnowMissionGameData.Claimed++;
        Getreward();
        ShowTicks();
        particleSnow1.Active = shieldLayer.Active = true;
        ap.button_click.play();
        ap.game_reward.play();
        StartRoutine(HidePanel1());
    }

    protected override void OnDisable()
    {
        if (downManage.IsRunning) downManage.setSnowLblText();
    }

    void Getreward()
    {
        var prize = SnowMissionGameData.Tiers[SnowMissionGameData.Claimed - 1].Prize;
        prize.Give();
        PrizeFlights.Show(prize, SnowSprite);
    }

    void Show(string text, int stars, string picture, string amount, bool canClaim)
    {
        (textlbl.Text, num.Text, RewardBtn.Active, CollectBtn.Active) = (text, $"{stars}", canClaim, !canClaim);
        // With 30 stars towards a tier of 40 the meter gets 0.75. The floor of 1 avoids a division
        // by zero when every tier is claimed and the star total, passed here as the goal, is 0.
        progress.Value = (float)SnowMissionGameData.Stars / Math.Max(stars, 1);
        var sprite = SnowSprite.Find("Sprite")!.Require<Sprite>();
        sprite.Show(picture);
        sprite.FitIn(PrizeSize, PrizeSize);
        SnowSprite.Find("Label")!.Require<Label>().Text = amount;
        // A growth left from the last showing would go on driving the scale against the new one.
        SnowSprite.CancelTweens();
        SnowSprite.Scale = 0;
        SnowSprite.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// With 3 claimed, ticks 0 to 2 show and only mark 3 does; once every tier is claimed, no
    /// tier's mark matches.
    /// </summary>
    void ShowTicks()
    {
        for (var tier = 0; tier < ticks.Length; tier++) ticks[tier].Active = tier < SnowMissionGameData.Claimed;
        for (var tier = 0; tier < nextMarks.Length; tier++) nextMarks[tier].Active = tier == SnowMissionGameData.Claimed;
    }

    IEnumerable<Wait> HidePanel()
    {
        yield return Wait.Seconds(EffectSeconds);
        particleSnow.Active = shieldLayer.Active = false;
    }

    IEnumerable<Wait> HidePanel1()
    {
        yield return Wait.Seconds(EffectSeconds);
        particleSnow1.Active = false;
        showSprite();
    }
}
