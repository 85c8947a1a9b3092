/*
 * Shows whether a cat is locked or chosen, and moves it in or out of the room when pressed. The
 * active states of Lock and Tick are the tile's only memory, so Init must set them from the hub
 * before SelectCat reads them.
 */
namespace Mirpel.Game;

/// <summary>One tile of the cat picker.</summary>
public sealed class SetCatState : Component
{
    public required UISelectCat picker;
    public required int CatID;

    /// <summary>The level whose passing opens the tile.</summary>
    public required int UnLockLevel;

    public Node Tick = null!, Lock = null!, UnLockCat = null!;
    public Label CatName = null!;

    static GameDataManager Hub => GameDataManager.Instance;

    public void Init()
    {
        Lock.Active = Hub.getUnlockLevelNum() < UnLockLevel;
        UnLockCat.Active = !Lock.Active;
        Tick.Active = !Lock.Active && Hub.IsCatSelected(CatID);
        if (Hub.GetCatName(CatID) is { Length: > 0 } name) CatName.Text = name;
    }

    public void SelectCat()
    {
        if (Lock.Active)
        {
            picker.ShowLockCat(UnLockLevel);
            return;
        }

        // A ticked cat can leave even when the room is full; with 3 of 3 chosen, pressing an
        // unticked tile changes nothing.
        if (Tick.Active || Hub.SelectCatNumber < Hub.MaxCatNumber) SetInRoom(!Tick.Active);
        picker.NextGuite();
    }

    void SetInRoom(bool isInRoom)
    {
        Tick.Active = isInRoom;
        Hub.SetCatSelected(CatID, isInRoom);
        // The count is kept apart from the selection flags, so both change together, and before
        // the label below reads the count.
        Hub.SelectCatNumber += isInRoom ? 1 : -1;
        if (isInRoom) CatController.Instance.ShowCatWithID(CatID);
        else CatController.Instance.HideCatWithID(CatID);
        UIInDoor.Instance.InitMainData(UIInDoor.CatsLabel);
    }
}
