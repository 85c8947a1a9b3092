namespace Mirpel.Engine;

/// <summary>
/// Walks its node over the navigation mesh, +z forward: round blocks and other bodies, and across links in a leap.
/// </summary>
public sealed partial class NavAgent(float radius) : NavBody(radius)
{
    const float ReplanSeconds = 0.6f;
    const float CornerReach = 0.12f;
    const float EndReach = 0.03f;

    readonly List<NavCorner> path = [];
    readonly List<NavCircle> crowd = [];
    Vector3? goal;
    float sincePlan;
    bool hasNewGoal;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>A stopped agent keeps its destination, and finishes a leap that it has begun.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether the path to the latest destination is still to be found.</summary>
    public bool PathPending => hasNewGoal;

    /// <summary>Where the path ends: the place asked for, or the nearest that is free and can be reached.</summary>
    public Vector3 Destination => path.Count > 0 ? path[^1].Position : Node.Position;

    public float RemainingDistance
    {
        get
        {
            var (from, sum) = (Node.Position, 0f);
            foreach (var corner in path) (from, sum) = (corner.Position, sum + Vector3.Distance(from, corner.Position));
            return sum;
        }
    }

    public override bool IsUnderWay => Leap is not null || (!IsStopped && path.Count > 0);

    NavMesh Mesh => Surface.Mesh;

    /// <summary>Takes effect at once, unless the agent is switched off or in the air.</summary>
    public void SetDestination(Vector3 point)
    {
        (goal, hasNewGoal) = (point, true);
        ResetPatience();
        if (IsRunning && Leap is null) Plan();
    }

    /// <summary>The nearest place to a point where this agent could stand.</summary>
    public Vector3 FreePlaceNear(Vector3 point)
    {
        GatherCrowd();
        return Surface.Finder.FreePlace(point, Node.Position, crowd);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Leap, pace) = (null, 0);
        EndWalk();
    }

    protected override void Update()
    {
        if (Leap is { } leap) Fly(leap);
        else if (!Mesh.Contains(Node.Position)) ReturnToMesh();
        else
        {
            if (!IsStopped && goal is not null) FollowPath();
            else pace = 0;
            if (Leap is null) KeepApart();
        }
    }

    void FollowPath()
    {
        sincePlan += Time.Delta;
        if (hasNewGoal || sincePlan > ReplanSeconds) Plan();
        while (path.Count > 0 && !path[0].ByLeap && IsAt(path[0].Position, path.Count > 1 ? CornerReach : EndReach))
            path.RemoveAt(0);

        if (path.Count == 0 || HasLostPatience()) EndWalk();
        else if (path[0].ByLeap) TakeOff(path[0].Position);
        else WalkTowards(path[0].Position);
    }

    bool IsAt(Vector3 point, float reach) => Vector2.Distance(Node.Position.Flat(), point.Flat()) < reach;

    void Plan()
    {
        Surface.Finder.Find(Node.Position, FreePlaceNear(goal!.Value), crowd, path);
        (sincePlan, hasNewGoal) = (0, false);
    }

    void EndWalk()
    {
        (goal, hasNewGoal) = (null, false);
        path.Clear();
    }

    void GatherCrowd()
    {
        crowd.Clear();
        foreach (var body in Surface.Bodies)
            if (body != this && !body.IsUnderWay) crowd.Add(new(body.Node.Position, Radius + body.Radius));
    }

    /// <summary>For an agent that was put down beside the mesh, or had a block set on top of it.</summary>
    void ReturnToMesh()
    {
        const float ShuffleSpeed = 4;
        Node.Position = Maths.MoveTowards(Node.Position, Mesh.Nearest(Node.Position), ShuffleSpeed * Time.Delta);
    }
}
