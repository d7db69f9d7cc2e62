/*
 * Compiles two GLSL sources, links them into a GL program and feeds its uniforms by name. GL
 * writes a uniform to the program in use, so Use must come before Set, and again after another
 * program was bound. Dispose deletes the program, after which neither may be called.
 */
using Silk.NET.OpenGL;

namespace Kelmora.Desktop;

/// <summary>A linked pair of shaders, with its uniforms found by name once.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        var shaders = new[] { Compile(ShaderType.VertexShader, vertex), Compile(ShaderType.FragmentShader, fragment) };
        foreach (var shader in shaders) gl.AttachShader(Handle, shader);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        // The linked program keeps its own code. A shader deleted while attached would live on
        // until the program went, so each is detached first.
        foreach (var shader in shaders)
        {
            gl.DetachShader(Handle, shader);
            gl.DeleteShader(shader);
        }
        if (linked == 0) throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>
    /// A name the program lacks is kept too, as -1, which GL ignores on writing: a uniform that a
    /// shader variant compiled out can still be set.
    /// </summary>
    public int this[string name] => uniforms.TryGetValue(name, out var found) ? found : uniforms[name] = gl.GetUniformLocation(Handle, name);

    public unsafe void Set(string name, in Matrix4x4 value)
    {
        // Sent untransposed: the rows of a matrix made for row vectors become GLSL's columns, so
        // the shader multiplies matrix by vector.
        fixed (Matrix4x4* pointer = &value) gl.UniformMatrix4(this[name], 1, false, (float*)pointer);
    }

    public void Set(string name, Vector2 value) => gl.Uniform2(this[name], value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(this[name], value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(this[name], value.R, value.G, value.B, value.A);

    public void Set(string name, float value) => gl.Uniform1(this[name], value);

    public void Set(string name, int value) => gl.Uniform1(this[name], value);

    public void Dispose() => gl.DeleteProgram(Handle);

    uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0) throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
