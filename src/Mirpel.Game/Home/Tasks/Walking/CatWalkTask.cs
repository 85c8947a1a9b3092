namespace Mirpel.Game;

/// <summary>A task that takes a cat somewhere, in a gait that suits its speed and with a jump across every link.</summary>
public abstract class CatWalkTask : CatTask
{
    protected const float WalkSpeed = 0.5f, TrotSpeed = 0.8f, FastRunSpeed = 1.5f, SlowRunSpeed = 1.2f;

    /// <summary>
    /// Walks that end by distance compare this with the square of the distance; the others with the path that is left.
    /// </summary>
    public Shared<float> arriveDistance = 0.1f;
    public Shared<float> speed = 10f;

    /// <summary>In degrees a second.</summary>
    public Shared<float> angularSpeed = 320f;

    NavLink? leap;
    Vector3 prevPosition;

    protected NavAgent Agent { get; private set; } = null!;

    protected virtual float RunSpeed => FastRunSpeed;

    protected bool ArrivedByDistance =>
        IsOnItsFeet && Vector3.DistanceSquared(Node.Position, Agent.Destination) < arriveDistance.Value;

    protected bool ArrivedByPath => IsOnItsFeet && Agent.RemainingDistance < arriveDistance.Value;

    bool IsOnItsFeet => !Agent.PathPending && Agent.Leap is null;

    protected override void OnAwake()
    {
        base.OnAwake();
        Agent = Node.Require<NavAgent>();
    }

    protected override void OnStart()
    {
        (Agent.Speed, Agent.AngularSpeed, Agent.IsStopped) = (speed.Value, angularSpeed.Value, false);
        leap = Agent.Leap;
        if (leap is null) Animator.EndMove();
    }

    protected sealed override TaskState OnUpdate()
    {
        if (Agent.Leap != leap)
        {
            leap = Agent.Leap;
            if (leap is { } link) Animator.SetTrigger(link.IsDropDown ? "Jump2" : "Jump");
            else ChooseGait();
        }
        return Walk();
    }

    /// <summary>The task's own part of an update.</summary>
    protected abstract TaskState Walk();

    protected override void OnEnd() => Halt();

    protected void Halt()
    {
        Animator.StopGait();
        Agent.IsStopped = true;
    }

    protected void SetOut(Vector3 target)
    {
        Agent.SetDestination(prevPosition = target);
        ChooseGait();
    }

    /// <summary>Whether a target is no longer where the cat was last sent.</summary>
    protected bool HasMoved(Vector3 target) => Vector3.DistanceSquared(target, prevPosition) >= 1e-10f;

    protected void Follow(Vector3 target)
    {
        if (HasMoved(target)) Agent.SetDestination(prevPosition = target);
    }

    protected virtual void ChooseGait()
    {
        var (gait, pace) =
            Dice.Rules.Range(0, 3) switch { 0 => ("Walk", WalkSpeed), 1 => ("Trot", TrotSpeed), _ => ("Run", RunSpeed) };
        TakeGait(gait, pace);
    }

    protected void TakeGait(string gait, float pace)
    {
        Animator.StopGait();
        Animator.SetBool(gait, true);
        Agent.Speed = pace;
    }
}
