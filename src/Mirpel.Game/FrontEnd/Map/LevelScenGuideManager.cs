namespace Mirpel.Game;

/// <summary>Introduces the spin, the star ladder or the missions on a map, each once, when its level is the chosen one.</summary>
public sealed class LevelScenGuideManager : Component
{
    public const int NoTag = -1, SpinTag = 0, SnowTag = 1, CookieTag = 2;

    const float TickSeconds = 1;
    const float FigureY = -81;

    /// <summary>By tag.</summary>
    static readonly Introduction[] Introductions =
    [
        new(5, "bgspin", -216, () => Guidedata.guide_is_select_spin, hub => hub.ChangeLevelLSpin(true)),
        new(8, "bgsnow", -33, () => Guidedata.guide_is_select_snow, hub => hub.ChangeLevelLSnow(true)),
        new(11, "bgcookie", 24, () => Guidedata.guide_is_select_cookit, hub => hub.ChangeLevelLCookit(true)),
    ];

    /// <summary>Not this component's own node, which has to run while the layer is hidden.</summary>
    public Node layer = null!;

    public Label label = null!;

    public int current_tag { get; private set; } = NoTag;

    /// <summary>Whether a map visit with this level chosen introduces a feature, which then holds the bent world's cat.</summary>
    public static bool IsDue(int level) => DueTag(level) != NoTag;

    /// <summary>Tells a running introduction that the panel it is about has been opened.</summary>
    public static void ReportOpened()
    {
        if (Guidedata.guide_state) Guidedata.guide_state_selectlayer_waiting = true;
    }

    public void TrigerGuideLayer()
    {
        if (current_tag == NoTag) return;

        var introduction = Introductions[current_tag];
        label.Text = GuideTypeData.guideselectl_label[current_tag];
        layer.Find("SpriteMan")!.LocalPosition = new(introduction.FigureX, FigureY, 0);
        layer.Find(introduction.Pointer)!.Active = layer.Active = true;
        Sfx.Play("ui/open");
    }

    public void closeGuideLayer()
    {
        ClearFlags();
        if (current_tag != NoTag) Introductions[current_tag].MarkSeen(GameDataManager.Instance);
        if (layer.Active) GameData.isPanelOpen = layer.Active = false;
    }

    protected override void Start()
    {
        current_tag = DueTag(GameDataManager.Instance.getLevelNumber());
        if (current_tag == SpinTag) LuckyDay.Spins = 0;
        Guidedata.guide_state = Guidedata.guide_state_selectlayer = current_tag != NoTag;
        StartRoutine(levelGuideUpdate());
    }

    protected override void OnDestroy() => ClearFlags();

    static int DueTag(int level) =>
        Array.FindIndex(Introductions, introduction => introduction.Level == level && !introduction.IsSeen());

    static void ClearFlags() =>
        Guidedata.guide_state = Guidedata.guide_state_selectlayer = Guidedata.guide_state_selectlayer_waiting = false;

    IEnumerable<Wait> levelGuideUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (Guidedata.guide_state_selectlayer_waiting) closeGuideLayer();

            // It waits its turn behind the daily reward and the rate prompt.
            if (!Guidedata.guide_state_selectlayer || GameData.isPanelOpen) continue;

            Guidedata.guide_state_selectlayer = false;
            TrigerGuideLayer();
        }
    }

    sealed record Introduction(int Level, string Pointer, float FigureX, Func<bool> IsSeen, Action<GameDataManager> MarkSeen);
}
