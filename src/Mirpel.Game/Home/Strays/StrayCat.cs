namespace Mirpel.Game;

/// <summary>
/// Lets a cat wander without a tree or an agent: in straight lines, to random points of an area that must be clear.
/// </summary>
public abstract class StrayCat : Component
{
    const float ShortestWalk = 0.8f, ArriveDistance = 0.4f;
    const float TrotSpeed = 1, RunSpeed = 2;

    /// <summary>The cat that moves. It, or something under it, has a character controller and an animator.</summary>
    public Node P_Cat = null!;

    /// <summary>A marker that is kept on the walk's target.</summary>
    public Node MoveTarget = null!;

    /// <summary>Its position is the middle of the area and its scale the size.</summary>
    public Node MoveArea = null!;

    /// <summary>An idle cat sets out in one frame of twice so many.</summary>
    public float Vitality = 50;
    public float gravity = 20;

    CharacterController controller = null!;
    Vector3 moveDirection, endPosition;
    float speed;
    bool OnMove_Flag;

    protected CatAnimator Animator { get; private set; } = null!;

    /// <summary>The animator's bools for the three gaits.</summary>
    protected abstract (string Walk, string Trot, string Run) Gaits { get; }

    protected abstract void PlaceMarker(Vector3 point);

    /// <summary>Gets a random number from 0 to 9 in every frame on the ground.</summary>
    protected virtual void Fidget(int c_state) { }

    protected override void Start()
    {
        (controller, Animator) = (P_Cat.GetInChildren<CharacterController>()!, P_Cat.GetInChildren<CatAnimator>()!);
        PlaceMarker(endPosition = RandomPoint());
    }

    protected override void Update()
    {
        moveDirection.Y -= gravity * Time.Delta;
        controller.Move(moveDirection * Time.Delta);
        if (!controller.IsGrounded) return;

        moveDirection.Y = 0;
        Fidget(Dice.Looks.Range(0, 10));
        if (OnMove_Flag) Walk();
        else if (Dice.Looks.Range(0, (int)(2 * Vitality)) == 0) SetOut();
    }

    void SetOut()
    {
        PlaceMarker(endPosition = RandomPoint());
        if (Vector3.Distance(Node.LocalPosition, endPosition) <= ShortestWalk) return;

        var runs = Dice.Looks.Range(0, 5) < 2;
        (OnMove_Flag, speed) = (true, runs ? RunSpeed : TrotSpeed);
        Animator.EndMove();
        TakeGait(runs ? Gaits.Run : Gaits.Trot);
    }

    void Walk()
    {
        P_Cat.LookAt(endPosition);
        P_Cat.Position = Maths.MoveTowards(P_Cat.Position, endPosition, speed * Time.Delta);
        if (Vector3.Distance(P_Cat.Position, endPosition) > ArriveDistance) return;

        OnMove_Flag = false;
        TakeGait(null);
    }

    void TakeGait(string? gait)
    {
        foreach (var name in (ReadOnlySpan<string>)[Gaits.Walk, Gaits.Trot, Gaits.Run]) Animator.SetBool(name, name == gait);
    }

    Vector3 RandomPoint()
    {
        var share = new Vector3(Dice.Looks.Range(-0.5f, 0.5f), 0, Dice.Looks.Range(-0.5f, 0.5f));
        return (MoveArea.Position + share * MoveArea.LocalScale) with { Y = P_Cat.Y };
    }
}
