using System.Drawing;
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>
/// The multisampled surface that one camera's meshes are drawn on. It can keep a picture of what stands still, so that a frame
/// only has to mend the patches where something moves.
/// </summary>
sealed unsafe class SmoothSurface : IDisposable
{
    const ClearBufferMask ColorAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    readonly GL gl;
    readonly SampledBuffer canvas;
    readonly uint resolved;

    /// <summary>Where the canvas differs from the kept picture, and where it differs from the texture.</summary>
    readonly Patches soiled = new(), changed = new();

    SampledBuffer? kept;

    public SmoothSurface(GL gl, Size size)
    {
        (this.gl, Size) = (gl, size);
        canvas = new(gl, size);

        const TextureTarget Flat = TextureTarget.Texture2D;
        gl.BindTexture(Flat, Texture = gl.GenTexture());
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, Texture, 0);
    }

    public Size Size { get; }

    /// <summary>Holds the finished picture after <see cref="Resolve"/>, premultiplied.</summary>
    public uint Texture { get; }

    Rectangle Whole => new(Point.Empty, Size);

    /// <summary>Starts a frame from nothing but a colour.</summary>
    public void Clear(Engine.Color fill)
    {
        Bind();
        gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.DepthMask(true);
        gl.Clear(ColorAndDepth);
        soiled.Clear();
        changed.Add(Whole);
    }

    /// <summary>Remembers what has been drawn so far, for <see cref="Restore"/> with the same copier or none.</summary>
    public void Keep(SampleCopier? copier)
    {
        canvas.CopyTo((kept ??= new(gl, Size, isTextures: copier is not null)).Handle, [Whole], ColorAndDepth);
        Bind();
    }

    /// <summary>Starts a frame from the kept picture, drawn by a copier if there is one, or else copied.</summary>
    public void Restore(SampleCopier? copier)
    {
        if (copier is null)
        {
            kept!.CopyTo(canvas.Handle, soiled.Areas, ColorAndDepth);
            Bind();
        }
        else
        {
            Bind();
            copier.Draw(kept!, soiled.Areas);
        }

        foreach (var area in soiled.Areas) changed.Add(area);
        soiled.Clear();
    }

    /// <summary>Notes a part of the view that is drawn on after the kept picture.</summary>
    public void Touch(Rect part) => soiled.Add(part, Size);

    /// <summary>Averages the samples of the whole picture onto a framebuffer, with its bottom left corner at a pixel.</summary>
    public void ResolveOnto(uint framebuffer, int x, int y)
    {
        // The texture falls behind, so a resolve into it after this one redoes all of it.
        changed.Clear();
        changed.Add(Whole);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, canvas.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (width, height) = (Size.Width, Size.Height);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Averages the samples of what changed into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        foreach (var area in soiled.Areas) changed.Add(area);
        canvas.CopyTo(resolved, changed.Areas, ClearBufferMask.ColorBufferBit);
        changed.Clear();
    }

    public void Dispose()
    {
        canvas.Dispose();
        kept?.Dispose();
        gl.DeleteFramebuffer(resolved);
        gl.DeleteTexture(Texture);
    }

    void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Handle);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }
}
