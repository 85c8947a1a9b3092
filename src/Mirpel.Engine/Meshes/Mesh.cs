namespace Mirpel.Engine;

/// <summary>Finished triangles, never changed again and so free to share. Made by a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    /// <summary>For each joint, the box around the vertices that it moves.</summary>
    readonly Bounds[] jointBounds = new Bounds[Skeleton.MaxJoints];

    internal Mesh(MeshVertex[] vertices, int[] indices, int outlinedCount, int solidCount)
    {
        (Vertices, Indices, OutlinedCount, SolidCount) = (vertices, indices, outlinedCount, solidCount);
        Array.Fill(jointBounds, Bounds.Empty);
        foreach (var vertex in vertices)
        {
            float joint = vertex.Joint / MeshVertex.JointSteps;
            for (int i = (int)joint; i <= MathF.Ceiling(joint); i++) jointBounds[i] = jointBounds[i].Including(vertex.Position);
        }

        Bounds = jointBounds.Aggregate((all, part) => all.Union(part));
    }

    public MeshVertex[] Vertices { get; }

    /// <summary>Three to a triangle, clockwise from outside: first the outlined, then the plain, then the see-through.</summary>
    public int[] Indices { get; }

    /// <summary>How many of the leading indices get an outline.</summary>
    public int OutlinedCount { get; }

    /// <summary>How many of the leading indices are opaque.</summary>
    public int SolidCount { get; }

    /// <summary>The box around the mesh as it was built.</summary>
    public Bounds Bounds { get; }

    /// <summary>A box around the mesh as a skeleton bends it now.</summary>
    public Bounds PosedBy(Skeleton skeleton)
    {
        var posed = Bounds.Empty;
        for (int joint = 0; joint < skeleton.Moves.Length; joint++)
            if (!jointBounds[joint].IsEmpty) posed = posed.Union(jointBounds[joint].Transformed(skeleton.Moves[joint]));
        return posed;
    }
}
