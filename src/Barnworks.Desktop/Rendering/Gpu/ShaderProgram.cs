/*
 * Compiles and links GLSL in the constructor, which throws with the driver's log on failure. Call
 * Use before Set: values go to the current program, though Find looks names up in this one.
 */
using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>A vertex and a fragment shader, linked. Uniforms are set on the program in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    /// <summary>
    /// Alpha is dropped, so the uniform must be a vec3.
    /// </summary>
    public void Set(string name, Color value) => gl.Uniform3(Find(name), value.R, value.G, value.B);

    /// <summary>
    /// Rows are sent untransposed and GLSL reads them as columns, so a row-vector matrix works
    /// there as matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    /// <summary>
    /// Caches -1 too, GL's answer for a name that is not an active uniform; setting that location
    /// does nothing.
    /// </summary>
    int Find(string name) =>
        uniforms.TryGetValue(name, out var place) ? place : uniforms[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks it for deletion, as GL keeps an attached shader.
        gl.DeleteShader(shader);
    }
}
