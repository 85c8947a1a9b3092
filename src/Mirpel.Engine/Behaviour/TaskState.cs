namespace Mirpel.Engine;

/// <summary>What a behaviour task answers to a tick.</summary>
public enum TaskState
{
    Running,
    Success,
    Failure,
}
