/*
 * Holds the enabled colliders, which add and remove themselves. Each fixed step moves the bodies
 * first, so overlaps are tested at the solver's new poses, then gathers trigger pairs and tells
 * both nodes. The solver exists only once Dynamics is read, as RigidBody does in Start.
 */
namespace Mirpel.Engine;

/// <summary>A scene's colliders. In each fixed step it moves the rigid bodies, if there are any, and reports overlaps.</summary>
sealed class PhysicsWorld : Component
{
    HashSet<(Collider Trigger, Collider Visitor)> overlaps = [];
    HashSet<(Collider Trigger, Collider Visitor)> earlierOverlaps = [];
    Dynamics? dynamics;

    public List<Collider> Colliders { get; } = [];

    public Dynamics Dynamics => dynamics ??= new();

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        dynamics?.Forget(collider);
    }

    protected override void FixedUpdate()
    {
        dynamics?.Step(Colliders);

        (overlaps, earlierOverlaps) = (earlierOverlaps, overlaps);
        // After the swap this set holds pairs from two steps ago. A pair overlapping in steps 1, 2
        // and 4 enters in 1 and 4.
        overlaps.Clear();
        foreach (var trigger in Colliders)
            if (trigger.IsTrigger) FindVisitors(trigger);

        // Runs after the search, since handlers may enable or disable colliders and so change
        // Colliders.
        foreach (var (trigger, visitor) in overlaps)
        {
            var isNew = !earlierOverlaps.Contains((trigger, visitor));
            Tell(trigger.Node, visitor, isNew);
            Tell(visitor.Node, trigger, isNew);
        }
    }

    protected override void OnDestroy()
    {
        dynamics?.Dispose();
        dynamics = null;
    }

    void FindVisitors(Collider trigger)
    {
        foreach (var other in Colliders)
            if (!other.IsTrigger && other.Node != trigger.Node && trigger.Overlaps(other)) overlaps.Add((trigger, other));
    }

    static void Tell(Node node, Collider other, bool isNew)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ITriggerHandler handler || !node.Components[i].IsRunning) continue;

            if (isNew) handler.OnTriggerEnter(other);
            handler.OnTriggerStay(other);
        }
    }
}
