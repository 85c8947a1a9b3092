namespace Mirpel.Game;

/// <summary>
/// A level's button in the bent world: locked, current or passed. Only an open one shows the part that takes taps.
/// </summary>
public sealed class ButtonControl : Component
{
    public required Node locked0, unLocked0, level_txt, currentLevelMark;
    public required Label level_numtext;

    public int new_level, thisLevelName;

    bool isOpen;

    /// <summary>
    /// The pads are chosen as the segment is built: a segment that is loaded in one go while in view is drawn before its
    /// components start, and would show a locked level open, and let it be picked, for that frame.
    /// </summary>
    protected override void Awake()
    {
        new_level = GameDataManager.Instance.getCurrentLevelNum();
        thisLevelName = int.Parse(Node.Name);
        isOpen = thisLevelName <= new_level;
        (unLocked0.Active, locked0.Active) = (isOpen, !isOpen);
        currentLevelMark.Active = thisLevelName == new_level;
        level_numtext.Text = Node.Name;
    }

    /// <summary>
    /// The number is hidden only once its overlay runs: hidden before, the overlay would never hide what it draws in the
    /// interface.
    /// </summary>
    protected override void Start() => level_txt.Active = isOpen;
}
