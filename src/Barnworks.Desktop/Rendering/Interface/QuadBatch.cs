/*
 * Turns tinted rectangles of atlas texels into triangles that reach the screen in one draw call.
 * Add projects a rectangle through its ScreenPlane and appends six corners to a list in memory;
 * Draw uploads that list, draws it and clears it. Quads are blended in the order they were added,
 * so later ones lie over earlier ones. They share one atlas binding and one screen size, both
 * applied only in Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>Gathers tinted pieces of the atlas, and draws them in order in one call.</summary>
sealed unsafe class QuadBatch
{
    /// <summary>
    /// Place holds a pixel times its depth, with the depth in z. That depth becomes w, so the
    /// hardware divides it out and interpolates texels in perspective. On a screen 1920 wide, pixel
    /// 960 at depth 2 arrives as 1920, and 1920 / 1920 * 2 - 2 = 0 is the middle.
    /// </summary>
    const string VertexShader = """
        layout(location = 0) in vec3 place;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        uniform vec2 screen;
        uniform float atlasSide;
        out vec2 spot;
        flat out vec4 tint;
        void main() {
            gl_Position = vec4(place.xy / screen * 2.0 - place.z, 0, place.z);
            spot = texel / atlasSide;
            tint = vec4(color.rgb * color.a, color.a);
        }
        """;

    const string FragmentShader = """
        uniform sampler2D atlas;
        in vec2 spot;
        flat in vec4 tint;
        out vec4 result;
        void main() { result = texture(atlas, spot) * tint; }
        """;

    readonly GL gl;
    readonly Atlas atlas;
    readonly FrameCounters counters;
    readonly ShaderProgram program;
    readonly uint array;
    readonly uint buffer;
    readonly List<Corner> corners = [];

    public QuadBatch(GL gl, Atlas atlas, FrameCounters counters)
    {
        (this.gl, this.atlas, this.counters) = (gl, atlas, counters);
        program = new(gl, VertexShader, FragmentShader);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The offsets, 0, 12 and 20 bytes, follow the field order of Corner, so the two must
        // change together.
        gl.Floats(0, 3, sizeof(Corner), 0);
        gl.Floats(1, 2, sizeof(Corner), sizeof(Vector3));
        gl.PackedColor(2, sizeof(Corner), sizeof(Vector3) + sizeof(Vector2));
    }

    public void Add(in ScreenPlane plane, Area area, Area texels, Color color)
    {
        var packed = color.Packed;
        var bottomLeft = new Corner(plane.Project(area.Min), texels.Min, packed);
        var topRight = new Corner(plane.Project(area.Max), texels.Max, packed);
        var bottomRight = new Corner(
            plane.Project(new(area.Max.X, area.Min.Y)),
            new(texels.Max.X, texels.Min.Y),
            packed
        );
        var topLeft = new Corner(plane.Project(new(area.Min.X, area.Max.Y)), new(texels.Min.X, texels.Max.Y), packed);
        // Two triangles share the diagonal from bottom left to top right; without an index buffer,
        // its two ends are stored twice.
        corners.AddRange(bottomLeft, bottomRight, topRight, bottomLeft, topRight, topLeft);
    }

    /// <summary>Draws into the bound framebuffer, and empties the batch.</summary>
    public void Draw(Vector2 screen)
    {
        if (corners.Count == 0)
            return;
        atlas.Bind();
        program.Use();
        program.Set("screen", screen);
        program.Set("atlasSide", atlas.Side);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        counters.DrawCalls++;
        corners.Clear();
    }

    readonly record struct Corner(Vector3 Place, Vector2 Texel, uint Color);
}
