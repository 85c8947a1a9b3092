using System.Drawing;
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>
/// Copies patches of a multisampled picture, colour and depth, sample for sample, by drawing them. A software renderer
/// copies framebuffers on the thread that asks, but draws on its other threads: there the copy is done while the first
/// thread goes on handing over the frame's meshes.
/// </summary>
sealed unsafe class SampleCopier : IDisposable
{
    const string VertexSource = """
        layout(location = 0) in vec2 pixel;
        uniform vec2 size;
        void main() { gl_Position = vec4(pixel / size * 2.0 - 1.0, 0, 1); }
        """;

    // One sample at a time, as the sample mask lets through: shading each sample needs a newer OpenGL than the game asks for.
    const string FragmentSource = """
        uniform sampler2DMS colors, depths;
        uniform int sample;
        out vec4 result;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            result = texelFetch(colors, at, sample);
            gl_FragDepth = texelFetch(depths, at, sample).r;
        }
        """;

    const int VerticesPerPatch = 6;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly int size, sample;
    readonly uint array, buffer;
    Vector2[] corners = new Vector2[4 * VerticesPerPatch];

    public SampleCopier(GL gl)
    {
        this.gl = gl;
        program = new(gl, VertexSource, FragmentSource);
        (size, sample) = (program.Uniform("size"), program.Uniform("sample"));
        program.Use();
        gl.Uniform1(program.Uniform("colors"), 0);
        gl.Uniform1(program.Uniform("depths"), 1);

        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vector2), null);
    }

    /// <summary>Draws the patches of a picture into the bound framebuffer, which is as large and has as many samples.</summary>
    public void Draw(SampledBuffer from, ReadOnlySpan<Rectangle> patches)
    {
        if (patches.IsEmpty) return;

        int count = VerticesPerPatch * patches.Length;
        if (corners.Length < count) corners = new Vector2[count];
        for (int i = 0; i < patches.Length; i++)
        {
            var p = patches[i];
            Vector2 low = new(p.Left, p.Top), high = new(p.Right, p.Bottom);
            ReadOnlySpan<Vector2> quad = [low, new(high.X, low.Y), high, low, high, new(low.X, high.Y)];
            quad.CopyTo(corners.AsSpan(VerticesPerPatch * i));
        }

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        gl.Enable(EnableCap.SampleMask);

        program.Use();
        gl.Uniform2(size, (float)from.Size.Width, from.Size.Height);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2DMultisample, from.Depths);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, from.Colors);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        for (int i = 0; i < SampledBuffer.Samples; i++)
        {
            gl.SampleMask(0, 1u << i);
            gl.Uniform1(sample, i);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        }

        gl.Disable(EnableCap.SampleMask);
        gl.DepthFunc(DepthFunction.Less);

        // Sets the other threads to it now, not when the meshes after it are handed over.
        gl.Flush();
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
