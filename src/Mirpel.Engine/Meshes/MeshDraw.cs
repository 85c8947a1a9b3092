namespace Mirpel.Engine;

/// <summary>One mesh as a pass shows it in one frame.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Picture? Picture, Skeleton? Skeleton, Matrix4x4 Transform, Color Tint);
