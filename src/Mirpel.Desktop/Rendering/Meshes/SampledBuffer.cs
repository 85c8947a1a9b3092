using System.Drawing;
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>A framebuffer with several samples of colour and depth to a pixel.</summary>
sealed class SampledBuffer : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint colors, depths;

    /// <summary>Leaves the new framebuffer bound.</summary>
    public SampledBuffer(GL gl, Size size)
    {
        this.gl = gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        colors = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, size);
        depths = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, size);
    }

    public uint Handle { get; }

    /// <summary>Copies to a framebuffer of the same size; one with a single sample to a pixel gets their average.</summary>
    public void CopyTo(uint framebuffer, ReadOnlySpan<Rectangle> areas, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        foreach (var a in areas)
            gl.BlitFramebuffer(a.X, a.Y, a.Right, a.Bottom, a.X, a.Y, a.Right, a.Bottom, what, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([colors, depths]);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment, Size size)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
