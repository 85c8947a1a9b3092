namespace Mirpel.Game;

/// <summary>A place for furniture with its variants. Turning to it opens the variant browser.</summary>
public sealed class ReplacFurnitureReaction : Reaction
{
    public Node[] replacefurnitureparent = [];

    /// <summary>The level whose passing opens the place.</summary>
    public int UnLockLevel;

    /// <summary>In browsing order. Buying the first one buys the place.</summary>
    public FurnitureData[] furnituredatas = [];

    FurnitureData? shown;

    public bool IsOpen => GameDataManager.Instance.getUnlockLevelNum() >= UnLockLevel;

    public override void SpecificInit()
    {
        foreach (var variant in furnituredatas) variant.SpecificInit();
        ShowSelecttagObj();
    }

    public override void ImmediateReaction() => UIInDoor.Instance.Furniture.ShowFurnitureInfo(this);

    /// <summary>Shows the chosen variant, if there is one, in place of any preview.</summary>
    public void ShowSelecttagObj()
    {
        if (furnituredatas.Chosen() is >= 0 and var chosen) ShowCurrentTagObj(chosen);
    }

    public void ShowCurrentTagObj(int index)
    {
        if (shown == furnituredatas[index]) return;

        shown = furnituredatas[index];
        shown.ShowOn(replacefurnitureparent);
    }

    public void SelectCurrentTag(int index) => furnituredatas.Choose(index);
}
