namespace Mirpel.Engine;

/// <summary>A box along the world's axes that shapes a navigation mesh: agents walk round it, or on its top.</summary>
public readonly record struct NavVolume(Vector3 Center, Vector3 Size, bool Walkable = false)
{
    public float Top => Center.Y + Size.Y / 2;

    /// <summary>Whether the volume's footprint holds a point of the ground plane.</summary>
    public bool Covers(Vector2 point) => Math.Abs(point.X - Center.X) <= Size.X / 2 && Math.Abs(point.Y - Center.Z) <= Size.Z / 2;
}
