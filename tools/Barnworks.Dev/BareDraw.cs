using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Barnworks.Dev;

/// <summary>
/// The yardstick for the busiest view's frames: one draw of 100,000 small triangles that cover the screen once, in
/// plain colours, into a target like the renderer's. It says how quick this machine's OpenGL is, whatever the game.
/// </summary>
static unsafe class BareDraw
{
    const int Columns = 250;
    const int Rows = 200;
    const uint Samples = 4;

    public static double[] Time(GL gl, int width, int height, int frames)
    {
        var (framebuffer, buffers) = Target(gl, width, height);
        var array = gl.GenVertexArray();
        var vertices = gl.GenBuffer();
        var program = Program(gl);
        try
        {
            gl.BindVertexArray(array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            var grid = Grid();
            fixed (float* data = grid)
                gl.BufferData(
                    BufferTargetARB.ArrayBuffer,
                    (nuint)(grid.Length * sizeof(float)),
                    data,
                    BufferUsageARB.StaticDraw
                );
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 5 * sizeof(float), (void*)0);
            gl.EnableVertexAttribArray(1);
            gl.VertexAttribPointer(
                1,
                3,
                VertexAttribPointerType.Float,
                false,
                5 * sizeof(float),
                (void*)(2 * sizeof(float))
            );
            gl.UseProgram(program);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gl.Enable(EnableCap.DepthTest);

            void Frame()
            {
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(grid.Length / 5));
                gl.Finish();
            }
            for (var i = 0; i < frames / 4; i++)
                Frame();
            return BenchCommand.Time(frames, Frame);
        }
        finally
        {
            gl.DeleteProgram(program);
            gl.DeleteBuffer(vertices);
            gl.DeleteVertexArray(array);
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteRenderbuffers(buffers);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }
    }

    /// <summary>Two triangles a cell, each corner a position and a colour.</summary>
    static float[] Grid()
    {
        var random = new Random(1);
        var floats = new List<float>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var (left, right) = (Across(column, Columns), Across(column + 1, Columns));
                var (bottom, top) = (Across(row, Rows), Across(row + 1, Rows));
                foreach (
                    var (x, y) in new[]
                    {
                        (left, bottom),
                        (right, bottom),
                        (right, top),
                        (left, bottom),
                        (right, top),
                        (left, top),
                    }
                )
                    floats.AddRange([x, y, random.NextSingle(), random.NextSingle(), random.NextSingle()]);
            }
        }
        return [.. floats];
    }

    static float Across(int step, int steps) => -1 + 2f * step / steps;

    static (uint Framebuffer, uint[] Buffers) Target(GL gl, int width, int height)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        var framebuffer = gl.GenFramebuffer();
        uint[] buffers = [gl.GenRenderbuffer(), gl.GenRenderbuffer()];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        foreach (
            var (buffer, format, attachment) in new[]
            {
                (buffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
                (buffers[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
            }
        )
        {
            gl.BindRenderbuffer(Buffer, buffer);
            gl.RenderbufferStorageMultisample(Buffer, Samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Buffer, buffer);
        }
        return (framebuffer, buffers);
    }

    static uint Program(GL gl)
    {
        var program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (
                    ShaderType.VertexShader,
                    "layout(location = 0) in vec2 corner; layout(location = 1) in vec3 paint; out vec3 color; void main() { gl_Position = vec4(corner, 0.5, 1); color = paint; }"
                ),
                (ShaderType.FragmentShader, "in vec3 color; out vec4 result; void main() { result = vec4(color, 1); }"),
            }
        )
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n{source}");
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The yardstick's shader does not link: {gl.GetProgramInfoLog(program)}"
            );
        return program;
    }
}
