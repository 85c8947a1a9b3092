namespace Mirpel.Game;

// How a slot comes to its seat, and how a fed cat leaves it. Walkers use a path that runs behind the seats.
public sealed partial class TargetTopCat
{
    const float Speed = 200;
    const float EntryStagger = 0.5f;
    const float DropHeight = 200;
    const float PathDepth = 200;
    const float PathY = -5;
    const float ExitX = -400;
    const float JumpSeconds = 1;
    const float PotSeconds = 0.5f;

    /// <summary>The steps of leaving: the meal, a wash, a last look, the jump until the cat runs, and the run.</summary>
    const float MealSeconds = 3, WashSeconds = 1, LookSeconds = 1, TakeOffSeconds = 0.8f, RunSeconds = 3;

    /// <summary>Where the first walker waits; each further one waits a <see cref="Pitch"/> behind it.</summary>
    static readonly Vector3 WalkStart = new(300, -20, PathDepth);

    /// <summary>From the seat to the top of the jump off it.</summary>
    static readonly Vector3 LeapRise = new(0, 15, 80);

    bool isSeated;

    float Seat => SeatX(targetTotalNum, targetTag);

    void MoveTargetPos()
    {
        if (targetTag == 0) PlayAudio(enter);
        cat.IsBounding = IsWalker;
        var end = IsWalker ? Node.LocalPosition with { X = Seat } : Node.LocalPosition with { Y = 0 };
        Node.MoveLocalTo(end, Vector3.Distance(Node.LocalPosition, end) / Speed).Then(EndOfMove);
    }

    void EndOfMove()
    {
        cat.IsBounding = false;
        cat.Cheer();
        if (!IsWalker) return;

        PlayAudio(jump);
        Node.MoveLocalTo(new(Seat, 0, 0), JumpSeconds).Eased(Ease.OutCubic).Then(JumpEnd);
    }

    void JumpEnd()
    {
        potTrans.Scale = 0;
        potTrans.Active = thinkObj.Active = isSeated = true;
        potTrans.ScaleTo(1, PotSeconds).Eased(Ease.OutBack);
    }

    IEnumerable<Wait> EatAndLeave()
    {
        // A goal can be met while its cat is still on the way in.
        yield return Wait.Until(() => isSeated);
        Eat();
        yield return Wait.Seconds(MealSeconds);
        HidePot();
        yield return Wait.Seconds(WashSeconds);
        cat.Cheer();
        yield return Wait.Seconds(LookSeconds);
        LeaveMark();
        JumpOff();
        yield return Wait.Seconds(TakeOffSeconds);
        cat.IsBounding = true;
        Node.Tween(Seat, ExitX, (Seat - ExitX) / Speed, x => Node.X = x);
        Delay(RunSeconds, HideObject);
    }

    void Eat()
    {
        potTrans.MoveLocalTo(cat.Node.X, potTrans.Y, PotSeconds);
        cat.Mood = Mood.Eating;
        PlayAudio(eat);
        thinkObj.ScaleTo(0, PotSeconds).Eased(Ease.InBack);
        targetNum.Node.FadeTo(0, PotSeconds);
        doneMark.Active = true;
    }

    void HidePot()
    {
        potTrans.FadeTo(0, PotSeconds).Then(() => potTrans.Active = false);
        cat.Mood = Mood.Happy;
        PlayAudio(idle_Lick);
    }

    void LeaveMark()
    {
        targetIcon.Node.SetParent(doneMark);
        doneMark.SetParent(Node.Parent!);
        doneMark.MoveLocalTo(Node.X - targetIcon.Node.X, doneMark.Y + 4, JumpSeconds).Eased(Ease.InOutSine);
    }

    // It leaves x alone, since the run begins before the jump has ended.
    void JumpOff()
    {
        PlayAudio(jump);
        var leap = new Spline(Node.LocalPosition, Node.LocalPosition + LeapRise, new(Seat, PathY, PathDepth));
        Node.Tween(JumpSeconds, t => Node.LocalPosition = leap.At(t) with { X = Node.X });
    }

    void HideObject() => Node.Active = false;
}
