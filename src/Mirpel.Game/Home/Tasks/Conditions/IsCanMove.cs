namespace Mirpel.Game;

/// <summary>
/// Whether this cat may answer a tap on the room. Success takes one of the two places, which <see cref="CatMove"/> gives back.
/// </summary>
public sealed class IsCanMove(Shared<bool> IsMove) : CatTask
{
    const int MostWalkers = 2;

    protected override TaskState OnUpdate()
    {
        if (Home.MoveCount >= MostWalkers) Home.HaveClickMove = false;
        if (!Home.HaveClickMove || Home.CatSelect is not null || IsMove.Value) return TaskState.Failure;

        IsMove.Value = true;
        Home.MoveCount++;
        return TaskState.Success;
    }
}
