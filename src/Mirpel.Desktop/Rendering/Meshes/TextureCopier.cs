/*
 * Draws a texture over the viewport as one blended strip, whose four corners the vertex shader
 * works out without a vertex buffer.
 */
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>Lays a premultiplied texture of the viewport's own size over the viewport.</summary>
sealed class TextureCopier(GL gl) : IDisposable
{
    /// <summary>
    /// Vertices 0 to 3 give uv (0,0), (1,0), (0,1) and (1,1), stretched to -1 to 1.
    /// </summary>
    const string VertexSource = """
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
        }
        """;

    const string FragmentSource = """
        uniform sampler2D page;
        in vec2 uv;
        out vec4 result;
        void main() { result = texture(page, uv); }
        """;

    readonly ShaderProgram program = new(gl, VertexSource, FragmentSource);
    /// <summary>
    /// Holds no attributes, but a core profile refuses to draw without a bound vertex array.
    /// </summary>
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(uint texture)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // The blend function is left as the caller set it.
        gl.Enable(EnableCap.Blend);

        program.Use();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
