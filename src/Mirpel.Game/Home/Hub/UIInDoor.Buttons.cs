namespace Mirpel.Game;

// The buttons of the hub.
public sealed partial class UIInDoor
{
    /// <summary>Long enough for the loading panel to be read, and not only to flash.</summary>
    const float LoadingSeconds = 0.35f;

    public UIFurnitureInfo Furniture = null!;

    /// <summary>A testing aid, like <see cref="EnterLevel"/> and <see cref="ResetData"/>.</summary>
    public TextField? InputSet;

    int? enteredLevel;

    int LevelToPlay => enteredLevel ?? LevelNumbers.Existing(Hub.getUnlockLevelNum() + 1);

    public void ShowPanel(Node panel)
    {
        panel.Active = true;
        if (panel.Name.Contains(UISelectCat.NodeName)) guideTopSelectCat.Active = false;
    }

    public void ButtonDecorateRooms()
    {
        MainGroup.Alpha = 0;
        ReplaceFurinture.Active = true;
    }

    public void CloseDecorateRooms()
    {
        MainGroup.Alpha = 1;
        CameraInDoorController.main.CanMove = true;
    }

    public void StartGame()
    {
        if (Commondata.HeartNumber <= 0)
        {
            GetLifePanel.Active = true;
            return;
        }

        LoadingPanel.Active = true;
        Commondata.PassNewLevel = false;
        Hub.setLevelNumber(LevelToPlay);
        StartRoutine(LoadLevel());
    }

    /// <summary>Makes the typed level the one that the start button leads to.</summary>
    public void EnterLevel()
    {
        if (!int.TryParse(InputSet?.Text, out var level) || !LevelNumbers.Exists(level))
        {
            Toast.Show($"Enter a level from 1 to {LevelNumbers.Last}.");
            return;
        }

        enteredLevel = GameData.current_lv = level;
        Hub.setLevelNumber(level);
        ShowStage();
    }

    public void ResetData() => App.Settings.DeleteAll();

    public void RateButton() => StorePage.OpenOwn();

    void ShowStage() => StageLevel.Text = $"Stage {LevelToPlay}";

    static IEnumerable<Wait> LoadLevel()
    {
        var load = Scenes.LoadInBackground(SceneNames.Level);
        yield return Wait.RealSeconds(LoadingSeconds);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.Activate();
    }
}
