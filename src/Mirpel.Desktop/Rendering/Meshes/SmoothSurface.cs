using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>A multisampled surface of the view's size that meshes are drawn on. Sprites have soft edges of their own and never pay for it.</summary>
sealed unsafe class SmoothSurface : IDisposable
{
    const uint Samples = 4;

    const string VertexSource = """
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
        }
        """;

    const string FragmentSource = "uniform sampler2D page; in vec2 uv; out vec4 result; void main() { result = texture(page, uv); }";

    readonly GL gl;
    readonly ShaderProgram copy;
    readonly uint sampled, colors, depths, resolved, texture, noVertices;
    Viewport view;
    uint target;

    public SmoothSurface(GL gl)
    {
        this.gl = gl;
        copy = new(gl, VertexSource, FragmentSource);
        (sampled, resolved, colors, depths) = (gl.GenFramebuffer(), gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        (texture, noVertices) = (gl.GenTexture(), gl.GenVertexArray());
    }

    /// <summary>Takes over from the bound framebuffer, and is filled with a premultiplied colour.</summary>
    public void Begin(Viewport area, Color fill)
    {
        target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if ((area.Width, area.Height) != (view.Width, view.Height)) Resize((uint)area.Width, (uint)area.Height);
        view = area;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        gl.Viewport(0, 0, (uint)view.Width, (uint)view.Height);
        gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Lays what was drawn over the framebuffer that was bound before, and binds that again.</summary>
    public void End(bool opaque)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, view.Width, view.Height, 0, 0, view.Width, view.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (opaque) gl.Disable(EnableCap.Blend);
        else gl.Enable(EnableCap.Blend);

        copy.Use();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        copy.Dispose();
        gl.DeleteFramebuffers([sampled, resolved]);
        gl.DeleteRenderbuffers([colors, depths]);
        gl.DeleteTexture(texture);
        gl.DeleteVertexArray(noVertices);
    }

    void Resize(uint width, uint height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);

        void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
