namespace Mirpel.Engine;

/// <summary>Curls the world away: a point at depth z before the camera is shown moved by (z / distance)² × offset.</summary>
public readonly record struct WorldBend(float Distance, Vector3 Offset)
{
    /// <summary>How far a point moves for each square unit of its depth. The default bend moves nothing.</summary>
    public Vector3 Curve => Distance == 0 ? Vector3.Zero : Offset / (Distance * Distance);

    /// <summary>Where a point in the camera's space is shown.</summary>
    public Vector3 Apply(Vector3 point) => point + point.Z * point.Z * Curve;

    /// <summary>The point in the camera's space that is shown at a place; exact while the offset keeps the depth.</summary>
    public Vector3 Undo(Vector3 shown) => shown - shown.Z * shown.Z * Curve;
}
