namespace Mirpel.Game;

/// <summary>The cat picker, where the player chooses who lives in the room.</summary>
public sealed class UISelectCat : HomePanel
{
    public const string NodeName = "Panel_SelectCat";

    const string UseKey = "FirstSelectCat";
    const int NeverUsed = 0, FirstCatChosen = 1, Known = 2;

    public SetCatState[] CatStateSet = [];
    public LockNotice LockCat = null!;
    public Label CatNumberText = null!;

    /// <summary>The hands that point at the first cat and at the cross.</summary>
    public Node guide_select1 = null!, guide_select2 = null!;

    public Node closeButton = null!;

    static int Use
    {
        get => App.Settings.GetInt(UseKey);
        set => App.Settings.SetInt(UseKey, value);
    }

    public void ShowLockCat(int level) => LockCat.Show(level);

    /// <summary>After the first tile that was ever pressed, points the way out.</summary>
    public void NextGuite()
    {
        if (Use != NeverUsed) return;

        Use = FirstCatChosen;
        guide_select1.Active = false;
        guide_select2.Active = closeButton.Active = true;
    }

    public override void Close()
    {
        if (Use == FirstCatChosen) Use = Known;
        if (FirstVisit.IsGuiding) Home.Guide_CatController();
        base.Close();
        CameraInDoorController.main.CanMove = true;
    }

    protected override void OnOpen()
    {
        CameraInDoorController.main.CanMove = false;
        foreach (var tile in CatStateSet) tile.Init();
        CatNumberText.Text = $"{Hub.HaveCatNumber}/{CatStateSet.Length}";

        // With no cat to choose, the cross is the only way on.
        guide_select1.Active = Use == NeverUsed && !CatStateSet[0].Lock.Active;
        guide_select2.Active = false;
        closeButton.Active = !guide_select1.Active;
    }
}
