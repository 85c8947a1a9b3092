namespace Mirpel.Game;

/// <summary>Keeps a node of the interface over a thing in the world.</summary>
public sealed class UIContentFollow : Component
{
    /// <summary>In interface units.</summary>
    public Vector2 offsetPos;

    public Node? target;

    /// <summary>The camera that shows the target.</summary>
    public required Camera UiCamera;

    protected override void LateUpdate()
    {
        if (target.Exists()) Node.Position = (UiCamera.WorldToInterface(target.Position) + offsetPos).WithZ();
    }
}
