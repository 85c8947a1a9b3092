using System.Drawing;
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>A framebuffer with several samples of colour and depth to a pixel.</summary>
sealed class SampledBuffer : IDisposable
{
    public const int Samples = 4;

    readonly GL gl;
    readonly bool isTextures;

    /// <summary>Leaves the new framebuffer bound.</summary>
    /// <param name="isTextures">Whether its samples can be read in a shader; otherwise they are faster to draw on.</param>
    public SampledBuffer(GL gl, Size size, bool isTextures = false)
    {
        (this.gl, this.isTextures, Size) = (gl, isTextures, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        Colors = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Depths = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public uint Handle { get; }

    public Size Size { get; }

    /// <summary>The colours' texture or renderbuffer.</summary>
    public uint Colors { get; }

    /// <summary>The depths' texture or renderbuffer.</summary>
    public uint Depths { get; }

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
        if (isTextures) gl.DeleteTextures([Colors, Depths]);
        else gl.DeleteRenderbuffers([Colors, Depths]);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var (width, height) = ((uint)Size.Width, (uint)Size.Height);
        if (isTextures)
        {
            const TextureTarget Sampled = TextureTarget.Texture2DMultisample;
            uint texture = gl.GenTexture();
            gl.BindTexture(Sampled, texture);
            gl.TexImage2DMultisample(Sampled, Samples, format, width, height, fixedsamplelocations: true);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Sampled, texture, 0);
            return texture;
        }

        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
