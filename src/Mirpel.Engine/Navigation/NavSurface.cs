namespace Mirpel.Engine;

/// <summary>A scene's navigation mesh and everybody on it. The mesh is built again whenever a block has come or gone.</summary>
/// <param name="clearance">How far an agent's centre stays from walls and blocks.</param>
public sealed class NavSurface(NavVolume floor, IReadOnlyList<NavLink> links, float clearance) : Component
{
    readonly List<NavBlock> blocks = [];
    NavMesh? mesh;
    PathFinder? finder;

    public NavMesh Mesh => mesh ??= new(floor, blocks.ConvertAll(block => block.Volume), links, clearance);

    internal PathFinder Finder => finder ??= new(Mesh);

    internal List<NavBody> Bodies { get; } = [];

    internal void Add(NavBlock block)
    {
        blocks.Add(block);
        (mesh, finder) = (null, null);
    }

    internal void Remove(NavBlock block)
    {
        blocks.Remove(block);
        (mesh, finder) = (null, null);
    }
}
