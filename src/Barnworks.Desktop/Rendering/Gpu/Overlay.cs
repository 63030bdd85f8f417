using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>A picture the size of the screen, clear at the start of each frame, to be laid over another.</summary>
sealed class Overlay
{
    readonly GL gl;
    readonly ScreenTriangle screen;
    readonly ShaderProgram copy;
    readonly uint texture;

    public Overlay(GL gl, FrameCounters counters)
    {
        this.gl = gl;
        screen = new(gl, counters);
        copy = new(
            gl,
            ScreenTriangle.VertexShader,
            """
            uniform sampler2D picture;
            out vec4 result;
            void main() { result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0); }
            """
        );
        Framebuffer = gl.GenFramebuffer();
        texture = gl.NewTexture();
    }

    public uint Framebuffer { get; }
    public Vector2 Size { get; private set; }

    public unsafe void Fit(Vector2 size)
    {
        if (size == Size)
            return;
        Size = size;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.X,
            (uint)size.Y,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
    }

    /// <summary>Clears it, and makes it the place that is drawn into, without depth.</summary>
    public void Begin()
    {
        gl.DrawInto(Framebuffer, Size);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Lays it over what the framebuffer holds, its alpha premultiplied.</summary>
    public void DrawOver(uint target)
    {
        gl.DrawInto(target, Size);
        copy.Use();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        screen.Draw(blend: true);
    }
}
