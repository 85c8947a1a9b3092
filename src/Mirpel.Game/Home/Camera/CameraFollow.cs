namespace Mirpel.Game;

/// <summary>Slides the camera sideways after a target, keeping the offset that it had when it was switched on.</summary>
public sealed class CameraFollow : Component
{
    public Node? target;
    public float smoothing = 5;
    public float MinX = -5.8f, MaxX = 5;
    public bool canFollow = true;

    Vector3 offset;

    protected override void OnEnable() => offset = Node.Position - (target?.Position ?? Node.Position);

    protected override void FixedUpdate()
    {
        if (!canFollow || !target.Exists()) return;

        var wanted = Node.Position with { X = Math.Clamp(target.Position.X + offset.X, MinX, MaxX) };
        Node.Position = Vector3.Lerp(Node.Position, wanted, Maths.Clamp01(smoothing * Time.FixedDelta));
    }
}
