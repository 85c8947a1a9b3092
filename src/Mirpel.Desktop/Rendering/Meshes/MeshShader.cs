using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>
/// What a variant of the mesh shader does. A software renderer pays for every branch, so each is compiled apart.
/// </summary>
[Flags]
enum MeshFeatures { None = 0, Pictured = 1, Outline = 2 }

/// <summary>One variant of the toon shader: three bands of warm light, or the outline around them.</summary>
sealed class MeshShader : IDisposable
{
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 cornerUv;
        layout(location = 3) in vec4 cornerColor;
        layout(location = 4) in vec2 glossAndGlow;
        uniform mat4 model, view, projection;
        uniform vec4 tint, uvArea, lineColor;
        uniform vec3 curve;
        uniform float lineWidth;

        #if OUTLINE
        flat out vec4 color;
        #else
        out vec4 color;
        out vec4 light;
        out vec2 uv;
        #endif

        const vec3 toLight = normalize(vec3(-0.45, 0.74, -0.5));
        const vec3 toGlint = normalize(vec3(-0.38, 0.68, -0.63));

        // The darkest tone of a colour's own hue, leaning to brown so that white and grey are never outlined in black.
        vec3 darkest(vec3 base) {
            float value = max(base.r, max(base.g, base.b));
            vec3 hue = base / max(value, 0.01);
            float pale = min(hue.r, min(hue.g, hue.b));
            vec3 depth = mix(vec3(0.56, 0.48, 0.56), vec3(0.6, 0.47, 0.5), pale);
            return pow(hue, vec3(2.0 + 2.0 * pale)) * value * depth + vec3(0.05, 0.02, 0.04);
        }

        void main() {
            vec3 point = position, outward = normal;
        #if OUTLINE
            point += outward * lineWidth;
            color = vec4(mix(darkest(cornerColor.rgb), lineColor.rgb, lineColor.a), 1) * tint;
        #else
            outward = normalize(mat3(model) * outward);
            color = cornerColor * tint;
            light = vec4(dot(outward, toLight), dot(outward, toGlint), glossAndGlow);
            uv = mix(uvArea.xy, uvArea.zw, cornerUv);
        #endif
            color.rgb *= color.a;
            vec4 seen = view * (model * vec4(point, 1));
            seen.xyz += seen.z * seen.z * curve;
        #if OUTLINE
            // Drawn a little nearer than it is, or the floor would swallow the line under everything that stands on it.
            vec3 away = projection[3][3] == 0.0 ? normalize(seen.xyz) : vec3(0, 0, 1);
            seen.xyz -= away * 1.5 * lineWidth * length(model[2].xyz);
        #endif
            gl_Position = projection * seen;
        }
        """;

    const string OutlineSource = "flat in vec4 color; out vec4 result; void main() { result = color; }";

    // Shade deepens a colour towards its own hue and a warm rose; plain darkening would turn it muddy.
    const string SurfaceSource = """
        uniform sampler2D page;
        in vec4 color;
        in vec4 light;
        in vec2 uv;
        out vec4 result;

        float over(float edge, float value) { return clamp((value - edge) * 16.0 + 0.5, 0.0, 1.0); }

        void main() {
            vec4 base = color;
        #if PICTURED
            base *= texture(page, uv);
        #endif
            float lit = 0.64 * over(0.02, light.x) + 0.36 * over(0.58, light.x);
            vec3 shade = base.rgb * (vec3(0.64, 0.54, 0.56) + 0.28 * base.rgb);
            float glint = 0.42 * light.z * clamp((light.y - 0.955) * 70.0, 0.0, 1.0);
            result = vec4(mix(mix(shade, base.rgb, mix(lit, 1.0, light.w)), vec3(base.a), glint), base.a);
        }
        """;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly int model, view, projection, tint, uvArea, lineColor, curve, lineWidth;

    public MeshShader(GL gl, MeshFeatures features)
    {
        this.gl = gl;
        var defines = string.Concat(Enum.GetValues<MeshFeatures>()[1..]
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()} {(features.HasFlag(feature) ? 1 : 0)}\n"));
        var fragmentSource = features.HasFlag(MeshFeatures.Outline) ? OutlineSource : SurfaceSource;
        program = new(gl, defines + VertexSource, defines + fragmentSource);
        (model, view, projection) = (program.Uniform("model"), program.Uniform("view"), program.Uniform("projection"));
        (tint, uvArea) = (program.Uniform("tint"), program.Uniform("uvArea"));
        (lineColor, curve, lineWidth) = (program.Uniform("lineColor"), program.Uniform("curve"), program.Uniform("lineWidth"));
    }

    /// <summary>Makes this the current program, set up to draw one mesh as a pass sees it.</summary>
    public void Use(DrawPass pass, in MeshDraw draw)
    {
        program.Use();
        program.Set(model, draw.Transform);
        program.Set(view, pass.View);
        program.Set(projection, pass.Projection);
        gl.Uniform3(curve, draw.Material.Bends ? pass.Camera.Bend.Curve : Vector3.Zero);
        gl.Uniform1(lineWidth, draw.Material.OutlineWidth);
        Set(lineColor, draw.Material.OutlineColor ?? Color.Clear);
        Set(tint, draw.Tint);
        if (draw.Picture is { } picture)
            gl.Uniform4(uvArea, new Vector4(picture.UvMin, picture.UvMax.X, picture.UvMax.Y));
    }

    public void Dispose() => program.Dispose();

    void Set(int uniform, Color color) => gl.Uniform4(uniform, color.R, color.G, color.B, color.A);
}
