using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirpel.Desktop;

/// <summary>Draws the current run with the real renderer, into bitmaps instead of onto the screen.</summary>
public sealed class Snapshots : IDisposable
{
    readonly Window window;
    readonly int width;
    readonly int height;

    /// <exception cref="StartUpException">There is no display, or no OpenGL 3.3.</exception>
    public Snapshots(int width, int height)
    {
        (this.width, this.height) = (width, height);

        // The window is never shown, and its own pixels are therefore not to be relied on.
        window = new((width, height));
        var gl = window.Gl;
        var colors = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colors);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, gl.GenFramebuffer());
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colors);
        Renderer = new(gl);
    }

    public Renderer Renderer { get; }

    /// <inheritdoc cref="IHost.PixelsPerUnit"/>
    public float PixelsPerUnit => Viewport.Fit(width, height).Height / App.ViewSize.Y;

    public unsafe SKBitmap Take()
    {
        Renderer.Draw(width, height);

        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = (void*)upsideDown.GetPixels();
        window.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        var upright = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(upright);
        canvas.Scale(1, -1, 0, height / 2f);
        canvas.DrawBitmap(upsideDown, 0, 0, SKSamplingOptions.Default);
        return upright;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
