namespace Mirpel.Engine;

/// <summary>A named place in the scene tree. It does nothing by itself: its components give it a look and a behaviour.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool isRoot;
    int? ownLayer;

    Node(string name) => Name = name;

    public string Name { get; set; }

    /// <summary>A free label that triggers and ray casts tell nodes apart by.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Opacity of this node and of everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Decides which cameras see the node, from 0 to 31. Unless it is set, it is the parent's.</summary>
    public int Layer
    {
        get => ownLayer ?? Parent?.Layer ?? Layers.World;
        set => ownLayer = value;
    }

    /// <summary>The node's own switch. It is shown only while its ancestors' switches are on as well.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshShown();
        }
    }

    public bool IsShown { get; private set; }

    /// <summary>True from the end of the frame in which the node was destroyed.</summary>
    public bool IsGone { get; private set; }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Tweens remember this and end when it has moved on.</summary>
    internal int TweenEpoch { get; private set; }

    internal static Node Root(string name, bool active) => new(name) { isRoot = true, active = active, IsShown = active };

    /// <summary>Makes an empty child, drawn over its earlier siblings at the same depth.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new Node(name) { Parent = this, IsShown = IsShown, localPosition = new(x, y, z) };
        children.Add(child);
        return child;
    }

    /// <summary>
    /// Makes a child and shows it only once it is built, so that its components wake with their references set.
    /// </summary>
    public Node Child(string name, Action<Node> build)
    {
        var child = Child(name);
        child.active = false;
        child.IsShown = false;
        build(child);
        child.Active = true;
        return child;
    }

    /// <summary>Attaches a component. On a node that is shown it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>This node's first component of a type, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>This node's first component of a type, which must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or under it, shown or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of a type on this node or under it, shown or not, in tree order.</summary>
    public IEnumerable<T> All<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything under it, in tree order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The first node of that name anywhere under this one, shown or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Makes the node the last child of another, by default without moving, turning or resizing it in the world.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot go under itself.");

        if (keepWorldPose && parent != Parent) ExpressPoseIn(parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        RefreshShown();
    }

    /// <summary>Ends every tween of this node where it is, without their completions.</summary>
    public void CancelTweens() => TweenEpoch++;

    /// <summary>Removes the node and everything under it at the end of the frame.</summary>
    public void Destroy() => Run.Current.Lifecycle.Doom(this);

    /// <summary>Removes the node after a while of game time.</summary>
    public void Destroy(float seconds) => this.After(seconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsGone) return;

        Active = false;
        Bury();
        Parent?.children.Remove(this);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Whether this node comes after another in tree order, and so is drawn over it at the same depth.</summary>
    internal bool Follows(Node other)
    {
        if (IsWithin(other)) return true;
        if (other.IsWithin(this)) return false;

        var mine = this;
        while (!other.IsWithin(mine.Parent!)) mine = mine.Parent!;
        while (other.Parent != mine.Parent) other = other.Parent!;
        return mine.Parent!.children.IndexOf(mine) > mine.Parent.children.IndexOf(other);
    }

    void Bury()
    {
        for (var i = 0; i < components.Count; i++) components[i].Bury();
        for (var i = 0; i < children.Count; i++) children[i].Bury();
        IsGone = true;
        CancelTweens();
    }

    // The whole subtree changes state before any component hears of it, so that a waking parent finds its children shown.
    void RefreshShown()
    {
        if (UpdateShown()) NotifyComponents();
    }

    bool UpdateShown()
    {
        var shown = active && !IsGone && (Parent?.IsShown ?? isRoot);
        if (shown == IsShown) return false;

        IsShown = shown;
        foreach (var child in children) child.UpdateShown();
        return true;
    }

    void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.active) child.NotifyComponents();

            // A callback may have moved the child elsewhere; its successor then stands at the same index.
            if (child.Parent != this) i--;
        }
    }
}
