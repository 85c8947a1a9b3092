/*
 * Compiles a vertex and a fragment source and links them into one program, all in the constructor,
 * which throws with the driver's log if a step fails. OpenGL sets uniforms on the program in use,
 * so Use has to come before Set or any other uniform call.
 */
using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>A linked GLSL 3.30 program.</summary>
sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// Attach puts this before each source, since GLSL wants the version ahead of everything else;
    /// a source must not bring its own.
    /// </summary>
    const string Version = "#version 330 core\n";

    readonly GL gl;
    readonly uint program;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    /// <summary>Where a uniform is. Ask once and keep the answer: asking allocates.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(program, name);

    /// <summary>Sets a matrix so that "matrix * point" in GLSL does what <c>Vector4.Transform</c> does.</summary>
    public unsafe void Set(int uniform, Matrix4x4 matrix) => gl.UniformMatrix4(uniform, 1, transpose: false, (float*)&matrix);

    public void Dispose() => gl.DeleteProgram(program);

    void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, Version + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // This only marks the shader for deletion: while attached it lives on, and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
