namespace Mirpel.Game;

/// <summary>Takes a cat to a free place at the food pot, and after it if it is moved.</summary>
public sealed class SeekCatFoodPot : CatWalkTask
{
    protected override float RunSpeed => SlowRunSpeed;

    protected override void OnStart()
    {
        base.OnStart();
        SetOut(Home.FreePotPlaceNear(Node.Position));
    }

    protected override TaskState Walk()
    {
        if (ArrivedByPath) return TaskState.Success;

        Follow(Home.FreePotPlaceNear(Node.Position));
        return TaskState.Running;
    }
}
