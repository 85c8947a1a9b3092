using Silk.NET.OpenGL;
using Size = System.Drawing.Size;

namespace Mirpel.Desktop;

/// <summary>
/// Flat passes drawn into a world's picture while it is made anew: one under its meshes, then the world's own sprites
/// and perhaps one over them, before the picture is resolved. <paramref name="DrawFlat"/> draws a flat pass.
/// </summary>
readonly record struct Inlaid(Func<DrawPass, int> DrawFlat, DrawPass Under, DrawPass? Over);

/// <summary>Puts each camera's meshes on the screen with smooth edges, redrawing the scenery only when it has changed.</summary>
sealed class MeshLayers(GL gl, PageStore pages) : IDisposable
{
    readonly MeshPainter painter = new(gl, pages);
    readonly Dictionary<Camera, (SmoothSurface Surface, StillScenery Scenery)> layers = [];
    TextureCopier? copier;
    (bool Tried, SampleCopier? Copier) sampleCopier;
    bool? canResolveOnto;

    /// <summary>
    /// Whether a pass is best drawn under the next one's meshes, into that one's picture: while that picture is made anew
    /// in every frame, as while the camera moves, this saves laying it over the window as a picture with holes. Once its
    /// scenery stands still the kept picture must not hold what lies under it, which may move.
    /// </summary>
    public bool TakesUnder(DrawPass under, DrawPass pass) =>
        under.Camera is { LiesUnder: true, IsFlat: true, Background: not null }
            && pass.Camera is { IsFlat: false, Background: null }
        && !pass.Meshes.IsEmpty && !(layers.TryGetValue(pass.Camera, out var layer) && layer.Scenery.Repeats(pass));

    /// <summary>
    /// Whether a flat pass after one that another <see cref="TakesUnder"/> is best drawn into that picture too, over its
    /// meshes: a software renderer's threads then fill it in beside them, where few meshes are, and not after them all.
    /// The dragged bent world took about 0.5 ms less a frame so.
    /// </summary>
    public static bool TakesOver(DrawPass over) =>
        over.Camera is { IsFlat: true, Background: null, LiesUnder: false } && over.Meshes.IsEmpty;

    /// <summary>
    /// Draws into the bound framebuffer, sets all the state that it needs, and returns the number of draw calls. A pass
    /// that <see cref="TakesUnder"/> comes with the flat passes that go into its picture.
    /// </summary>
    public int Draw(DrawPass pass, Viewport view, Inlaid? inlaid = null)
    {
        if (pass.Meshes.IsEmpty) return 0;

        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var (surface, scenery) = LayerOf(pass.Camera, new Size(view.Width, view.Height));

        // A flat camera's sprites lie under its meshes, and must show through.
        var background = pass.Camera.IsFlat ? null : pass.Camera.Background ?? inlaid?.Under.Camera.Background;
        int repeats = scenery.CountRepeats(pass), calls = 1;
        if (repeats > 1) surface.Restore(SampleCopier);
        else
        {
            surface.Clear(background ?? Color.Clear);

            // Handed over at once, a software renderer's other threads draw the sky while this one hands over the meshes.
            // Drawn behind them it would wait for them, though they leave little of it to draw: 0.4 ms longer a frame.
            if (inlaid is { } under)
            {
                calls += under.DrawFlat(under.Under);
                gl.Flush();
            }
            calls += painter.Draw(pass, still: true, view.Height);

            // Keeping costs time too, which would be wasted while the camera moves.
            if (repeats == 1) surface.Keep(SampleCopier);
        }

        calls += painter.Draw(pass, still: false, view.Height);
        foreach (ref readonly var draw in pass.Meshes)
            if (!draw.IsStill) surface.Touch(painter.Cover(draw, pass));
        if (inlaid is { } over)
        {
            calls += over.DrawFlat(pass);
            if (over.Over is { } overlay) calls += over.DrawFlat(overlay);
        }
        bool resolved = background is not null && ResolvedOnto(surface, target, view);
        if (!resolved) surface.Resolve();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        if (!resolved) (copier ??= new(gl)).Draw(surface.Texture);
        return calls;
    }

    /// <summary>
    /// Resolves an opaque picture straight onto the target, unless the driver has refused to. Resolving only what changed
    /// into a texture and laying that over took a software renderer 0.7 ms longer a frame in the room.
    /// </summary>
    bool ResolvedOnto(SmoothSurface surface, uint target, Viewport view)
    {
        if (canResolveOnto == false) return false;

        // Older rules forbid resolving onto a framebuffer of another format, as the window's may be. Asked only once, as
        // asking can make the driver wait, after clearing whatever error came before.
        // A lost context may report its error for ever, so the clearing gives up after a few.
        for (int i = 0; canResolveOnto is null && i < 8 && gl.GetError() != GLEnum.NoError; i++) { }
        surface.ResolveOnto(target, view.X, view.Y);
        canResolveOnto ??= gl.GetError() == GLEnum.NoError;
        return canResolveOnto.Value;
    }

    /// <summary>
    /// What draws a kept picture back. There is none if the driver cannot build its program or keep as many samples in a
    /// texture, which OpenGL promises for depth only at one sample; then the driver copies the picture itself, which a
    /// graphics card does as fast.
    /// </summary>
    SampleCopier? SampleCopier
    {
        get
        {
            if (sampleCopier.Tried) return sampleCopier.Copier;

            sampleCopier.Tried = true;
            if (gl.GetInteger(GetPName.MaxDepthTextureSamples) < SampledBuffer.Samples
                || gl.GetInteger(GetPName.MaxColorTextureSamples) < SampledBuffer.Samples) return null;

            try { return sampleCopier.Copier = new(gl); }
            catch (InvalidOperationException) { return null; }
        }
    }

    /// <summary>Frees the meshes and surfaces of a scene that has ended.</summary>
    public void Forget()
    {
        painter.Forget();
        foreach (var (surface, _) in layers.Values) surface.Dispose();
        layers.Clear();
    }

    public void Dispose()
    {
        Forget();
        painter.Dispose();
        copier?.Dispose();
        sampleCopier.Copier?.Dispose();
    }

    (SmoothSurface, StillScenery) LayerOf(Camera camera, Size size)
    {
        if (layers.TryGetValue(camera, out var layer) && layer.Surface.Size == size) return layer;

        layer.Surface?.Dispose();
        return layers[camera] = (new SmoothSurface(gl, size), new StillScenery());
    }
}
