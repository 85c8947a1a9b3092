namespace Mirpel.Engine;

/// <summary>One channel of one node that an animator has taken over, with its rest value and where a blend started.</summary>
sealed class AnimatedValue
{
    readonly Node node;
    readonly Channel channel;
    readonly Vector3 restPosition;
    readonly Quaternion restRotation;
    readonly Vector3 restScale;
    readonly Vector3 neutral;
    Vector3 current;
    Vector3 blendStart;

    public AnimatedValue(Node node, Channel channel)
    {
        (this.node, this.channel) = (node, channel);
        (restPosition, restRotation, restScale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        current = blendStart = neutral = channel switch
        {
            Channel.Scale => Vector3.One,
            Channel.Alpha => new(node.Alpha),
            _ => default
        };
    }

    /// <summary>The playing clip's curve for this value; without one it goes back to rest.</summary>
    public Func<float, Vector3>? Curve { get; set; }

    public void BeginBlend() => (blendStart, Curve) = (current, null);

    public void Apply(float t, float blend)
    {
        current = Vector3.Lerp(blendStart, Curve?.Invoke(t) ?? neutral, blend);
        switch (channel)
        {
            case Channel.Position: node.LocalPosition = restPosition + current; break;
            case Channel.Rotation: node.LocalRotation = restRotation * Maths.Euler(current); break;
            case Channel.Scale: node.LocalScale = restScale * current; break;
            case Channel.Alpha: node.Alpha = current.X; break;
        }
    }
}
