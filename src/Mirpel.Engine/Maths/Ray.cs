namespace Mirpel.Engine;

/// <summary>A half-line; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray it meets a plane, or null if it never does.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < 1e-6f) return null;

        var distance = Vector3.Dot(point - Origin, normal) / approach;
        return distance >= 0 ? distance : null;
    }
}
