namespace Mirpel.Game;

/// <summary>Takes a cat to the food pot, and after it if it is moved.</summary>
public sealed class SeekCatFoodPot : CatWalkTask
{
    protected override float RunSpeed => SlowRunSpeed;

    protected override void OnStart()
    {
        base.OnStart();
        SetOut(Home.EatingPoint.Position);
    }

    protected override TaskState Walk()
    {
        if (ArrivedByPath) return TaskState.Success;

        Follow(Home.EatingPoint.Position);
        return TaskState.Running;
    }
}
