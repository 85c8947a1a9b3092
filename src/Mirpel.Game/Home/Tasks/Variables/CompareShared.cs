namespace Mirpel.Game;

/// <summary>Whether a variable is at least a value or, with <paramref name="IsBigger"/> false, at most that.</summary>
public abstract class CompareShared<T>(Shared<T> variable, Shared<T> compareTo, Shared<bool> IsBigger) : BehaviourTask
    where T : INumber<T>
{
    protected override TaskState OnUpdate() =>
        Answer(IsBigger.Value ? variable.Value >= compareTo.Value : variable.Value <= compareTo.Value);
}

public sealed class CompareSharedFloat2(Shared<float> variable, Shared<float> compareTo, Shared<bool> IsBigger)
    : CompareShared<float>(variable, compareTo, IsBigger);

public sealed class CompareSharedInt2(Shared<int> variable, Shared<int> compareTo, Shared<bool> IsBigger)
    : CompareShared<int>(variable, compareTo, IsBigger);
