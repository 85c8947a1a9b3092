namespace Mirpel.Game;

// The goal bar, the progress bar and its three stars. Stars measure goal items, not score.
public sealed partial class GameUIManager
{
    /// <summary>The third star takes this many times the items that the goals ask for.</summary>
    const float StarSurplus = 1.2f;

    /// <summary>The bar's layouts, one to each number of goals.</summary>
    public Node[] topTargetGroup = [];

    /// <summary>The parent of the slots, and that of the pieces which fly to them.</summary>
    public Node topTargetTrans = null!, TargetBackGroup = null!;

    /// <summary>Finds a slot's template by its resource name.</summary>
    public Func<string, Template> slotTemplates = null!;

    public Meter FillBar = null!;
    public Label ScoreLable = null!;
    public Node[] star_on = [];

    /// <summary>The banner of a won level.</summary>
    public Node targetCompleted = null!;

    /// <summary>The goals' pictures. A slot is found by its picture's name.</summary>
    public string[] normalpiece_skin = [], Treasure_skin = [], upMonster_skin = [];

    public string randomMonster_skin = "", shade_skin = "", boss_skin = "", lollipop_skin = "", Christmastree_skin = "";
    public string colorJelly_skin = "", specialHV_skin = "", specialBoom_skin = "", specialRainbow_skin = "";

    /// <summary>The goal items collected so far; the kinds add to it.</summary>
    public int typeCurrentCount;

    /// <summary>One entry to each slot, in the slots' order.</summary>
    public List<GoalEntry> typeList { get; } = [];

    public List<TargetTopCat> topCatList { get; } = [];

    /// <summary>The sum of the goals' counts.</summary>
    public int typeTotalCount { get; private set; }

    /// <summary>The stars earned so far.</summary>
    public int starStatus { get; private set; }

    /// <exception cref="ArgumentOutOfRangeException">The goal's kind has no such colour slot or type.</exception>
    public string PictureOf(GoalEntry goal) =>
        GoalRow.Of(goal.Kind).PictureOf(this, goal.Index) ?? throw new ArgumentOutOfRangeException(nameof(goal));

    public void changeTopTargetTypeLable(int position, int remaining)
    {
        if (topCatList.Count == 0) return;

        var slot = topCatList[position];
        var wasOpen = slot.ShownCount > 0;
        slot.UpdateLabel(remaining);
        if (!wasOpen || remaining > 0) return;

        audioPlayer.misssionComplateOne.play();
        if (!wc.isGameOver) makeAinmationWinOnce();
    }

    public bool targetCollectionCompleted(string picture) => SlotShowing(picture) is { ShownCount: <= 0 };

    /// <summary>The pot that a goal's pieces fly into.</summary>
    public Node? getSlotUIPostion(string picture) => SlotShowing(picture)?.potTrans;

    public void updateScoreLable(long score)
    {
        ScoreLable.Text = Amounts.Text(score);
        var total = (int)(typeTotalCount * StarSurplus);
        if (total <= 0) return;

        FillBar.Value = (float)typeCurrentCount / total;
        for (var star = 1; star <= star_on.Length; star++)
        {
            if (typeCurrentCount < star * total / star_on.Length || star_on[star - 1].Active) continue;
            starStatus = star;
            star_on[star - 1].Active = true;
            audioPlayer.get_OneStar.play();
        }
    }

    public void showTargetComplete()
    {
        if (moveleftLable.Text != "0") (moveleftLable.Node.Scale, MovesMarker.Active) = (1, true);
        targetCompleted.Active = true;
        makeAinmationWin();
    }

    void choiceToptargetPanel()
    {
        typeList.AddRange(GoalEntry.ListFor(wc));
        typeTotalCount = typeList.Sum(goal => goal.Count);
        InitTargetPanel();
    }

    void InitTargetPanel()
    {
        if (typeList.Count == 0) return;

        topTargetGroup[Math.Min(typeList.Count, topTargetGroup.Length) - 1].Active = true;
        foreach (var goal in typeList)
        {
            var picture = PictureOf(goal);
            var resource = goal.Kind == GoalKind.Treasure ? TargetTopCat.TreasureResource + picture : TargetTopCat.OtherResource;
            var slot = slotTemplates(resource).Instantiate(topTargetTrans).Require<TargetTopCat>();
            slot.EnterScene(typeList.Count, topCatList.Count, picture);
            slot.UpdateLabel(goal.Count);
            topCatList.Add(slot);
        }
    }

    TargetTopCat? SlotShowing(string picture)
    {
        foreach (var slot in topCatList)
            if (slot.targetIcon.Picture!.Name.Contains(picture)) return slot;
        return null;
    }
}
