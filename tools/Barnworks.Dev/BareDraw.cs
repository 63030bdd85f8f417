/*
 * Measures nothing itself: the constructor builds a multisampled framebuffer, a shader program and
 * a vertex buffer once, and Draw then repeats the same draw call for a caller to time. Target,
 * Program and Grid each make one of these parts. The GL context must be current for the
 * constructor, Draw and Dispose alike, and Draw works only until Dispose has deleted the objects.
 */
using Silk.NET.OpenGL;

namespace Barnworks.Dev;

/// <summary>
/// The yardstick for the busiest view's frames: one draw of 100,000 small triangles that cover the screen once, in
/// plain colours, into a target like the renderer's. It says how quick this machine's OpenGL is, whatever the game.
/// </summary>
sealed unsafe class BareDraw : IDisposable
{
    /// <summary>
    /// 250 columns by 200 rows with two triangles a cell make the 100,000 triangles, or 300,000
    /// corners.
    /// </summary>
    const int Columns = 250;
    const int Rows = 200;
    /// <summary>
    /// Colour and depth share this count, because a framebuffer with differing sample counts is
    /// incomplete.
    /// </summary>
    const uint Samples = 4;

    /// <summary>
    /// Program puts the version line in front. Locations 0 and 1 must match the attributes that the
    /// constructor sets up, and color must match the fragment shader's input by name and type.
    /// </summary>
    const string VertexShader = """
        layout(location = 0) in vec2 corner;
        layout(location = 1) in vec3 paint;
        out vec3 color;
        void main() { gl_Position = vec4(corner, 0.5, 1); color = paint; }
        """;

    const string FragmentShader = """
        in vec3 color;
        out vec4 result;
        void main() { result = vec4(color, 1); }
        """;

    readonly GL gl;
    readonly int width;
    readonly int height;
    readonly uint framebuffer;
    readonly uint[] buffers;
    readonly uint array;
    readonly uint vertices;
    readonly uint program;
    readonly int corners;

    public BareDraw(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        (framebuffer, buffers) = Target();
        program = Program();
        // Bound before the attributes are described, since the vertex array is what records them.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        var grid = Grid();
        // Each corner takes five floats, two for the position and three for the colour.
        corners = grid.Length / 5;
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, grid, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        // Reads from the buffer bound at this moment, so the buffer must be bound first. A corner
        // is 20 bytes long, and its colour starts at byte 8.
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
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Draws and waits for the picture. It leaves its own state behind, and the renderer sets all that it needs on
    /// every frame, so the two can take turns.
    /// </summary>
    public void Draw()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport does not belong to the framebuffer, so whatever drew last may have left
        // another size.
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.UseProgram(program);
        gl.BindVertexArray(array);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners);
        // Blocks until the work is done. Without it a timer would see little more than the
        // commands being handed over.
        gl.Finish();
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteBuffer(vertices);
        gl.DeleteVertexArray(array);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    /// <summary>Two triangles a cell, each corner a position and a colour.</summary>
    static float[] Grid()
    {
        // The fixed seed gives every run the same colours.
        var random = new Random(1);
        var floats = new List<float>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // Neighbouring cells compute their shared edge from the same step, so they meet
                // exactly, without gap or overlap.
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

    /// <summary>
    /// Maps a step to OpenGL's range from -1 to 1: of 250 steps, 0 gives -1, 125 gives 0 and 250
    /// gives 1. The 2f comes first so that the division is not done in integers.
    /// </summary>
    static float Across(int step, int steps) => -1 + 2f * step / steps;

    (uint Framebuffer, uint[] Buffers) Target()
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        var target = gl.GenFramebuffer();
        uint[] storage = [gl.GenRenderbuffer(), gl.GenRenderbuffer()];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        foreach (
            var (buffer, format, attachment) in new[]
            {
                (storage[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
                (storage[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
            }
        )
        {
            // The storage call below acts on whichever renderbuffer is bound, so each is bound
            // before it gets its size.
            gl.BindRenderbuffer(Buffer, buffer);
            gl.RenderbufferStorageMultisample(Buffer, Samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Buffer, buffer);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (target, storage);
    }

    uint Program()
    {
        var linked = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, VertexShader),
                (ShaderType.FragmentShader, FragmentShader),
            }
        )
        {
            var shader = gl.CreateShader(type);
            // GLSL wants the version before anything else in the source.
            gl.ShaderSource(shader, $"#version 330 core\n{source}");
            gl.CompileShader(shader);
            gl.AttachShader(linked, shader);
            // An attached shader is only marked here, and goes when the program is deleted.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(linked);
        // A shader that failed to compile makes the link fail too, so this one check catches both.
        if (gl.GetProgram(linked, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The yardstick's shader does not link: {gl.GetProgramInfoLog(linked)}"
            );
        return linked;
    }
}
