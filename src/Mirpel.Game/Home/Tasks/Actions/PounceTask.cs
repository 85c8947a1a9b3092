namespace Mirpel.Game;

/// <summary>A jump that moves the cat itself instead of its agent, quickly at first and slowly at the end.</summary>
public abstract class PounceTask : CatTask
{
    protected const float JumpRate = 2;

    const float Reach = 0.1f;
    const float HopHeight = 0.3f, HopSeconds = 0.25f;

    /// <summary>The jump's trigger.</summary>
    public string paramaterName = "Jump";

    /// <summary>What is lifted in an arc while the cat's body slides.</summary>
    public Node? Figure;

    protected void TakeOff(Vector3 landing)
    {
        Face(landing);
        Animator.SetTrigger(paramaterName);
        Figure?.Tween(0, HopHeight, HopSeconds, height => Figure.Y = height).Eased(Ease.OutQuad).BackAndForth(times: 1);
    }

    protected bool IsAt(Vector3 point) => Vector3.Distance(Node.Position, point) <= Reach;

    /// <summary>Closes a share of the gap to a point in every tick, and succeeds once it is there.</summary>
    protected TaskState Approach(Vector3 point, float rate)
    {
        if (IsAt(point)) return TaskState.Success;

        Node.Position = Vector3.Lerp(Node.Position, point, rate * BehaviourTree.TickSeconds);
        return TaskState.Running;
    }
}
