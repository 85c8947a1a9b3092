using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>Draws the current run's scene with OpenGL. It only reads the scene.</summary>
public sealed class Renderer : IDisposable
{
    readonly GL gl;
    readonly DrawList list = new();
    readonly PageStore pages;
    readonly BatchPainter batches;
    readonly MeshLayers meshes;
    readonly Func<DrawPass, int> drawFlat;
    Surround? surround;
    Scene? drawnScene;

    public Renderer(GL gl)
    {
        this.gl = gl;
        pages = new(gl);
        batches = new(gl, pages);
        meshes = new(gl, pages);
        drawFlat = batches.Draw;
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <inheritdoc cref="IHost.PixelsPerUnit"/>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The names of the pages that take memory now.</summary>
    public IEnumerable<string> LoadedPages => pages.Loaded;

    /// <inheritdoc cref="IHost.PreloadSheet"/>
    public Task Preload(string sheet) => pages.WantSheet(sheet);

    /// <summary>Draws a frame into the bound framebuffer, which has this size in pixels.</summary>
    public void Draw(int width, int height)
    {
        var view = Viewport.Fit(width, height);
        PixelsPerUnit = MathF.Max(PixelsPerUnit, view.Height / App.ViewSize.Y);
        list.Build();
        pages.Suit(view);
        WantPages();

        if (list.Passes is not [{ Camera.Background: not null }, ..]) Clear(Color.Black);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        DrawCalls = 0;
        var passes = list.Passes;
        for (var i = 0; i < passes.Length; i++)
        {
            // A sky under a world in motion goes into the world's picture, under its meshes, and an interface over it.
            if (i + 1 < passes.Length && meshes.TakesUnder(passes[i], passes[i + 1]))
            {
                var (under, world) = (passes[i], passes[++i]);
                var over = i + 1 < passes.Length && MeshLayers.TakesOver(passes[i + 1]) ? passes[++i] : null;
                DrawCalls += meshes.Draw(world, view, new(drawFlat, under, over));
            }
            else Draw(passes[i], view);
        }

        if (view.Width < width || view.Height < height) DrawCalls += (surround ??= new(gl, pages)).Draw(view, width, height);
        pages.EndFrame();
    }

    public void Dispose()
    {
        surround?.Dispose();
        batches.Dispose();
        meshes.Dispose();
        pages.Dispose();
    }

    void Draw(DrawPass pass, Viewport view)
    {
        // Meshes seen in perspective bring their camera's background with them.
        if (!pass.Camera.IsFlat && !pass.Meshes.IsEmpty) DrawCalls += meshes.Draw(pass, view);
        else if (pass.Camera.Background is { } background) Clear(background);

        DrawCalls += batches.Draw(pass);
        if (pass.Camera.IsFlat) DrawCalls += meshes.Draw(pass, view);
    }

    // It clears the whole surface, which is faster than a part; the surround is drawn last.
    void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Asks for all of a frame's pages before it waits for any, so that they are decoded side by side.</summary>
    void WantPages()
    {
        foreach (var pass in list.Passes)
        {
            foreach (var batch in pass.Batches)
                if (batch.Page != "") pages.Want(batch.Page);
            foreach (ref readonly var mesh in pass.Meshes)
                if (mesh.Picture is { Page: not "" } picture) pages.Want(picture.Page);
        }

        if (drawnScene != Scene.Current) ChangeScene(Scene.Current);
    }

    /// <summary>Loads ahead what the new scene will show later, its closed popups included, and drops the rest.</summary>
    void ChangeScene(Scene scene)
    {
        var ended = drawnScene;
        drawnScene = scene;
        meshes.Forget();
        pages.Want(ShippedAssets.Catalog.Font.Page);
        foreach (var sheet in scene.Sheets) pages.WantSheet(sheet);
        foreach (var sprite in Scenes.Everything.All<Sprite>())
        {
            if (sprite.Picture is { Page: not "" } picture && picture.Page != picture.Name) pages.Want(picture.Page);
        }

        pages.DropUnwanted();
        if (ended is not null) ReturnMemory();
    }

    /// <summary>
    /// Hands back what the scene that ended held: its managed objects, and the free pages that its driver memory left amid
    /// the heap. A frame that starts a scene is a long one anyway; this adds 10 to 13 ms to it.
    /// </summary>
    static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
