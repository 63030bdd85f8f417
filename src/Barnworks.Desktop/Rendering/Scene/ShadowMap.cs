using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>For each spot of the ground in view, how high up the sun's ray to it is first stopped.</summary>
sealed class ShadowMap
{
    const float TexelsPerPixel = 1.5f;
    const float FewestTexels = 256;
    const float MostTexels = 4096;

    /// <summary>Things no higher than this are the ground itself, and have nothing to shade.</summary>
    const float GroundLevel = 0.1f;

    const string VertexShader = $$"""
        {{Instance.Glsl}}
        uniform mat4 toMap;
        void main() { gl_Position = toMap * worldPosition(); }
        """;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly DrawList casters;
    readonly uint framebuffer;
    readonly uint texture;
    Frustum covered;

    public ShadowMap(GL gl, FrameCounters counters)
    {
        this.gl = gl;
        program = new(gl, VertexShader, "void main() { }");
        casters = new(gl, counters);
        framebuffer = gl.GenFramebuffer();
        texture = gl.NewTexture();
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Resize(new(FewestTexels));
    }

    public Vector2 Size { get; private set; }
    public ShadowFit Fit { get; private set; }

    public void Aim(Camera camera, Vector3 sunward, Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels * TexelsPerPixel), new(FewestTexels), new(MostTexels));
        if (size != Size)
            Resize(size);
        Fit = ShadowFit.Around(camera, sunward, size);
        covered = new(Fit.ToMap);
    }

    public bool Catches(in Bounds box) => box.Max.Y > GroundLevel && covered.Touches(box);

    public void Add(MeshStore.Entry mesh, in Instance instance) => casters.Add(mesh.Outline, instance, mesh.Rank);

    public void Draw()
    {
        gl.DrawInto(framebuffer, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        program.Set("toMap", Fit.ToMap);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 4);
        // The rim stays empty, so whatever lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)Size.X - 2, (uint)Size.Y - 2);
        casters.Draw();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    unsafe void Resize(Vector2 size)
    {
        Size = size;
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)size.X,
            (uint)size.Y,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
