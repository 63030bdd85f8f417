using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>One triangle that covers the screen, for shaders that work out each pixel from a texture.</summary>
sealed class ScreenTriangle(GL gl, FrameCounters counters)
{
    public const string VertexShader = """
        void main() {
            gl_Position = vec4((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1, 0, 1);
        }
        """;

    readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Draws it with the program in use, without depth.</summary>
    public void Draw(bool blend)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Switch(EnableCap.Blend, blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counters.DrawCalls++;
    }
}
