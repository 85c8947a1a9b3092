namespace Mirpel.Game;

/// <summary>Plays a move to its end, and changes the needs for it.</summary>
/// <param name="paramaterName">The move's trigger, which is also its tag.</param>
public sealed class CatActionPlay(string paramaterName) : CatTask
{
    MoveWait move = null!;

    protected override void OnStart()
    {
        move = new(paramaterName);
        Animator.SetTrigger(paramaterName);
    }

    protected override TaskState OnUpdate()
    {
        if (!move.IsOver(Animator)) return TaskState.Running;

        ChangeAndStoreNeeds();
        return TaskState.Success;
    }
}
