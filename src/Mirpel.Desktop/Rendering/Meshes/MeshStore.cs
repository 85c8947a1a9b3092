using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>
/// The meshes that have been handed to the graphics driver. Each is uploaded when it is first drawn, and each that a
/// skeleton bends gets its own copy of the moving attributes for every skeleton that bends it.
/// </summary>
sealed unsafe class MeshStore(GL gl)
{
    const uint PositionAttribute = 0, NormalAttribute = 1;

    readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> uploaded = [];
    readonly Dictionary<(Mesh, Skeleton), Pose> poses = [];

    public void Bind(Mesh mesh) => gl.BindVertexArray(Upload(mesh).Array);

    /// <summary>
    /// Binds a mesh as a skeleton bends it now. The bending is done here rather than in the shader: a software renderer
    /// shades each vertex again for the outline, and fetching two joints a vertex cost it about 2 ms a frame for ten cats.
    /// </summary>
    public void Bind(Mesh mesh, Skeleton skeleton)
    {
        if (!poses.TryGetValue((mesh, skeleton), out var pose))
            poses[(mesh, skeleton)] = pose = NewPose(mesh, skeleton.Moves.Length);
        gl.BindVertexArray(pose.Array);
        if (pose.IsBent && skeleton.Moves.SequenceEqual(pose.Moves)) return;

        skeleton.Moves.CopyTo(pose.Moves);
        pose.IsBent = true;
        int count = mesh.Vertices.Length;
        skeleton.Bend(mesh.Vertices, pose.Bent.AsSpan(0, count), pose.Bent.AsSpan(count));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, pose.Buffer);
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, pose.Bent, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// The part of the view, from -1 to 1 each way, that a drawn mesh covers with its outline as its skeleton bent it last.
    /// None if it has not been bent, or if some of it lies behind the camera. A box round the bent mesh would cover about
    /// two and a half times as much, and every pixel of that is copied again in the next frame.
    /// </summary>
    public Rect? CoverOfBent(in MeshDraw draw, DrawPass pass)
    {
        const float Nearest = 1e-3f;

        if (draw.Skeleton is null || !poses.TryGetValue((draw.Mesh, draw.Skeleton), out var pose) || !pose.IsBent) return null;

        int count = draw.Mesh.Vertices.Length;
        ReadOnlySpan<Vector3> positions = pose.Bent.AsSpan(0, count), normals = pose.Bent.AsSpan(count);
        var toView = draw.Transform * pass.View;
        var curve = draw.Material.Bends ? pass.Camera.Bend.Curve : Vector3.Zero;
        float swell = draw.Material.OutlineWidth;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < count; i++)
        {
            // As the shader places the outline. It also draws the outline a little nearer, but along the line of sight.
            var seen = Vector3.Transform(positions[i] + swell * normals[i], toView);
            var clip = Vector4.Transform(seen + seen.Z * seen.Z * curve, pass.Projection);
            if (clip.W < Nearest) return null;

            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min, max);
    }

    public void Clear()
    {
        foreach (var pose in poses.Values)
        {
            gl.DeleteVertexArray(pose.Array);
            gl.DeleteBuffer(pose.Buffer);
        }

        foreach (var (array, vertices, indices) in uploaded.Values)
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffers([vertices, indices]);
        }

        poses.Clear();
        uploaded.Clear();
    }

    (uint Array, uint Vertices, uint Indices) Upload(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var buffers)) return buffers;

        var (array, vertices, indices) = uploaded[mesh] = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Describe(PositionAttribute, VertexAttribPointerType.Float, count: 3, offset: 0);
        Describe(NormalAttribute, VertexAttribPointerType.Float, count: 3, offset: 12);
        DescribeStill();
        return uploaded[mesh];
    }

    /// <summary>A vertex array that takes positions and normals from a buffer of its own, the rest from the mesh's.</summary>
    Pose NewPose(Mesh mesh, int joints)
    {
        var (_, vertices, indices) = Upload(mesh);
        var pose = new Pose(gl.GenVertexArray(), gl.GenBuffer(), 2 * mesh.Vertices.Length, joints);
        gl.BindVertexArray(pose.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        DescribeStill();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, pose.Buffer);
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, pose.Bent, BufferUsageARB.StreamDraw);
        DescribeBent(PositionAttribute, offset: 0);
        DescribeBent(NormalAttribute, offset: mesh.Vertices.Length * sizeof(Vector3));
        return pose;
    }

    void DescribeBent(uint attribute, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vector3), (void*)offset);
    }

    /// <summary>Points the attributes that no skeleton changes at the bound buffer of whole vertices.</summary>
    void DescribeStill()
    {
        Describe(2, VertexAttribPointerType.Float, count: 2, offset: 24);
        Describe(3, VertexAttribPointerType.UnsignedByte, count: 4, offset: 32);
        Describe(4, VertexAttribPointerType.UnsignedByte, count: 2, offset: 36);
    }

    void Describe(uint attribute, VertexAttribPointerType type, int count, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        bool isFraction = type == VertexAttribPointerType.UnsignedByte;
        gl.VertexAttribPointer(attribute, count, type, isFraction, (uint)sizeof(MeshVertex), (void*)offset);
    }

    /// <summary>One mesh as one skeleton bends it: the bent positions, then the bent normals.</summary>
    sealed class Pose(uint array, uint buffer, int bentCount, int joints)
    {
        public uint Array { get; } = array;
        public uint Buffer { get; } = buffer;
        public Vector3[] Bent { get; } = new Vector3[bentCount];

        /// <summary>The joints' moves that <see cref="Bent"/> was made with.</summary>
        public Matrix4x4[] Moves { get; } = new Matrix4x4[joints];

        public bool IsBent { get; set; }
    }
}
