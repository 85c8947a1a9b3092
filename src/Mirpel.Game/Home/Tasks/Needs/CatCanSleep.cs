namespace Mirpel.Game;

/// <summary>Whether a bed is free.</summary>
public sealed class CatCanSleep : CatTask
{
    protected override TaskState OnUpdate() => Answer(Home.IsCanSleep());
}
