namespace Mirpel.Engine;

/// <summary>Runs its children in order and fails with the first that fails.</summary>
public class Sequence(params BehaviourTask[] children) : CompositeTask(TaskState.Success, children);
