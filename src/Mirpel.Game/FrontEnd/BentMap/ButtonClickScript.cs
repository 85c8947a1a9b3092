namespace Mirpel.Game;

/// <summary>
/// The bent world's camera: it starts behind the next level to beat and slides along the depth axis as the player drags
/// up and down or turns the wheel, never beyond its two marks.
/// </summary>
public sealed class ButtonClickScript : Component
{
    public required Camera myCamera;
    public required Node startTransform, endTransform;

    /// <summary>How far behind the level that it starts at the camera stands, in world units.</summary>
    public required float distance;

    /// <summary>
    /// Depth units for each unit that the pointer's point on the near plane rises. Negative: drawing the ground towards
    /// the player carries the camera on, as if the finger held the ground.
    /// </summary>
    public required float dragFactor;

    /// <summary>Depth units for each notch of the wheel turned away from the player.</summary>
    public required float wheelStep;

    public int current_level;
    public Vector3 down, current, cur_ScreenToWorld;
    public float carmertolevetsub, dela;

    /// <summary>Moves the camera to a depth within its marks.</summary>
    public void MoveTo(float depth) =>
        Node.Position = Node.Position with { Z = Math.Clamp(depth, startTransform.Position.Z, endTransform.Position.Z) };

    protected override void Start()
    {
        current_level = LevelNumbers.Next - 1;
        carmertolevetsub = -distance;
        MoveTo(BentRoute.PlaceOf(LevelNumbers.Next).Z + carmertolevetsub);
    }

    protected override void Update()
    {
        if (GameData.isPanelOpen) return;

        if (Input.Wheel != 0) MoveTo(Node.Position.Z + Input.Wheel * wheelStep);
        if (!Input.IsDown || Input.PressedOnInterface) return;

        if (Input.Pressed) down = PointerOnNearPlane();

        current = Node.Position;
        cur_ScreenToWorld = PointerOnNearPlane();
        dela = cur_ScreenToWorld.Y - down.Y;
        if (dela == 0) return;

        MoveTo(current.Z + dela * dragFactor);
        down.Y += dela;
    }

    Vector3 PointerOnNearPlane()
    {
        var ray = myCamera.RayThrough(Input.Position);
        return ray.At(myCamera.Near / Vector3.Dot(ray.Direction, Node.Forward));
    }
}
