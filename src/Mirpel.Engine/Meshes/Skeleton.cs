namespace Mirpel.Engine;

/// <summary>The joints that bend a mesh. Everything is in the mesh's own space, and at rest no joint is turned.</summary>
public sealed class Skeleton
{
    /// <summary>As many as a <see cref="Mesh"/> keeps a box for.</summary>
    public const int MaxJoints = 32;

    readonly Vector3[] rest;
    readonly Matrix4x4[] moves;

    /// <param name="restPositions">Where each joint lies in the mesh as it was built.</param>
    public Skeleton(params Vector3[] restPositions)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(restPositions.Length, MaxJoints);
        rest = restPositions;
        moves = new Matrix4x4[rest.Length];
        Array.Fill(moves, Matrix4x4.Identity);
    }

    /// <summary>For each joint, what takes a vertex from its rest position to the present pose.</summary>
    public ReadOnlySpan<Matrix4x4> Moves => moves;

    public Vector3 RestOf(int joint) => rest[joint];

    public Vector3 PositionOf(int joint) => Carry(joint, rest[joint]);

    /// <summary>Where a point of the resting mesh is now, if it moves with this joint.</summary>
    public Vector3 Carry(int joint, Vector3 restPoint) => Vector3.Transform(restPoint, moves[joint]);

    /// <summary>
    /// Poses a mesh that was bound to this skeleton: where each of its vertices lies now, and which way it faces. A vertex
    /// between two joints follows each of them in its share.
    /// </summary>
    public void Bend(ReadOnlySpan<MeshVertex> vertices, Span<Vector3> positions, Span<Vector3> normals)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            float joint = vertex.Joint / MeshVertex.JointSteps;
            int first = (int)joint;
            ref readonly var move = ref moves[first];
            var (position, normal) = (Vector3.Transform(vertex.Position, move), Vector3.TransformNormal(vertex.Normal, move));
            if (joint > first)
            {
                ref readonly var next = ref moves[first + 1];
                float along = joint - first;
                position = Vector3.Lerp(position, Vector3.Transform(vertex.Position, next), along);
                normal = Vector3.Lerp(normal, Vector3.TransformNormal(vertex.Normal, next), along);
            }

            positions[i] = position;
            normals[i] = Vector3.Normalize(normal);
        }
    }

    public void Place(int joint, Vector3 position, Quaternion rotation) => Place(joint, position, rotation, Vector3.One);

    public void Place(int joint, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        moves[joint] = Matrix4x4.CreateTranslation(-rest[joint]) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }

    /// <summary>Hangs a joint from another that has been placed already, turned against it.</summary>
    public void Attach(int joint, int parent, Quaternion turn)
    {
        Place(joint, rest[joint], turn);
        moves[joint] *= moves[parent];
    }

    /// <summary>
    /// Where the middle joint of a limb with two equal bones lies; it gives way towards <paramref name="bend"/>.
    /// </summary>
    public static Vector3 Knee(Vector3 hip, Vector3 foot, float boneLength, Vector3 bend)
    {
        var half = (foot - hip) / 2;
        float slack = boneLength * boneLength - half.LengthSquared();
        var aside = Vector3.Cross(Vector3.Cross(half, bend), half);
        bool straight = slack <= 0 || aside.LengthSquared() < 1e-12f;
        return hip + half + (straight ? Vector3.Zero : Vector3.Normalize(aside) * MathF.Sqrt(slack));
    }
}
