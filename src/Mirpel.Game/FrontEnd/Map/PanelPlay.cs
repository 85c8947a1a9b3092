/*
 * Shows the chosen level's number and stars, then loads the level scene or closes again. OpenFor
 * stores the level before the texts are set, because they read it back through
 * LevelNumbers.Chosen. GameData.isPanelOpen is shared with the map's other popups and is raised
 * and cleared here along with the node.
 */
namespace Mirpel.Game;

/// <summary>The popup that presents the chosen level and starts it.</summary>
public sealed class PanelPlay : Component
{
    public const string OpenClip = "PopupOpen 1", CloseClip = "PopupClose 1";

    const float LeaveSeconds = 0.2f;

    public required AudioPlayer audioPlayer;
    public Animator bg2 = null!;
    public StarMarks stars = null!;

    /// <summary>Set from the left, in a parent that holds the whole title and is moved to keep it centred.</summary>
    public Label LevelNumber = null!;

    /// <summary>Chooses a level and presents it.</summary>
    public void OpenFor(int level)
    {
        // Stays set while the level is played, so that PanelManager brings this popup back on
        // return to a map; only CLoseLayer clears it here.
        Commondata.isGotoPlayPanel = true;
        GameDataManager.Instance.setLevelNumber(level);
        setPanelLevelNum();
        PlayMoveIn();
    }

    public void setPanelLevelNum()
    {
        LevelNumber.Text = $"{LevelNumbers.Chosen}";
        // Half the title's width to the left: a label 40 wide puts the parent at -20.
        LevelNumber.Node.Parent!.X = -LevelNumber.Size.X / 2;
        Log.Info($"LevelNumber = {LevelNumber.Text}");
        setPlayPanelStars();
    }

    public void setPlayPanelStars() => stars.Show(GameDataManager.Instance.getLevelStars(LevelNumbers.Chosen));

    public void PlayMoveIn()
    {
        GameData.isPanelOpen = Node.Active = true;
        audioPlayer.panel_up.play();
        bg2.Play(OpenClip, blend: 0);
    }

    public void PlayMoveOut()
    {
        bg2.Play(CloseClip);
        // The node stays active for 0.2 seconds so that the closing clip can be seen.
        Delay(LeaveSeconds, () => GameData.isPanelOpen = Node.Active = false);
    }

    public void PlayGame()
    {
        playButtonClickEffect();
        Delay(LeaveSeconds, () =>
        {
            GameData.isPanelOpen = false;
            Scenes.Load(SceneNames.Level);
        });
    }

    public void CLoseLayer()
    {
        Commondata.isGotoPlayPanel = false;
        playButtonClickEffect();
        PlayMoveOut();
    }

    public void ShareButton() => Invitation.Share(LevelNumbers.Next);

    public void playButtonClickEffect() => audioPlayer.button_click.play();
}
