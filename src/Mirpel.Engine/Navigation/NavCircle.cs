namespace Mirpel.Engine;

/// <summary>The ground that somebody stands on: other agents' centres keep <paramref name="Radius"/> away from it.</summary>
public readonly record struct NavCircle(Vector3 Center, float Radius)
{
    /// <summary>Bodies further apart in height than this are on different surfaces and do not meet.</summary>
    public const float BodyHeight = 0.35f;

    public bool Covers(Vector3 point) =>
        Math.Abs(point.Y - Center.Y) < BodyHeight && Vector2.DistanceSquared(point.Flat(), Center.Flat()) < Radius * Radius;
}
