namespace Mirpel.Game;

/// <summary>An upright box in the room, given by the middle of its base.</summary>
public readonly record struct Block(Vector3 Position, Vector3 Size)
{
    public Vector3 Centre => Position + new Vector3(0, Size.Y / 2, 0);

    /// <summary>The middle of its top.</summary>
    public Vector3 Top => Position + new Vector3(0, Size.Y, 0);

    /// <summary>Whether a point lies over, in or under it.</summary>
    public bool Covers(Vector3 point) =>
        MathF.Abs(point.X - Position.X) <= Size.X / 2 && MathF.Abs(point.Z - Position.Z) <= Size.Z / 2;

    internal static Block OnFloor(float x, float z, float width, float height, float depth) =>
        new(new Vector3(x, 0, z), new Vector3(width, height, depth));
}
