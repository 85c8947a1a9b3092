namespace Mirpel.Game;

/// <summary>Takes a cat to a random point of the walk area.</summary>
public sealed class Wander2 : CatWalkTask
{
    protected override void OnStart()
    {
        base.OnStart();
        SetOut(Home.GetTarget() with { Y = Node.Position.Y });
    }

    protected override TaskState Walk()
    {
        if (!ArrivedByDistance) return TaskState.Running;

        ChangeAndStoreNeeds();
        return TaskState.Success;
    }
}
