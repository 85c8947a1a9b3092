namespace Mirpel.Engine;

/// <summary>Finished triangles, never changed again and so free to share. Made by a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    internal Mesh(MeshVertex[] vertices, int[] indices, int outlinedCount, int solidCount)
    {
        Vertices = vertices;
        Indices = indices;
        OutlinedCount = outlinedCount;
        SolidCount = solidCount;
        if (vertices.Length == 0) return;

        Min = vertices.Aggregate(vertices[0].Position, (least, vertex) => Vector3.Min(least, vertex.Position));
        Max = vertices.Aggregate(vertices[0].Position, (most, vertex) => Vector3.Max(most, vertex.Position));
    }

    public MeshVertex[] Vertices { get; }

    /// <summary>Three to a triangle, clockwise seen from outside: first the outlined, then the plain, then the see-through.</summary>
    public int[] Indices { get; }

    /// <summary>How many of the leading indices get an outline.</summary>
    public int OutlinedCount { get; }

    /// <summary>How many of the leading indices are opaque.</summary>
    public int SolidCount { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2;
}
