namespace Mirpel.Game;

/// <summary>Takes a cat up onto a seat: the table, unless told otherwise.</summary>
public sealed class SeekTable : CatWalkTask
{
    public Shared<Node?> targetTransform = new(null);

    protected override float RunSpeed => SlowRunSpeed;

    protected override void OnStart()
    {
        base.OnStart();
        SetOut((targetTransform.Value ??= Home.TablePoint).Position);
    }

    protected override TaskState Walk()
    {
        if (!ArrivedByDistance) return TaskState.Running;

        ChangeNeeds();
        return TaskState.Success;
    }
}
