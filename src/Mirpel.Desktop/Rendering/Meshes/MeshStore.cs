using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>The meshes that have been handed to the graphics driver. Each is uploaded when it is first drawn.</summary>
sealed unsafe class MeshStore(GL gl)
{
    readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> uploaded = [];

    public void Bind(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var buffers)) gl.BindVertexArray(buffers.Array);
        else Upload(mesh);
    }

    public void Clear()
    {
        foreach (var (array, vertices, indices) in uploaded.Values)
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffers([vertices, indices]);
        }

        uploaded.Clear();
    }

    void Upload(Mesh mesh)
    {
        var (array, vertices, indices) = uploaded[mesh] = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        Describe(0, VertexAttribPointerType.Float, count: 3, offset: 0);
        Describe(1, VertexAttribPointerType.Float, count: 3, offset: 12);
        Describe(2, VertexAttribPointerType.Float, count: 2, offset: 24);
        Describe(3, VertexAttribPointerType.UnsignedByte, count: 4, offset: 32);
        Describe(4, VertexAttribPointerType.UnsignedByte, count: 2, offset: 36);
        Describe(5, VertexAttribPointerType.UnsignedShort, count: 1, offset: 38);
    }

    void Describe(uint attribute, VertexAttribPointerType type, int count, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        bool isFraction = type == VertexAttribPointerType.UnsignedByte;
        gl.VertexAttribPointer(attribute, count, type, isFraction, (uint)sizeof(MeshVertex), (void*)offset);
    }
}
