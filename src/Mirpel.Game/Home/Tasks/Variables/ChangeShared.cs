/*
 * One generic update serves both number types, and the sealed classes only fix T.
 */
namespace Mirpel.Game;

/// <summary>Adds a value to a variable.</summary>
public abstract class ChangeShared<T>(Shared<T> targetVariable, Shared<T> targetValue) : BehaviourTask where T : INumber<T>
{
    protected override TaskState OnUpdate()
    {
        // The amount is read afresh at each update and nothing clamps the sum: 2 plus -3 gives -1.
        targetVariable.Value += targetValue.Value;
        return TaskState.Success;
    }
}

public sealed class ChangeSharedFloat(Shared<float> variable, Shared<float> value) : ChangeShared<float>(variable, value);

public sealed class ChangeSharedInt(Shared<int> variable, Shared<int> value) : ChangeShared<int>(variable, value);
