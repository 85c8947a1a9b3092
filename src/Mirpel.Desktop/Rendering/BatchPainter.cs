/*
 * Copies the vertices of all of a pass's batches into one buffer, then draws each batch as its own
 * range of that buffer. Batches are drawn in the order given, and with no depth test the later
 * ones lie over the earlier. A batch's page chooses its program: no page means plain colour, the
 * font's page means text, and any other a picture. The three programs share one vertex shader and
 * one vertex layout, which the constructor describes once.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>Draws a pass's flat triangles: pictures, text and plain colour, one call to a batch.</summary>
sealed unsafe class BatchPainter : IDisposable
{
    /// <summary>
    /// The locations must match the Describe calls in the constructor. Flat values are not blended
    /// across a triangle but taken from one of its vertices, so all three should carry the same
    /// colour and effect.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in float cornerEffect;
        uniform mat4 viewProjection;
        out vec2 uv;
        flat out vec4 color;
        flat out float effect;
        void main() {
            gl_Position = viewProjection * vec4(position, 1);
            uv = cornerUv;
            color = cornerColor;
            effect = cornerEffect;
        }
        """;

    const string FragmentInputs = """
        uniform sampler2D page;
        in vec2 uv;
        flat in vec4 color;
        flat in float effect;
        out vec4 result;

        """;

    const string PlainSource = FragmentInputs + "void main() { result = color; }";

    /// <summary>
    /// An effect of 0 keeps the picture's colours and 1 turns it fully grey, before the vertex
    /// colour tints it. The weights add up to 1, so white stays white.
    /// </summary>
    const string PictureSource = FragmentInputs + """
        void main() {
            vec4 texel = texture(page, uv);
            float grey = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            result = vec4(mix(texel.rgb, vec3(grey), effect), texel.a) * color;
        }
        """;

    // The edge is softened over exactly one pixel of the screen, whatever the size of the text.
    const string TextSource = FragmentInputs + """
        uniform vec2 valuePerUv;
        void main() {
            float perPixel = 0.5 * (length(dFdx(uv) * valuePerUv) + length(dFdy(uv) * valuePerUv));
            result = color * clamp((texture(page, uv).r - effect) / perPixel + 0.5, 0.0, 1.0);
        }
        """;

    readonly GL gl;
    readonly PageStore pages;
    readonly Font font = ShippedAssets.Catalog.Font;
    readonly Style plain;
    readonly Style picture;
    readonly Style text;
    readonly uint vertexArray;
    readonly uint vertexBuffer;

    public BatchPainter(GL gl, PageStore pages)
    {
        this.gl = gl;
        this.pages = pages;
        (plain, picture, text) = (Compile(PlainSource), Compile(PictureSource), Compile(TextSource));

        var glyph = font['H'];
        // How much the font page's stored value changes per unit of uv: glyph size over uv size,
        // times 0.5 per Spread. A glyph 0.8 wide over 0.1 of uv with a Spread of 0.1 gives 8 * 0.5
        // / 0.1 = 40. One glyph sets this for the whole font, and its uv box must not be empty.
        var valuePerUv = (glyph.Max - glyph.Min) / (glyph.UvMax - glyph.UvMin) * 0.5f / font.Spread;
        // A uniform is written to the program in use, which then keeps it, so once is enough.
        text.Program.Use();
        gl.Uniform2(text.Program.Uniform("valuePerUv"), valuePerUv);

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        Describe(0, VertexAttribPointerType.Float, count: 3, offset: 0);
        Describe(1, VertexAttribPointerType.Float, count: 2, offset: 12);
        // Four bytes hold the colour, and normalizing turns 0 to 255 into 0 to 1. The offsets
        // follow the fields of Vertex and must change with them.
        Describe(2, VertexAttribPointerType.UnsignedByte, count: 4, offset: 20);
        Describe(3, VertexAttribPointerType.Float, count: 1, offset: 24);
    }

    /// <summary>Sets all the state that it needs, and returns the number of draw calls.</summary>
    public int Draw(DrawPass pass)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha; others would come out too bright
        // where they are see-through.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(vertexArray);
        Upload(pass.Batches);

        // Counts vertices, not bytes: batches of 6, 12 and 3 vertices start at 0, 6 and 18.
        var first = 0;
        foreach (var batch in pass.Batches)
        {
            var style = batch.Page == "" ? plain : batch.Page == font.Page ? text : picture;
            style.Program.Use();
            style.Program.Set(style.ViewProjection, pass.ViewProjection);
            if (batch.Page != "") pages.Bind(batch.Page);

            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)batch.Vertices.Length);
            first += batch.Vertices.Length;
        }

        return pass.Batches.Length;
    }

    public void Dispose()
    {
        plain.Program.Dispose();
        picture.Program.Dispose();
        text.Program.Dispose();
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(vertexArray);
    }

    Style Compile(string fragmentSource)
    {
        var program = new ShaderProgram(gl, VertexSource, fragmentSource);
        return new(program, program.Uniform("viewProjection"));
    }

    void Describe(uint attribute, VertexAttribPointerType type, int count, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // This also records the buffer bound at the moment, so the vertex array and the buffer
        // must both be bound before.
        gl.VertexAttribPointer(attribute, count, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }

    void Upload(ReadOnlySpan<Batch> batches)
    {
        var bytes = 0;
        foreach (var batch in batches) bytes += batch.Vertices.Length * sizeof(Vertex);

        // Fresh storage, so that the driver need not wait for the triangles that it is still drawing.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, null, BufferUsageARB.StreamDraw);

        var offset = 0;
        foreach (var batch in batches)
        {
            var vertices = MemoryMarshal.AsBytes(batch.Vertices);
            // Packs the batches without gaps in the same order as Draw walks them, which its
            // running first vertex relies on.
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, offset, vertices);
            offset += vertices.Length;
        }
    }

    /// <summary>
    /// Keeps the uniform's location beside its program, so that it is not looked up by name for
    /// each batch.
    /// </summary>
    sealed record Style(ShaderProgram Program, int ViewProjection);
}
