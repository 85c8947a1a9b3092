namespace Mirpel.Game;

/// <summary>A level's button in the bent world: locked, current or passed. Only an open one shows the part that takes taps.</summary>
public sealed class ButtonControl : Component
{
    public required Node locked0, unLocked0, level_txt, currentLevelMark;
    public required Label level_numtext;

    public int new_level, thisLevelName;

    protected override void Start()
    {
        new_level = GameDataManager.Instance.getCurrentLevelNum();
        thisLevelName = int.Parse(Node.Name);
        var isOpen = thisLevelName <= new_level;
        (unLocked0.Active, locked0.Active, level_txt.Active) = (isOpen, !isOpen, isOpen);
        currentLevelMark.Active = thisLevelName == new_level;
        level_numtext.Text = Node.Name;
    }
}
