namespace Mirpel.Game;

/// <summary>A prop that the player can lift and carry over the floor while the camera follows it.</summary>
public abstract class CarriedProp : Component
{
    public const string ObstacleTag = "InDoorObstacle";

    public CameraInDoorController CameraControl = null!;
    public CameraFollow CameraFollowSet = null!;
    public SoundClip? PutPotSound;

    /// <summary>The height at rest and when lifted.</summary>
    public float DefaultHigh, TargetHigh;
    public float MoveTime = 0.5f;
    public float MinZ = -2.7f, MaxZ = 3.37f, MinX = -5, MaxX = 4;

    /// <summary>Shown on the floor under the lifted prop.</summary>
    public Node Shadow = null!;

    Vector3 Offset;

    /// <summary>Whether the prop follows the pointer, which it does once the lift has ended.</summary>
    public bool IsDrag { get; private set; }

    protected static UIInDoor InDoor => UIInDoor.Instance;

    /// <summary>The shadow's scale with the prop at rest and lifted.</summary>
    protected abstract (float Resting, float Lifted) ShadowScale { get; }

    protected virtual void StartDrag()
    {
        InDoor.PlaySound(PutPotSound, OneShot: false);
        CameraFollowSet.target = Node;
        (CameraControl.Enabled, CameraFollowSet.Enabled) = (false, true);
        MoveToHeight(TargetHigh).Eased(Ease.OutCubic).Then(MoveEnd);

        Shadow.CancelTweens();
        (Shadow.Active, Shadow.LocalScale) = (true, new(ShadowScale.Resting));
        Shadow.ScaleTo(new Vector3(ShadowScale.Lifted), MoveTime);
        PlaceShadow();
    }

    /// <summary>Follows the pointer for a frame, or drops the prop when it has let go.</summary>
    protected void Drag()
    {
        if (!Input.IsDown) EndDrag();
        else if (HomeLayers.UnderPointer(HomeLayers.Floor, HomeLayers.InDoorBox) is { } hit)
        {
            Node.Position = OverOpenFloor(hit.Node.Tag == ObstacleTag ? PointFor(hit) : ResetPos(PointFor(hit) + Offset));
            PlaceShadow();
        }
    }

    protected virtual void EndDrag()
    {
        InDoor.PlaySound(PutPotSound, OneShot: false);
        MoveToHeight(DefaultHigh).Eased(Ease.InQuad);
        (IsDrag, CameraControl.Enabled, CameraFollowSet.Enabled) = (false, true, false);
    }

    void MoveEnd()
    {
        IsDrag = true;
        var grip = HomeLayers.UnderPointer(HomeLayers.Floor) is { } hit ? PointFor(hit) : Vector3.Zero;
        Offset = (Node.Position - grip) with { Y = 0 };
    }

    Tween MoveToHeight(float height)
    {
        Node.CancelTweens();
        return Node.Tween(Node.Y, height, MoveTime, y => Node.Y = y);
    }

    void PlaceShadow() => Shadow.Position = Node.Position with { Y = Shadow.Position.Y };

    Vector3 PointFor(RayHit hit) =>
        ResetPos(hit is { Node.Tag: ObstacleTag, Collider: BoxCollider box } ? GetPosition(box, hit.Point) : hit.Point);

    Vector3 ResetPos(Vector3 point) => new(Math.Clamp(point.X, MinX, MaxX), Node.Position.Y, Math.Clamp(point.Z, MinZ, MaxZ));

    /// <summary>Slides along the side of an obstacle that the prop is beside; off a corner it stays where it is.</summary>
    Vector3 GetPosition(BoxCollider obstacle, Vector3 hit)
    {
        var own = Node.Position;
        var half = Vector3.Abs(Vector3.Transform(obstacle.Size, obstacle.Node.Rotation)) / 2;
        var apart = Vector3.Abs(own - obstacle.Center);
        return apart.X < half.X ? own with { X = hit.X } : apart.Z < half.Z ? own with { Z = hit.Z } : own;
    }

    // The grip's offset can carry a prop over furniture that the pointer is not on; put down there, no cat could reach it.
    static Vector3 OverOpenFloor(Vector3 point) =>
        Scene.Require<NavSurface>().Mesh.NearestOnFloor(point) with { Y = point.Y };
}
