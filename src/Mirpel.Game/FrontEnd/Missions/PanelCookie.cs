/*
 * CookiePanelShow activates the panel and then plays its opening clip; CLoseLayer plays the
 * closing clip and leaves the hiding to MoveOut. GameData.isPanelOpen stays set until then, which
 * keeps the scrolling map's input off.
 */
namespace Mirpel.Game;

/// <summary>Opens and closes the missions panel.</summary>
public sealed class PanelCookie : Component
{
    public const string OpenClip = "CookieMoveIn", CloseClip = "CookieMoveOut";

    const float LeaveSeconds = 0.2f;

    public required AudioPlayer ap;
    public required DownPanelManager downManage;
    public ScrollView scrollView = null!;

    public void CookiePanelShow()
    {
        GameData.isPanelOpen = Node.Active = true;
        Node.Require<Animator>().Play(OpenClip, blend: 0);
        LevelScenGuideManager.ReportOpened();
        ap.button_click.play();
    }

    public void CLoseLayer()
    {
        Node.Require<Animator>().Play(CloseClip);
        // Hiding the node at once would cut the closing clip off.
        Delay(LeaveSeconds, MoveOut);
        ap.button_click.play();
    }

    /// <summary>
    /// Runs at each activation, so an earlier scroll position is not kept.
    /// </summary>
    protected override void OnEnable() => scrollView.JumpTo(0);

    protected override void OnDisable()
    {
        if (downManage.IsRunning) downManage.setCookieLblText();
    }

    void MoveOut() => GameData.isPanelOpen = GameData.rewardPanel = Node.Active = false;
}
