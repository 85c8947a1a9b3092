namespace Mirpel.Game;

/// <summary>One slot of the goal bar: a cat with the goal's picture and the count still needed.</summary>
public sealed partial class TargetTopCat : Component
{
    public const string OtherResource = "GameTopCats/Other";

    /// <summary>Followed by the name of the treasure's picture.</summary>
    public const string TreasureResource = "GameTopCats/Treasuer_";

    /// <summary>The distance between two slots, in the bar's units.</summary>
    public const float Pitch = 100;

    public required TopTargetType type;
    public required CatFigure cat;
    public required Label targetNum;
    public required Sprite targetIcon;

    /// <summary>The pot that the pieces fly into, and the thought bubble behind the picture.</summary>
    public required Node potTrans, thinkObj;

    /// <summary>Stays behind on the cat's seat, to show that the goal is done.</summary>
    public required Node doneMark;

    public required SoundSource catAudio;

    /// <summary>The cat's sounds.</summary>
    public required SoundClip? enter, eliminate, eat, exit, jump, idle_Lick;

    int targetTotalNum, targetTag;

    /// <summary>The engine's move count when the cat last reacted.</summary>
    int swipCount;

    public bool isCompleted { get; private set; }

    public int ShownCount { get; private set; }

    bool IsWalker => type == TopTargetType.Normal;

    /// <summary>Where the slot of a position stands in a bar of so many.</summary>
    public static float SeatX(int slots, int position) => Pitch * (position - (slots - 1) / 2f);

    public void EnterScene(int slots, int position, string picture)
    {
        (targetTotalNum, targetTag) = (slots, position);
        targetIcon.Show(picture);
        cat.Coat = (Coat)(position % Enum.GetValues<Coat>().Length);
        potTrans.Active = thinkObj.Active = !IsWalker;
        Node.LocalPosition = IsWalker ? WalkStart + Vector3.UnitX * Pitch * position : new(Seat, DropHeight, 0);
        Delay(position * EntryStagger, MoveTargetPos);
    }

    public void UpdateLabel(int count)
    {
        if (IsWalker) React(count);
        else if (count <= 0) cat.Mood = Mood.Happy;

        if (Math.Max(count, 0) < ShownCount)
        {
            targetNum.Node.Punch(0.25f, 0.25f);
            if (!IsWalker) PlayAudio(eliminate);
        }
        ShownCount = Math.Max(count, 0);
        targetNum.Text = $"{ShownCount}";
    }

    public void PlayAudio(SoundClip? clip)
    {
        if (GameData.Sound_state) catAudio.PlayOnce(clip);
    }

    void React(int count)
    {
        if (ZTBUtils.gm.moves > swipCount)
        {
            swipCount = ZTBUtils.gm.moves;
            if (count > 0 && count != ShownCount)
            {
                cat.Cheer();
                PlayAudio(exit);
            }
        }
        if (count > 0 || isCompleted) return;

        isCompleted = true;
        StartRoutine(EatAndLeave());
    }
}
