namespace Mirpel.Engine;

/// <summary>A recipe for a node and all that hangs on it. Keep one instance for each kind of thing: pools sort by it.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>
    /// Builds a copy at a place in the world, or at its parent's origin. It wakes when it is complete and in place.
    /// </summary>
    public Node Instantiate(Node parent, Vector3? position = null) => parent.Child(name, node =>
    {
        build(node);
        if (position is { } place) node.Position = place;
    });
}
