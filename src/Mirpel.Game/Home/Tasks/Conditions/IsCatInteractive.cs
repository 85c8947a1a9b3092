namespace Mirpel.Game;

/// <summary>
/// One time in six, takes the place in front of the camera if it is free. <see cref="CatInteractive"/> gives it back.
/// </summary>
public sealed class IsCatInteractive : CatTask
{
    const int Odds = 6;

    protected override TaskState OnUpdate()
    {
        if (Dice.Rules.Range(0, Odds) != 0 || Home.CatInteractive is not null) return TaskState.Failure;

        Home.CatInteractive = Node;
        return TaskState.Success;
    }
}
