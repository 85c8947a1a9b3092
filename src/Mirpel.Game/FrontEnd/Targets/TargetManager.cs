/*
 * Fills a fixed row of slots with the pictures and counts of the chosen level's targets and
 * spreads them evenly. Awake measures the row and shows the level; OnEnable shows it again only if
 * Commondata.isGotoPlayPanel is set, and clears that flag. Each showing runs splitData,
 * ClearTarget and InitTarget in that order, with tarData carrying the targets between them.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>Shows what the chosen level asks for, in the level-start popup.</summary>
public sealed class TargetManager : Component
{
    public const int Slots = 6;
    public const float PictureSize = 56;

    const float SlotWidth = 62;
    const float LargestScale = 1.3f;

    /// <summary>The first and the last slot stand at the ends of the span that the shown ones share.</summary>
    public Node[] TargetGroup = [];

    public Label[] TargetTypeUILable = [];
    public Label TargetName = null!;

    TargetData tarData = TargetData.Empty;
    Vector3 startTargetAniPos;
    float distance;

    public static string PictureName(int slot) => slot == 0 ? "bg" : $"bg {slot}";

    public void setLevelTarget()
    {
        if (!Commondata.isGotoPlayPanel) return;

        Commondata.isGotoPlayPanel = false;
        ShowChosenLevel();
    }

    public void splitData() => tarData = new(LevelTargets.TypeOf(LevelNumbers.Chosen), LevelTargets.Of(LevelNumbers.Chosen));

    public void ClearData() => tarData = TargetData.Empty;

    public void ClearTarget()
    {
        foreach (var slot in TargetGroup) slot.Active = false;
    }

    public void InitTarget()
    {
        // Another type only logs: the title keeps its text and the slots are still filled.
        if (tarData.targetType is 1 or 2) TargetName.Text = tarData.targetType == 1 ? "Target" : "Weapon";
        else Log.Error("targetType config error");

        foreach (var (i, (kind, count)) in tarData.Targets.Index())
        {
            var picture = TargetGroup[i].Find(PictureName(i))!.Require<Sprite>();
            picture.Show(kind.Picture);
            picture.FitIn(PictureSize, PictureSize);
            TargetTypeUILable[i].Text = count == 0 ? "" : $"x {count}";
            TargetGroup[i].Active = true;
        }
        adjustPos();
    }

    /// <summary>
    /// Centres each target in an equal share of the span. Over a span of 310, two targets get 155
    /// each, stand 77.5 and 232.5 from its start, and have their scale of 2.5 cut to 1.3.
    /// </summary>
    public void adjustPos()
    {
        var share = distance / tarData.Targets.Length;
        for (var i = 0; i < tarData.Targets.Length; i++)
        {
            TargetGroup[i].LocalPosition = startTargetAniPos with { X = startTargetAniPos.X + share * (i + 0.5f) };
            TargetGroup[i].Scale = MathF.Min(share / SlotWidth, LargestScale);
        }
    }

    protected override void Awake()
    {
        // Has to be read before adjustPos first moves this slot away from the start of the span.
        startTargetAniPos = TargetGroup[0].LocalPosition;
        distance = MathF.Abs(TargetGroup[^1].X - startTargetAniPos.X);
        ShowChosenLevel();
    }

    protected override void OnEnable() => setLevelTarget();

    void ShowChosenLevel()
    {
        splitData();
        // InitTarget only switches slots on, so those left from a longer list must go first.
        ClearTarget();
        InitTarget();
    }

    sealed record TargetData(int targetType, ImmutableArray<LevelTarget> Targets)
    {
        public static readonly TargetData Empty = new(0, []);
    }
}
