namespace Mirpel.Game;

/// <summary>Whether the pot holds food or, with <paramref name="IsFoodOrPoint"/> false, whether there is a place at it.</summary>
public sealed class CanCanEat(Shared<bool> IsFoodOrPoint) : CatTask
{
    protected override TaskState OnUpdate() => Answer(IsFoodOrPoint.Value ? Home.IsHaveFood() : Home.IsCanEating());
}
