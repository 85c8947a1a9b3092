namespace Mirpel.Game;

/// <summary>Whether two flags agree while a target waits for the selected cat.</summary>
public sealed class CompareSelectState(Shared<bool> variable, Shared<bool> compareTo) : CatTask
{
    protected override TaskState OnUpdate() => Answer(variable.Value == compareTo.Value && Home.HaveClickTarget);
}
