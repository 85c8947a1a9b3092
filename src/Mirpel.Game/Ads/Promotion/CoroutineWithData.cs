namespace Mirpel.Game;

/// <summary>Runs a routine that has an outcome, so that its caller can wait for it and then read what it gave last.</summary>
sealed class CoroutineWithData<T>
{
    /// <param name="steps">Makes the routine from the action to which it gives its outcome.</param>
    public CoroutineWithData(Component owner, Func<Action<T>, IEnumerable<Wait>> steps) =>
        Done = Wait.For(owner.StartRoutine(steps(outcome => result = outcome)));

    public Wait Done { get; }

    public T? result { get; private set; }
}
