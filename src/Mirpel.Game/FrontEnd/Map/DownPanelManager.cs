namespace Mirpel.Game;

/// <summary>A map's bottom bar: the badges of the spin, the star ladder and the missions, and the way to the menu.</summary>
public sealed class DownPanelManager : Component
{
    const float LeaveSeconds = 0.1f;

    public required AudioPlayer ap;
    public Node LuckySpinLbl = null!, SnowLbl = null!, CookieLbl = null!;

    public void setLuckySpinLblText() => LuckySpinLbl.Active = LuckyDay.Spins == 0;

    /// <summary>A tier that is only just reached can be claimed, but is not counted.</summary>
    public void setSnowLblText() => ShowCount(
        SnowLbl,
        SnowMissionGameData.Tiers.Skip(SnowMissionGameData.Claimed).Count(tier => tier.snowNumber < SnowMissionGameData.Stars));

    public void setCookieLblText() => ShowCount(CookieLbl, MapMission.All.Count(mission => mission.IsReady));

    public void backLoadingScene()
    {
        ap.button_click.play();
        Delay(LeaveSeconds, () => Scenes.Load(SceneNames.Menu));
    }

    protected override void Start()
    {
        LuckyDay.Refresh();
        setLuckySpinLblText();
        setSnowLblText();
        setCookieLblText();
    }

    static void ShowCount(Node badge, int count)
    {
        badge.Active = count > 0;
        badge.Find("Label")!.Require<Label>().Text = $"{count}";
    }
}
