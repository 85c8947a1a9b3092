namespace Mirpel.Game;

/// <summary>Takes an unselected cat to the tapped point, and on to any later one.</summary>
public sealed class CatMove : CatWalkTask
{
    protected override void OnStart()
    {
        base.OnStart();
        SetOut(Home.MoveTarget);
    }

    protected override TaskState Walk()
    {
        if (HasMoved(Home.MoveTarget)) SetOut(Home.MoveTarget);
        if (!ArrivedByDistance) return TaskState.Running;

        Cat.LeaveTapWalk();
        if (Home.MoveCount == 0) Home.HaveClickMove = false;
        return TaskState.Success;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        Cat.LeaveTapWalk();
    }
}
