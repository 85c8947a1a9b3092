/*
 * Paints the window outside the view with a tiled pattern over a vertical gradient, darker near
 * the view and with a light rim along its edge. The constructor sets the tile's place in its page
 * once; Draw passes the view's rectangle each time and draws one quad for each band. The fragment
 * shader works from window pixels, not from the quad, so the bands share one continuous pattern.
 */
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>Fills what a window has beside the view with quiet wallpaper, on which the view lies like a card.</summary>
sealed class Surround : IDisposable
{
    /// <summary>
    /// Makes the corners from the vertex number alone: 0 to 3 give (-1,-1), (1,-1), (-1,1) and
    /// (1,1), a strip that fills the viewport.
    /// </summary>
    const string VertexSource = """
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 0, 1); }
        """;

    // Lengths are in interface units from the middle of the view.
    const string FragmentSource = """
        uniform sampler2D page;
        uniform vec4 view;
        uniform vec4 tileUv;
        out vec4 result;
        const vec2 HalfView = vec2(240, 400);
        const float Tile = 160.0;
        const vec3 Top = vec3(0.40, 0.26, 0.62), Bottom = vec3(0.25, 0.14, 0.44), Rim = vec3(1.0, 0.95, 0.86);
        void main() {
            vec2 point = ((gl_FragCoord.xy - view.xy) / view.zw * 2.0 - 1.0) * HalfView;
            vec2 tiles = vec2(point.x, -point.y) / Tile;
            vec2 perTile = tileUv.zw - tileUv.xy;
            float pattern = textureGrad(page, tileUv.xy + fract(tiles) * perTile, dFdx(tiles) * perTile, dFdy(tiles) * perTile).a;
            vec3 paper = mix(Bottom, Top, clamp(0.5 + 0.4 * point.y / HalfView.y, 0.0, 1.0)) + 0.055 * pattern;
            float away = max(abs(point.x) - HalfView.x, abs(point.y) - HalfView.y);
            paper *= 1.0 - 0.45 * exp(-away / 22.0);
            result = vec4(mix(Rim, paper, clamp((away - 3.0) / fwidth(away) + 0.5, 0.0, 1.0)), 1);
        }
        """;

    readonly GL gl;
    readonly PageStore pages;
    readonly Picture tile = ShippedAssets.Catalog.FindPicture("window/surround")!;
    readonly ShaderProgram program;
    readonly int viewUniform;
    /// <summary>
    /// Holds no attributes, but a core profile draws nothing without a vertex array bound.
    /// </summary>
    readonly uint noVertices;

    public Surround(GL gl, PageStore pages)
    {
        this.gl = gl;
        this.pages = pages;
        program = new(gl, VertexSource, FragmentSource);
        program.Use();
        gl.Uniform4(program.Uniform("tileUv"), tile.UvMin.X, tile.UvMin.Y, tile.UvMax.X, tile.UvMax.Y);
        viewUniform = program.Uniform("view");
        noVertices = gl.GenVertexArray();
    }

    /// <summary>Draws the bands on either side of the view, and returns the number of draw calls.</summary>
    public int Draw(Viewport view, int width, int height)
    {
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        program.Use();
        // The shader turns pixels into interface units with this: for a view at X 260, 480 wide,
        // pixel 740 becomes 240, its right edge.
        gl.Uniform4(viewUniform, (float)view.X, view.Y, view.Width, view.Height);
        pages.Bind(tile.Page);

        var (right, top) = (view.X + view.Width, view.Y + view.Height);
        // Viewport.Fit leaves room along one axis at most, so one pair is enough. In a window 1001
        // wide, a view 480 wide at X 260 leaves bands of 260 and 261.
        ReadOnlySpan<Viewport> bands = view.Width < width
            ? [new(0, 0, view.X, height), new(right, 0, width - right, height)]
            : [new(0, 0, width, view.Y), new(0, top, width, height - top)];
        foreach (var band in bands)
        {
            gl.Viewport(band.X, band.Y, (uint)band.Width, (uint)band.Height);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }

        return bands.Length;
    }

    /// <summary>
    /// The page store is shared with the renderer, which disposes of it.
    /// </summary>
    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
