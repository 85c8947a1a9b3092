namespace Mirpel.Game;

/// <summary>Sets one of the animator's bools, and leaves it so.</summary>
public sealed class SetBoolParameter2(Shared<string> paramaterName, Shared<bool> boolValue) : BehaviourTask
{
    protected override TaskState OnUpdate()
    {
        var animator = Node.Get<CatAnimator>();
        if (animator is null) Log.Warning("Animator is null");
        animator?.SetBool(paramaterName.Value, boolValue.Value);
        return Answer(animator is not null);
    }
}
