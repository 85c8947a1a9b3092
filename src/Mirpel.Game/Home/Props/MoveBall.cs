namespace Mirpel.Game;

/// <summary>The toy ball: a short hold lifts it, and letting go hands it back to gravity.</summary>
public sealed class MoveBall : CarriedProp
{
    public const string BallName = "Ball";

    const float HoldSeconds = 0.2f;

    // Changes of speed, in units a second, at which a bounce is first heard and at its loudest.
    const float SoftestBounce = 0.9f, HardestBounce = 6;

    public RigidBody BallRigid = null!;

    bool IsTouch;
    float TouchTime;

    protected override (float Resting, float Lifted) ShadowScale => (0.8f, 0.5f);

    protected override void Awake() => BallRigid.Jolted += Bounce;

    protected override void Update()
    {
        if (GameData.IndoorUIShow is not null || CatController.Instance.IsMovePot) return;

        if (IsDrag) Drag();
        else if (IsHeld())
        {
            (TouchTime, IsTouch) = (IsTouch ? TouchTime + Time.Delta : 0, true);
            if (TouchTime >= HoldSeconds) StartDrag();
        }

        if (Input.Released) IsTouch = false;
    }

    protected override void StartDrag()
    {
        base.StartDrag();
        BallRigid.IsKinematic = CatController.Instance.IsMoveBall = true;
    }

    protected override void EndDrag()
    {
        base.EndDrag();
        Shadow.Active = IsTouch = BallRigid.IsKinematic = CatController.Instance.IsMoveBall = false;
    }

    // Holding a cat that stands in front of the ball, or carrying one across it, must not pick the ball up.
    bool IsHeld() =>
        Input.IsDown && !Input.PressedOnInterface && !BallRigid.IsKinematic && !Scene.Require<MoveCat>().grabbed
        && HomeLayers.UnderPointer(HomeLayers.Props, HomeLayers.CatMain)?.Node.Tag == BallName;

    void Bounce(float jolt)
    {
        if (jolt > SoftestBounce) RoomSound.Play("home/ball-bounce", Node, Maths.Progress(0, HardestBounce, jolt));
    }
}
