namespace Mirpel.Game;

/// <summary>Pans or turns the home's camera with the pointer, lets it glide on, and brings it home after a while.</summary>
public sealed partial class CameraInDoorController : Component
{
    // The values of isMoving.
    const int Free = 0, Waiting = 1, Locked = 2;

    const float ReturnAfterSeconds = 3, ReturnSeconds = 1, TargetSeconds = 0.5f;
    const float FocusMinZ = 6, FocusMaxZ = 9;

    /// <summary>Whoever takes the pointer for itself clears this meanwhile.</summary>
    public bool CanMove = true;
    public MoveType CameraMoveType;

    /// <summary>Its half height scales the moves, with perspective too.</summary>
    public Camera cam = null!;

    /// <summary>An axis moves only if its component is not 0.</summary>
    public Vector3 FreezeDirection;

    /// <summary>The bounds of the local position; when turning, their y bounds the angle.</summary>
    public Vector3 Min, Max;

    /// <summary>The margin inside the bounds out of which a glide springs back.</summary>
    public Vector3 SpringDistance;

    /// <summary>How much a glide slows in a second, in view units a frame.</summary>
    public float friction = 10;
    public bool IsCanAutoMoveInitPosition = true;

    Vector3 NormalFreezeDirection, NormalMin, NormalMax, NormalSpringDistance;
    Vector3 InitPostion;
    int isMoving;
    bool lookAt;

    public enum MoveType { Parallel, Rotate }

    public static CameraInDoorController main => Scene.Require<CameraInDoorController>();

    public void MoveToTarget(float x)
    {
        StopReturn();
        insertion = Vector2.Zero;
        Node.MoveTo(Node.Position with { X = Math.Clamp(x, NormalMin.X, NormalMax.X) }, TargetSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>Switches focus mode on or off. Either way the camera stays locked until something frees it.</summary>
    public void SetCameraState(bool State)
    {
        if (State)
        {
            StopRoutines();
            (Min.Z, Max.Z, SpringDistance) = (FocusMinZ, FocusMaxZ, Vector3.Zero);
        }
        else (FreezeDirection, Min, Max, SpringDistance) = (NormalFreezeDirection, NormalMin, NormalMax, NormalSpringDistance);
        (lookAt, isMoving) = (State, Locked);
    }

    public void StopCameraMove(bool State)
    {
        if (State) StopReturn();
        (lookAt, isMoving) = (State, State ? Locked : Free);
    }

    public void MoveInitPostion()
    {
        (isMoving, insertion) = (Locked, Vector2.Zero);
        Node.MoveLocalTo(InitPostion, ReturnSeconds).Eased(Ease.InOutSine).Then(() => isMoving = Free);
    }

    public void MoveInitPostionIm() => (Node.LocalPosition, insertion, isMoving) = (InitPostion, Vector2.Zero, Free);

    public void OnBeginDrag()
    {
        if (isMoving == Locked) return;

        StopReturn();
        (drag, insertion) = (true, Vector2.Zero);
    }

    public void OnEndDrag()
    {
        drag = false;
        if (lookAt || !IsCanAutoMoveInitPosition) return;

        isMoving = Waiting;
        Delay(ReturnAfterSeconds, () =>
        {
            // After a mere tap there is no way to go, and no reason to ignore the player for a second.
            if (Node.LocalPosition == InitPostion) isMoving = Free;
            else MoveInitPostion();
        });
    }

    // On waking, since the intro carries the camera off as soon as the scene starts.
    protected override void Awake()
    {
        InitPostion = Node.LocalPosition;
        (NormalFreezeDirection, NormalMin, NormalMax, NormalSpringDistance) = (FreezeDirection, Min, Max, SpringDistance);
    }

    void StopReturn()
    {
        StopRoutines();
        Node.CancelTweens();
        isMoving = Free;
    }
}
