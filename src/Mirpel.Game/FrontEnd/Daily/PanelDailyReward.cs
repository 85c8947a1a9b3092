namespace Mirpel.Game;

/// <summary>The panel that hands over today's step of the <see cref="DailyLadder"/>.</summary>
public sealed class PanelDailyReward : Component
{
    const string NotificationKey = "notificationIsClicked";

    /// <summary>Longer than a double click, whose second half would else close the panel.</summary>
    const float AfterwardsSeconds = 0.6f;

    public required AudioPlayer ap;
    public Node rewardBtn = null!, particleDailyReward = null!;
    public RewardSpriteChange[] rewardSprite = [];

    /// <summary>What stands in the take button's place once it is pressed.</summary>
    public Node afterwards = null!;

    /// <summary>A check box for reminders, its caption and its tick, in a scene that has them.</summary>
    public Node? checkBox, Notifi, CkbSprite;

    public static long GetTimeStamp() => LifeRefill.GetTimeStamp();

    public void Reward()
    {
        rewardBtn.Active = false;
        Delay(AfterwardsSeconds, () => afterwards.Active = true);
        var tile = rewardSprite[DailyLadder.Taken];
        tile.ShowTaken();
        ap.button_click.play();
        ap.game_reward.play();
        PrizeFlights.Show(DailyLadder.TakeStep(), tile.Node);
    }

    public void CLoseLayer()
    {
        ap.button_click.play();
        GameData.isPanelOpen = Node.Active = false;
    }

    protected override void OnEnable()
    {
        checkBox?.Active = true;
        Notifi?.Active = true;
    }

    protected override void Start()
    {
        particleDailyReward.LocalPosition = rewardSprite[DailyLadder.Taken].Node.LocalPosition;
        CkbSprite?.Active = App.Settings.GetInt(NotificationKey) != 0;
    }

    protected override void OnDisable() => GameData.rewardPanel = false;
}
