namespace Mirpel.Game;

/// <summary>
/// How a slot of the goal bar enters and counts. Only a normal one walks in, eats and leaves; the others drop in and stay.
/// </summary>
public enum TopTargetType { Normal, Treasuer, Jelly, Other }

/// <summary>One slot of the goal bar: a cat with the goal's picture and the count still needed.</summary>
public sealed class TargetTopCat : Component
{
    public const string OtherResource = "GameTopCats/Other";

    /// <summary>Followed by the name of the treasure's picture.</summary>
    public const string TreasureResource = "GameTopCats/Treasuer_";

    /// <summary>The distance between two slots, in the bar's units.</summary>
    public const float Pitch = 100;

    const float Speed = 200;
    const float EntryStagger = 0.5f;
    const float PathDepth = 200;
    const float JumpSeconds = 1;
    const float PotSeconds = 0.5f;

    public required TopTargetType type;
    public required CatFigure cat;
    public required Label targetNum;
    public required Sprite targetIcon;

    /// <summary>The pot that the pieces fly into, and the thought bubble behind the picture.</summary>
    public required Node potTrans, thinkObj;

    /// <summary>Stays behind on the cat's seat, to show that the goal is done.</summary>
    public required Node doneMark;

    /// <summary>The cat's sounds.</summary>
    public required string eat, exit, jump;

    int targetTotalNum, targetTag;

    /// <summary>The engine's move count when the cat last reacted.</summary>
    int swipCount;

    Routine? entering;

    public bool isCompleted { get; private set; }

    public int ShownCount { get; private set; }

    /// <summary>Where the slot of a position stands in a bar of so many.</summary>
    public static float SeatX(int slots, int position) => Pitch * (position - (slots - 1) / 2f);

    public void EnterScene(int slots, int position, string picture)
    {
        (targetTotalNum, targetTag) = (slots, position);
        targetIcon.Show(picture);
        cat.Coat = (Coat)(position % Enum.GetValues<Coat>().Length);
        var isWalker = type == TopTargetType.Normal;
        potTrans.Active = thinkObj.Active = !isWalker;
        Node.LocalPosition = isWalker ? new(Pitch * position + 300, -20, PathDepth) : new(SeatX(slots, position), 200, 0);
        entering = StartRoutine(isWalker ? WalkIn() : DropIn());
    }

    public void UpdateLabel(int count)
    {
        if (type == TopTargetType.Normal) React(count);
        if (count < ShownCount) targetNum.Node.Punch(0.25f, 0.25f);
        ShownCount = Math.Max(count, 0);
        targetNum.Text = $"{ShownCount}";
        if (type != TopTargetType.Normal && count <= 0) cat.Mood = Mood.Happy;
    }

    void React(int count)
    {
        if (ZTBUtils.gm.moves > swipCount)
        {
            swipCount = ZTBUtils.gm.moves;
            if (count > 0 && count != ShownCount)
            {
                cat.Cheer();
                Sfx.Play(exit);
            }
        }
        if (count > 0 || isCompleted) return;

        isCompleted = true;
        StartRoutine(EatAndLeave());
    }

    IEnumerable<Wait> DropIn()
    {
        yield return Wait.Seconds(targetTag * EntryStagger);
        yield return Travel(Node.LocalPosition with { Y = 0 });
        cat.Cheer();
    }

    IEnumerable<Wait> WalkIn()
    {
        yield return Wait.Seconds(targetTag * EntryStagger);
        var seat = SeatX(targetTotalNum, targetTag);
        cat.IsBounding = true;
        yield return Travel(Node.LocalPosition with { X = seat });
        cat.IsBounding = false;
        Sfx.Play(jump);
        cat.Cheer();
        Node.MoveLocalTo(new(seat, 0, 0), JumpSeconds).Eased(Ease.OutCubic);
        yield return Wait.Seconds(JumpSeconds);
        potTrans.Active = thinkObj.Active = true;
    }

    IEnumerable<Wait> EatAndLeave()
    {
        yield return Wait.For(entering!);
        potTrans.MoveLocalTo(cat.Node.X, potTrans.Y, PotSeconds);
        cat.Mood = Mood.Eating;
        Sfx.Play(eat);
        thinkObj.ScaleTo(0, PotSeconds).Eased(Ease.InBack);
        targetNum.Node.FadeTo(0, PotSeconds);
        doneMark.Active = true;
        yield return Wait.Seconds(3);
        potTrans.FadeTo(0, PotSeconds).Then(() => potTrans.Active = false);
        cat.Mood = Mood.Happy;
        yield return Wait.Seconds(2);

        LeaveMark();
        Sfx.Play(jump);
        var seat = Node.LocalPosition;
        var leap = new Spline([seat, seat + new Vector3(0, 15, 80), new(seat.X, -5, PathDepth)]);
        Node.Tween(JumpSeconds, t => Node.LocalPosition = leap.At(t));
        yield return Wait.Seconds(JumpSeconds);
        cat.IsBounding = true;
        yield return Travel(Node.LocalPosition with { X = -400 });
        Node.Active = false;
    }

    void LeaveMark()
    {
        targetIcon.Node.SetParent(doneMark);
        doneMark.SetParent(Node.Parent!);
        doneMark.MoveLocalTo(Node.X - targetIcon.Node.X, doneMark.Y + 4, JumpSeconds).Eased(Ease.InOutSine);
    }

    Wait Travel(Vector3 place) => Wait.For(Node.MoveLocalTo(place, Vector3.Distance(Node.LocalPosition, place) / Speed));
}
