namespace Mirpel.Engine;

/// <summary>One mesh as a pass shows it in one frame. Two that are equal and have no skeleton look the same.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Transform, Color Tint)
{
    public Picture? Picture { get; init; }
    public Skeleton? Skeleton { get; init; }

    /// <summary>The part of the view that it may touch, from -1 to 1 each way.</summary>
    public Rect Covers { get; init; }

    /// <summary>Whether it has never moved, so that a picture of it is worth keeping.</summary>
    public bool IsStill { get; init; }
}
