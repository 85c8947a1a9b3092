namespace Mirpel.Game;

/// <summary>Opens the scrolling map at the current level, and switches its input off while a popup is open.</summary>
public sealed class MapMoveEvent : Component
{
    const int FramesBetweenChecks = 6;

    static readonly int[] SegmentsWithoutLevel = [0, 1, 3];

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
        if (currentLevel <= 0)
        {
            foreach (var index in SegmentsWithoutLevel) ImageSet[index].SetImage();
            return;
        }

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

    protected override void Awake()
    {
        if (Commondata.game_is_first_loading) GameData.current_lv = LevelNumbers.Next;
        Commondata.game_is_first_loading = false;
        currentLevel = Math.Min(GameData.current_lv, Commondata.GameTotalLevelNumber);
        initMapPosition();
    }

    protected override void Update()
    {
        if (Time.Frame % FramesBetweenChecks != 0 || (GameData.isPanelOpen ? ischangedfalse : ischangedTrue)) return;

        ischangedfalse = GameData.isPanelOpen;
        uiEventSys.Active = ischangedTrue = !GameData.isPanelOpen;
    }
}
