namespace Mirpel.Game;

/// <summary>Whether the cat sees something.</summary>
public abstract class SightTask : CatTask
{
    public Shared<Node?> targetObject = new(null);

    /// <summary>The layers that can hide the target.</summary>
    public int objectLayerMask;
    public Shared<float> fieldOfViewAngle = 90f, viewDistance = 1000f;

    /// <summary>Where the cat's eyes are, in its own space.</summary>
    public Shared<Vector3> offset = Vector3.Zero;
    public Shared<Node?> objectInSight = new(null);

    protected abstract Node DefaultTarget { get; }

    protected override TaskState OnUpdate()
    {
        var target = targetObject.Value ??= DefaultTarget;
        var seen = Physics.Sees(Node, offset.Value, target, fieldOfViewAngle.Value, viewDistance.Value, objectLayerMask);
        objectInSight.Value = seen ? target : null;
        return Answer(seen);
    }
}
