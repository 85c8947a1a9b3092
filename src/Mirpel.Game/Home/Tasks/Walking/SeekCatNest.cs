namespace Mirpel.Game;

/// <summary>Takes a cat to a free bed or, when all are taken, towards the nearest sleeper. Fails if that one wakes meanwhile.</summary>
public sealed class SeekCatNest : CatWalkTask
{
    const float SleeperArriveDistance = 0.8f;

    Node? FightTarget;

    protected override float RunSpeed => SlowRunSpeed;

    protected override void OnStart()
    {
        base.OnStart();
        FightTarget = null;
        SetOut(Home.FreeBedNear(Node.Position));
    }

    protected override TaskState Walk()
    {
        if (FightTarget is null && !Home.IsCanSleep() && Home.GetSleepTarget(Node.Position) is { } sleeper)
            (FightTarget, arriveDistance.Value) = (sleeper, SleeperArriveDistance);

        Follow(FightTarget?.Position ?? Home.FreeBedNear(Node.Position));
        if (!ArrivedByPath) return TaskState.Running;
        if (FightTarget?.Require<CatAnimator>().HasTag("Sleep") != false) return TaskState.Success;

        Log.Info("No Sleep");
        return TaskState.Failure;
    }
}
