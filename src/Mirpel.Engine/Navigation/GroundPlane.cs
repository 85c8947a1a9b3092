namespace Mirpel.Engine;

/// <summary>Conversions between world points and the ground plane, whose two coordinates are the world's x and z.</summary>
public static class GroundPlane
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>The turn about the vertical axis, in degrees, that points +z along a direction.</summary>
    public static float Heading(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    /// <summary>The unit vector of a direction, or zero when it has no length.</summary>
    public static Vector2 Unit(this Vector2 direction) =>
        direction.LengthSquared() > 1e-10f ? Vector2.Normalize(direction) : Vector2.Zero;
}
