namespace Mirpel.Game;

/// <summary>Takes a cat to a free place at the food pot, and after it if it is moved.</summary>
public sealed class SeekCatFoodPot : CatWalkTask
{
    protected override float RunSpeed => SlowRunSpeed;

    Vector3 Target => (Home.PotPlaces.Claim(Node) ?? Home.EatingPoint).Position;

    protected override void OnStart()
    {
        base.OnStart();
        SetOut(Target);
    }

    protected override TaskState Walk()
    {
        if (ArrivedByPath) return TaskState.Success;

        Follow(Target);
        return TaskState.Running;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        Home.PotPlaces.Release(Node);
    }
}
