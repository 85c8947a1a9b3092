namespace Mirpel.Engine;

/// <summary>
/// Keeps hidden copies of templates for reuse. A copy comes back as it was left, apart from its pose and opacity.
/// </summary>
public sealed class Pool : Component
{
    readonly Dictionary<Template, Stack<Node>> spares = [];
    readonly Dictionary<Node, Copy> copies = [];

    /// <summary>The current scene's pool of that name, made on first use.</summary>
    public static Pool Named(string name)
    {
        var scene = Scene.Current;
        if (!scene.Pools.TryGetValue(name, out var pool)) scene.Pools[name] = pool = scene.Root.Child(name).Add<Pool>();
        return pool;
    }

    /// <summary>
    /// Shows a copy at a place in the world, under <paramref name="parent"/> or else under the pool's own node.
    /// </summary>
    public Node Spawn(Template template, Vector3 position, Node? parent = null)
    {
        parent ??= Node;
        if (TakeSpare(template) is not { } node)
        {
            node = template.Instantiate(parent, position);
            copies[node] = new(template, node.LocalRotation, node.LocalScale);
            return node;
        }

        var copy = copies[node];
        copy.InUse = true;
        if (node.Parent != parent) node.SetParent(parent, keepWorldPose: false);
        (node.Position, node.LocalRotation, node.LocalScale, node.Alpha) = (position, copy.Rotation, copy.Scale, 1);
        node.Active = true;
        return node;
    }

    /// <summary>Hides a copy and cancels its tweens. A second return does nothing; a node from elsewhere is destroyed.</summary>
    public void Despawn(Node node)
    {
        if (!copies.TryGetValue(node, out var copy)) node.Destroy();
        else if (copy.InUse)
        {
            copy.InUse = false;
            node.CancelTweens();
            node.Active = false;
            SparesOf(copy.Template).Push(node);
        }
    }

    /// <summary>Takes a copy back after a while of game time, unless its tweens are cancelled first.</summary>
    public void Despawn(Node node, float seconds) => node.After(seconds, () => Despawn(node));

    Node? TakeSpare(Template template)
    {
        var stack = SparesOf(template);
        while (stack.TryPop(out var node))
        {
            if (!node.IsGone) return node;
            copies.Remove(node);
        }

        return null;
    }

    Stack<Node> SparesOf(Template template) => spares.TryGetValue(template, out var stack) ? stack : spares[template] = [];

    sealed record Copy(Template Template, Quaternion Rotation, Vector3 Scale)
    {
        public bool InUse { get; set; } = true;
    }
}
