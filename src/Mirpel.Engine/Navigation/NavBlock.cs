namespace Mirpel.Engine;

/// <summary>A box that stands on its node and shapes the navigation mesh while it is shown. It must not move meanwhile.</summary>
public sealed class NavBlock(Vector3 size) : Component
{
    NavSurface? surface;

    /// <summary>Whether agents can stand on its top. A link has to lead them there.</summary>
    public bool IsWalkable { get; init; }

    internal NavVolume Volume => new(Node.Position + Vector3.UnitY * size.Y / 2, size, IsWalkable);

    protected override void OnEnable() => (surface = Scene.Require<NavSurface>()).Add(this);

    protected override void OnDisable() => surface?.Remove(this);
}
