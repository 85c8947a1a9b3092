/*
 * Follows one pointer from press to release and decides which node or scroll target hears of it.
 * Press picks a node and remembers it as held, together with the nearest scroll target among its
 * parents. MoveTo cuts a drag into short steps, and each step goes either to the handlers or, once
 * the drag is long enough, to the scroll target. Release ends both and tells a click from a drag
 * by picking again.
 */
namespace Mirpel.Engine;

/// <summary>Finds what the pointer touches and tells the handlers on that node.</summary>
sealed class PointerRouter
{
    // In view units. A drag is retraced in steps far smaller than anything that can be touched.
    const float TraceStep = 8;
    const float ScrollThreshold = 10;
    /// <summary>
    /// Hits closer together than this count as level, and the nodes' order decides between them.
    /// </summary>
    const float SameDistance = 2e-3f;

    Vector2 pressedAt;
    /// <summary>
    /// Gets the drags and the release; null once scrolling has begun, which also rules out a click.
    /// </summary>
    Node? held;
    Node? under;
    IScrollTarget? scroller;
    bool isScrolling;

    public HashSet<PointerTarget> Targets { get; } = [];
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public Node? PressedOn { get; private set; }

    public void Press(Vector2 position)
    {
        (Position, pressedAt, IsDown, isScrolling) = (position, position, true, false);
        PressedOn = held = under = Pick(position);
        scroller = held?.GetInParents<IScrollTarget>();
        scroller?.OnGrab();
        Tell(held, static handler => handler.OnPointerDown());
    }

    public void MoveTo(Vector2 position)
    {
        var from = Position;
        // A drag of 20 units makes ceil(2.5) = 3 steps, so nodes crossed between two events still
        // get enter and exit. A pointer that is up takes no steps and only changes its position.
        var steps = IsDown ? (int)MathF.Ceiling(Vector2.Distance(from, position) / TraceStep) : 0;
        for (var step = 1; step <= steps; step++) DragTo(Vector2.Lerp(from, position, (float)step / steps));
        Position = position;
    }

    public void Release()
    {
        // The state is cleared before anyone is told, so handlers already see the pointer as up.
        var (released, scrolled) = (held, scroller);
        (IsDown, held, scroller) = (false, null, null);
        scrolled?.OnLetGo();

        // Picked before the handlers hear of the release, since a button changes its size when it is let go.
        var isClick = released is not null && Pick(Position) == released;
        Tell(released, static handler => handler.OnPointerUp());
        if (isClick) Tell(released, static handler => handler.OnClick());
    }

    /// <summary>The nearest target under a view point, as seen by the last camera that sees any there.</summary>
    public Node? Pick(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, App.ViewSize).Contains(point)) return null;

        for (var i = Camera.Running.Count - 1; i >= 0; i--)
            if (Pick(Camera.Running[i], point) is { } node) return node;
        return null;
    }

    Node? Pick(Camera camera, Vector2 point)
    {
        var ray = camera.RayThrough(point);
        (Node? nearest, var nearestDistance) = (null, float.MaxValue);
        foreach (var target in Targets)
        {
            var node = target.Node;
            if (!camera.CanSee(node.Layer) || target.DistanceAlong(ray) is not { } distance) continue;

            var isInFront = MathF.Abs(distance - nearestDistance) < SameDistance ? node.Follows(nearest!)
                : distance < nearestDistance;
            // Clipping is tested at the hit point, and a clipped target leaves the nearest one so
            // far in place.
            if (isInFront && Clip.Admits(node.Parent!, ray.At(distance))) (nearest, nearestDistance) = (node, distance);
        }

        return nearest;
    }

    void DragTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        // The threshold is the straight distance from the press, not the path travelled. Dragged
        // from 0 to 16, the step at 8 still goes to the held node and the step at 16 starts the
        // scroll.
        if (isScrolling) scroller!.OnScroll(delta);
        else if (scroller is not null && Vector2.Distance(position, pressedAt) > ScrollThreshold) HandOverToScroller();
        else
        {
            Tell(held, static handler => handler.OnPointerDrag());
            Cross(Pick(position));
        }
    }

    void HandOverToScroller()
    {
        var abandoned = held;
        (isScrolling, held) = (true, null);
        Tell(abandoned, static handler => handler.OnPointerUp());
        // Passes on the whole way since the press, so the distance spent reaching the threshold is
        // not lost.
        scroller!.OnScroll(Position - pressedAt);
    }

    void Cross(Node? node)
    {
        if (node == under) return;

        var left = under;
        under = node;
        Tell(left, static handler => handler.OnPointerExit());
        Tell(node, static handler => handler.OnPointerEnter());
    }

    static void Tell(Node? node, Action<IPointerHandler> message)
    {
        // With a null node the comparison is false and nobody is told. The count is read anew each
        // turn, as a handler may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is IPointerHandler handler && node.Components[i].IsRunning) message(handler);
    }
}
