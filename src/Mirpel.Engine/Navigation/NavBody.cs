namespace Mirpel.Engine;

/// <summary>Something round and movable on the navigation mesh, which agents keep clear of.</summary>
public class NavBody(float radius) : Component
{
    public float Radius => radius;

    /// <summary>Paths are laid round those who stand; those who are under way are only dodged.</summary>
    public virtual bool IsUnderWay => false;

    protected NavSurface Surface { get; private set; } = null!;

    protected override void Awake() => Surface = Scene.Require<NavSurface>();

    protected override void OnEnable() => Surface.Bodies.Add(this);

    protected override void OnDisable() => Surface.Bodies.Remove(this);
}
