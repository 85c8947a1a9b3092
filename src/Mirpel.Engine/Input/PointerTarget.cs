namespace Mirpel.Engine;

/// <summary>A shape that takes the pointer for its node and keeps it from whatever lies behind.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>The middle of the shape, in the world.</summary>
    public virtual Vector3 Center => Node.Position;

    /// <summary>How far along a ray it is hit, or null if it is missed.</summary>
    public abstract float? DistanceAlong(Ray ray);

    protected override void OnEnable() => Run.Current.Input.Pointer.Targets.Add(this);

    protected override void OnDisable() => Run.Current.Input.Pointer.Targets.Remove(this);
}
