using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>
/// Draws meshes: their solid parts from near to far, their outlines, then what is see-through from far to near.
/// </summary>
sealed unsafe class MeshPainter(GL gl, PageStore pages) : IDisposable
{
    /// <summary>
    /// Triangles drawn between two flushes. Each flush costs the software renderer a round of its threads, and with none
    /// they idle until the end of the frame. At 3,000 the room's frame took 40 % longer; against 24,000, both the room
    /// and the dragged bent world took about 0.4 ms less at 16,000, and about as long at 12,000.
    /// </summary>
    const int IndicesPerFlush = 3 * 16_000;

    /// <summary>
    /// A line that would be thinner than this, in pixels, is left out. It would only shade the rim a little, yet its
    /// triangles cost about as much as the mesh's own: on the bent world a quarter of the lines' triangles are thinner.
    /// Lines cost the dragged bent world a fifth of its frame; leaving out those under 0.8 rather than 0.5 pixels saved
    /// 0.5 ms of its 9.8, and changed 0.4 % of the picture's pixels, all at the horizon.
    /// </summary>
    const float ThinnestLine = 0.8f;

    readonly MeshStore store = new(gl);
    readonly Dictionary<MeshFeatures, MeshShader> shaders = [];
    readonly List<(float FarSide, int Index)> order = [];
    int calls, unflushed;
    float pixelsHigh;

    /// <summary>
    /// Draws either the still or the moving meshes of a pass into a view so many pixels high, and returns the number of
    /// draw calls.
    /// </summary>
    public int Draw(DrawPass pass, bool still, int viewHeight)
    {
        pixelsHigh = viewHeight;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        calls = 0;
        SortSolids(pass, still);
        DrawSolids(pass);
        DrawSeeThrough(pass, still);
        return calls;
    }

    /// <summary>The part of the view, from -1 to 1 each way, that a mesh drawn in this frame may have touched.</summary>
    public Rect Cover(in MeshDraw draw, DrawPass pass) => store.CoverOfBent(draw, pass) ?? draw.Covers;

    /// <summary>Frees every mesh that has been uploaded.</summary>
    public void Forget() => store.Clear();

    public void Dispose()
    {
        foreach (var shader in shaders.Values) shader.Dispose();
    }

    /// <summary>Going by the far side of each puts floors and walls last, when much of them is hidden already.</summary>
    void SortSolids(DrawPass pass, bool still)
    {
        order.Clear();
        var forward = pass.Camera.Node.Forward;
        for (int i = 0; i < pass.Meshes.Length; i++)
        {
            ref readonly var draw = ref pass.Meshes[i];
            if (draw.IsStill != still || draw.Material.IsDecal) continue;

            var bounds = draw.Mesh.Bounds.Transformed(draw.Transform);
            order.Add((Vector3.Dot(bounds.Centre, forward) + bounds.Size.Length() / 2, i));
        }

        order.Sort();
    }

    void DrawSolids(DrawPass pass)
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.CullFace(TriangleFace.Back);
        foreach (var (_, index) in order) Draw(pass, pass.Meshes[index], 0, pass.Meshes[index].Mesh.SolidCount, outline: false);

        // An outline is the inside of the mesh, swollen a little.
        gl.CullFace(TriangleFace.Front);
        foreach (var (_, index) in order)
        {
            ref readonly var draw = ref pass.Meshes[index];
            if (draw.Material.OutlineWidth > 0 && LineShows(pass, draw))
                Draw(pass, draw, 0, draw.Mesh.OutlinedCount, outline: true);
        }
    }

    /// <summary>Whether the mesh's line is at least <see cref="ThinnestLine"/> wide where the mesh comes nearest.</summary>
    bool LineShows(DrawPass pass, in MeshDraw draw)
    {
        // Seen without perspective, a line is as wide everywhere.
        if (pass.Projection.M44 != 0) return true;

        // The camera looks along +z of its space. A mesh that reaches behind it passes, as its nearest depth is below 0.
        var nearest = draw.Mesh.Bounds.Transformed(draw.Transform * pass.View).Min.Z;
        var width = draw.Material.OutlineWidth * draw.Transform.X.Length();
        return width * pass.Projection.M22 * pixelsHigh / 2 >= ThinnestLine * nearest;
    }

    void DrawSeeThrough(DrawPass pass, bool still)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.CullFace(TriangleFace.Back);
        foreach (ref readonly var draw in pass.Meshes)
        {
            if (draw.IsStill == still)
                Draw(pass, draw, draw.Material.IsDecal ? 0 : draw.Mesh.SolidCount, draw.Mesh.Indices.Length, outline: false);
        }
    }

    void Draw(DrawPass pass, in MeshDraw draw, int firstIndex, int endIndex, bool outline)
    {
        if (firstIndex == endIndex) return;

        var features = MeshFeatures.None;
        if (outline) features |= MeshFeatures.Outline;
        else if (draw.Picture is { Page: not "" } picture)
        {
            features |= MeshFeatures.Pictured;
            pages.Bind(picture.Page);
        }

        if (!shaders.TryGetValue(features, out var shader)) shaders[features] = shader = new(gl, features);
        shader.Use(pass, draw);
        if (draw.Skeleton is { } skeleton) store.Bind(draw.Mesh, skeleton);
        else store.Bind(draw.Mesh);
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(endIndex - firstIndex), DrawElementsType.UnsignedInt, offset);
        calls++;

        // A software renderer's other threads fill in pixels only after a flush, and can do so while this one goes on.
        unflushed += endIndex - firstIndex;
        if (unflushed < IndicesPerFlush) return;

        gl.Flush();
        unflushed = 0;
    }
}
