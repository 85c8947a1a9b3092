namespace Mirpel.Game;

/// <summary>A level's button on the scrolling map: locked, current or passed.</summary>
public sealed class ButtonSprite(MapParts map) : Component
{
    const float PopupDelay = 0.5f;

    public required int thisLevelNum;
    public required Sprite bg;
    public required string fullbg, emptybg, currentBg;
    public required Label label;
    public required Node stars;
    public required Animator BtnAnim;

    static int NextLevel => GameDataManager.Instance.getCurrentLevelNum();

    public void openPlayPanel()
    {
        if (thisLevelNum > NextLevel) return;

        if (Commondata.HeartNumber <= 0)
        {
            map.Manager.OpenHeartPanel();
            return;
        }

        BtnAnim.SetTrigger("Pressed");
        GameData.current_lv = thisLevelNum;
        playButtonClickEffect();
        Commondata.isGotoPlayPanel = true;
        GameDataManager.Instance.setLevelNumber(thisLevelNum);

        // The wait belongs to the controller: this button goes with its segment if the player scrolls on.
        map.Manager.Delay(PopupDelay, ShowPopup);
    }

    public void playButtonClickEffect() => map.Audio.button_click.play();

    protected override void Start()
    {
        var isLocked = thisLevelNum > NextLevel;
        bg.Show(isLocked ? emptybg : thisLevelNum == NextLevel ? currentBg : fullbg);
        label.Node.Active = stars.Active = !isLocked;
        if (thisLevelNum == NextLevel) BtnAnim.SetTrigger("Normal");
    }

    // The popup takes the flag as it opens, so a double click opens it once.
    void ShowPopup()
    {
        if (!Commondata.isGotoPlayPanel) return;

        map.Play.setPanelLevelNum();
        map.Play.PlayMoveIn();
    }
}
