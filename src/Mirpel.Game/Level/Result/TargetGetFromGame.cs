namespace Mirpel.Game;

/// <summary>Fills a result dialog's list of goals with what the player got, when the dialog is first shown.</summary>
public sealed class TargetGetFromGame(WinningConditions wc, GameUIManager gum) : Component
{
    /// <summary>One layout to each number of goals. Its children have a "bg", a "count" and the two marks.</summary>
    public required Node[] TargetGroup;

    /// <summary>The name of a mark on the layout's child of that position.</summary>
    public static string MarkName(bool isEnough, int position) =>
        (isEnough ? "enough" : "noenough") + (position > 0 ? $" {position}" : "");

    protected override void Start()
    {
        var goals = gum.typeList.Where(goal => goal.Count > 0).Take(TargetGroup.Length).ToList();
        if (goals.Count == 0) return;

        var layout = TargetGroup[goals.Count - 1];
        layout.Active = true;
        var grouplist = layout.Children;
        foreach (var (position, goal) in goals.Index()) Show(goal, grouplist[position], position);
    }

    void Show(GoalEntry goal, Node entry, int position)
    {
        var got = goal.Count - wc.Remaining(goal.Kind, goal.Index);
        entry.Find("bg")!.Require<Sprite>().Show(gum.PictureOf(goal));
        ShowMark(entry, position, isEnough: got >= goal.Count || IsBearBeaten);
        entry.Find("count")!.Require<Label>().Text = $"{got}/{goal.Count}";
    }

    /// <summary>
    /// The bear's life is shared by its colours, so one colour's drops beyond its count make up for another's shortfall: when
    /// the bear is beaten, no colour was missed.
    /// </summary>
    bool IsBearBeaten => wc.isAttackBearGame && wc.isPlayerWon();

    static void ShowMark(Node entry, int position, bool isEnough)
    {
        var (shown, hidden) = (entry.Find(MarkName(isEnough, position)), entry.Find(MarkName(!isEnough, position)));
        if (shown is null || hidden is null) Log.Info("winpanel");
        else (shown.Active, hidden.Active) = (true, false);
    }
}
