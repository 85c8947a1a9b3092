/*
 * Walks to the spot, then plays the greeting and succeeds when its wait is over; whether greeting
 * is null tells Walk which of the two stages it is in.
 */
namespace Mirpel.Game;

/// <summary>Takes a cat to the front of the room, where it greets the player.</summary>
public sealed class CatInteractive : CatWalkTask
{
    MoveWait? greeting;

    protected override void OnStart()
    {
        base.OnStart();
        // A wait left from an earlier run would make Walk skip the journey.
        greeting = null;
        SetOut(Home.GetInteractive() with { Y = Node.Position.Y });
    }

    protected override TaskState Walk()
    {
        if (greeting is not null) return greeting.IsOver(Animator) ? TaskState.Success : TaskState.Running;
        if (!ArrivedByDistance) return TaskState.Running;

        Halt();
        Animator.SetTrigger("InterActive");
        Node.LocalRotation = Quaternion.Identity;
        greeting = new("InterActive");
        return TaskState.Running;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        // Clears the slot only while this cat holds it, so another cat's entry survives.
        if (Home.CatInteractive == Node) Home.CatInteractive = null;
    }
}
