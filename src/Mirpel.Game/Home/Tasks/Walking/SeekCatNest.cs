namespace Mirpel.Game;

/// <summary>
/// Takes a cat to a free bed or, when all are taken, towards the nearest sleeper. Fails if that one wakes meanwhile.
/// </summary>
public sealed class SeekCatNest : CatWalkTask
{
    const float SleeperArriveDistance = 0.8f;

    Node? FightTarget;

    protected override float RunSpeed => SlowRunSpeed;

    Vector3 Bed => (Home.Beds.Claim(Node) ?? Home.SleepPoint).Position;

    protected override void OnStart()
    {
        base.OnStart();
        FightTarget = null;
        SetOut(Bed);
    }

    protected override TaskState Walk()
    {
        if (FightTarget is null && !Home.IsCanSleep() && Home.GetSleepTarget(Node.Position) is { } sleeper)
            (FightTarget, arriveDistance.Value) = (sleeper, SleeperArriveDistance);

        Follow(FightTarget?.Position ?? Bed);
        if (!ArrivedByPath) return TaskState.Running;
        if (FightTarget?.Require<CatAnimator>().HasTag("Sleep") != false) return TaskState.Success;

        Log.Info("No Sleep");
        return TaskState.Failure;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        Home.Beds.Release(Node);
    }
}
