/*
 * Turns the pointer's movement into camera movement. A press starts a drag, insertion takes the
 * movement of each frame, and Pan or Turn applies it; after the release the same value is still
 * applied while friction shrinks it. OnBeginDrag and OnEndDrag also cancel and schedule the
 * camera's return.
 */
namespace Mirpel.Game;

// Following the pointer, and gliding on when it lets go.
public sealed partial class CameraInDoorController
{
    const float SmallestStep = 1;
    const float PanGain = 2, TurnGain = 10, CatchUpRate = 10;

    /// <summary>The pointer's movement in the last frame of a drag, which the glide wears down.</summary>
    Vector2 insertion;
    Vector2 lastPosition;
    bool drag;

    protected override void Update()
    {
        if (Input.IsDown && Input.PressedOnInterface) return;
        if (GameData.IndoorUIShow is not null || !CanMove || isMoving == Locked) return;

        if (Input.Pressed)
        {
            // Makes the drag's first movement zero instead of a jump from where the last drag
            // ended.
            lastPosition = Input.Position;
            OnBeginDrag();
        }

        // Not only in the frame of the release, which goes unseen when the press turned into carrying something.
        if (drag && !Input.IsDown)
        {
            // The last movement is stale by now and would start a glide that nobody asked for.
            if (!Input.Released) insertion = Vector2.Zero;
            OnEndDrag();
        }

        if (drag) (insertion, lastPosition) = (Input.Position - lastPosition, Input.Position);
        if (CameraMoveType == MoveType.Parallel) Pan(insertion);
        else Turn(insertion);
        if (!drag) insertion = insertion.Unit() * Math.Max(0, insertion.Length() - friction * Time.RealDelta);
    }

    void Pan(Vector2 delta)
    {
        if (delta.Length() <= SmallestStep) return;

        var current = Node.LocalPosition;
        // With a half height of 5 and a view 1000 wide, a movement of 100 gives a step of 1.
        var step = new Vector3(delta.X, delta.Y, -delta.X) * (PanGain * cam.HalfHeight / App.ViewSize.X);
        var (wanted, sprung) = (current, current);
        for (var axis = 0; axis < 3; axis++)
        {
            if (FreezeDirection[axis] == 0) continue;

            wanted[axis] = Math.Clamp(current[axis] - step[axis], Min[axis], Max[axis]);
            // Math.Clamp throws if the two margins together exceed the range between Min and Max.
            sprung[axis] = Math.Clamp(current[axis], Min[axis] + SpringDistance[axis], Max[axis] - SpringDistance[axis]);
        }

        if (!drag && sprung != current) wanted = sprung;
        Node.LocalPosition = Vector3.Lerp(current, wanted, Maths.Clamp01(CatchUpRate * Time.Delta));
    }

    void Turn(Vector2 delta)
    {
        if (delta.Length() <= SmallestStep && !drag) return;

        var heading = Node.Forward.Flat().Heading();
        var wanted = Math.Clamp(heading - delta.X * TurnGain * cam.HalfHeight / App.ViewSize.X, Min.Y, Max.Y);
        // Only the change of heading is applied, so the camera's tilt survives.
        Node.Rotation = Maths.Euler(0, wanted - heading, 0) * Node.Rotation;
    }
}
