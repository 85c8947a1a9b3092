namespace Mirpel.Game;

/// <summary>Opens the scrolling map at the current level, and switches its input off while a popup is open.</summary>
public sealed class MapMoveEvent : Component
{
    const int FramesBetweenChecks = 6;

    public int currentLevel = 1;

    /// <summary>The segments from the bottom up, and the highest level of each.</summary>
    public required buttonImageSet[] ImageSet;
    public required int[] listButtonNum;

    /// <summary>The map takes the pointer while this is shown.</summary>
    public required Node uiEventSys;
    public required ScrollView ScrollViewContent;
    public required Node ButtonsParent;

    /// <summary>How far below the middle of the screen the current level's button comes to stand.</summary>
    public float firstButtonY;
    public Node? buttonPosition;
    public float pointOfButton;
    public bool ischangedTrue, ischangedfalse;

    public void initMapPosition()
    {
        var segment = Array.FindIndex(listButtonNum, last => last >= currentLevel);
        foreach (var near in ImageSet[Math.Max(segment - 1, 0)..Math.Min(segment + 2, ImageSet.Length)]) near.SetImage();
        GameData.currentLvMapString = $"Button{segment}(Clone)";
        setPanel();
    }

    public void setPanel()
    {
        buttonPosition = ButtonsParent.Find(GameData.currentLvMapString!)!.Find($"{currentLevel}")!;
        pointOfButton = -buttonPosition.Position.Y;
        ScrollViewContent.JumpTo(ScrollViewContent.Offset + pointOfButton - firstButtonY);
    }

    // Not the level last picked on a map: the home starts levels too, and a visit after wins there would open far behind.
    protected override void Awake()
    {
        currentLevel = LevelNumbers.Next;
        initMapPosition();
    }

    protected override void Update()
    {
        if (Time.Frame % FramesBetweenChecks != 0 || (GameData.isPanelOpen ? ischangedfalse : ischangedTrue)) return;

        ischangedfalse = GameData.isPanelOpen;
        uiEventSys.Active = ischangedTrue = !GameData.isPanelOpen;
    }
}
