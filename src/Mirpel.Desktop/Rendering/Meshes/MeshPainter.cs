using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>Draws a pass's meshes: the solid parts from near to far, their outlines, then what is see-through from far to near.</summary>
sealed unsafe class MeshPainter(GL gl, PageStore pages) : IDisposable
{
    readonly MeshStore store = new(gl);
    readonly Dictionary<MeshFeatures, MeshShader> shaders = [];
    readonly List<(float FarSide, int Index)> order = [];
    SmoothSurface? surface;
    int calls;

    /// <summary>Sets all the state that it needs, and returns the number of draw calls.</summary>
    public int Draw(DrawPass pass, Viewport view)
    {
        if (pass.Meshes.IsEmpty) return 0;

        // A flat camera's sprites lie under its meshes, and must show through.
        var background = pass.Camera.IsFlat ? null : pass.Camera.Background;
        (surface ??= new(gl)).Begin(view, background ?? Color.Clear);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        calls = 1;
        SortNearToFar(pass);
        DrawSolids(pass);
        DrawSeeThrough(pass);
        surface.End(opaque: background is not null);
        return calls;
    }

    /// <summary>Frees the meshes of a scene that has ended.</summary>
    public void Forget() => store.Clear();

    public void Dispose()
    {
        store.Clear();
        surface?.Dispose();
        foreach (var shader in shaders.Values) shader.Dispose();
    }

    /// <summary>Going by the far side of each puts floors and walls last, where most of them is hidden already.</summary>
    void SortNearToFar(DrawPass pass)
    {
        order.Clear();
        var forward = pass.Camera.Node.Forward;
        for (int i = 0; i < pass.Meshes.Length; i++)
        {
            ref readonly var draw = ref pass.Meshes[i];
            float radius = Vector3.TransformNormal(draw.Mesh.Max - draw.Mesh.Centre, draw.Transform).Length();
            order.Add((Vector3.Dot(Vector3.Transform(draw.Mesh.Centre, draw.Transform), forward) + radius, i));
        }

        order.Sort();
    }

    void DrawSolids(DrawPass pass)
    {
        gl.Disable(EnableCap.Blend);
        gl.CullFace(TriangleFace.Back);
        foreach (var (_, index) in order)
        {
            ref readonly var draw = ref pass.Meshes[index];
            if (!draw.Material.IsDecal) Draw(pass.Camera, draw, 0, draw.Mesh.SolidCount, outline: false);
        }

        // An outline is the inside of the mesh, swollen a little.
        gl.CullFace(TriangleFace.Front);
        foreach (var (_, index) in order)
        {
            ref readonly var draw = ref pass.Meshes[index];
            if (!draw.Material.IsDecal && draw.Material.OutlineWidth > 0) Draw(pass.Camera, draw, 0, draw.Mesh.OutlinedCount, outline: true);
        }
    }

    void DrawSeeThrough(DrawPass pass)
    {
        gl.Enable(EnableCap.Blend);
        gl.CullFace(TriangleFace.Back);
        gl.DepthMask(false);
        foreach (ref readonly var draw in pass.Meshes)
            Draw(pass.Camera, draw, draw.Material.IsDecal ? 0 : draw.Mesh.SolidCount, draw.Mesh.Indices.Length, outline: false);
    }

    void Draw(Camera camera, in MeshDraw draw, int firstIndex, int endIndex, bool outline)
    {
        if (firstIndex == endIndex) return;

        var features = draw.Skeleton is null ? MeshFeatures.None : MeshFeatures.Skinned;
        if (outline) features |= MeshFeatures.Outline;
        else if (draw.Picture is { Page: not "" } picture)
        {
            features |= MeshFeatures.Pictured;
            pages.Bind(picture.Page);
        }

        if (!shaders.TryGetValue(features, out var shader)) shaders[features] = shader = new(gl, features);
        shader.Use(camera, draw);
        store.Bind(draw.Mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(endIndex - firstIndex), DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        calls++;
    }
}
