using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>For each spot of the ground in view, how high up the sun's ray to it is first stopped.</summary>
sealed class ShadowMap
{
    const float TexelsPerPixel = 1.5f;
    const float FewestTexels = 256;
    const float MostTexels = 4096;

    /// <summary>
    /// The edges of shadows are blurred over about this many texels, so a rough copy of a caster may stray that much
    /// further than on the screen: counted in pixels, a caster is this many times smaller than in texels. Twice as
    /// far wipes out the shadows of small things seen from afar, such as the stalks of a wheat field.
    /// </summary>
    const float BlurredTexels = 2;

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
    readonly List<(MeshStore.Entry Mesh, Instance Instance, Geometry Outline)> frameCasters = [];
    readonly StillCasters still = new();

    // Two maps take turns, so that one frame's shadows can be drawn while the frame before is still being filled from
    // the other map.
    readonly Layer[] maps;
    readonly Layer stillLayer;
    int turn;
    bool layerKept;

    /// <summary>The map that holds the still layer's casters and no others, if one does.</summary>
    Layer? stillCopy;

    Frustum covered;

    public ShadowMap(GL gl, FrameCounters counters)
    {
        this.gl = gl;
        program = new(gl, VertexShader, "void main() { }");
        casters = new(gl, counters);
        maps = [new(gl), new(gl)];
        foreach (var map in maps)
        {
            gl.BindTexture(TextureTarget.Texture2D, map.Texture);
            gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        }
        stillLayer = new(gl);
        Resize(new(FewestTexels));
    }

    Layer Map => maps[turn];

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

    public void Add(MeshStore.Entry mesh, in Instance instance, in Bounds box)
    {
        var pixels = Vector3.Distance(box.Min, box.Max) / Fit.Texel / BlurredTexels;
        frameCasters.Add((mesh, instance, mesh.Outline(pixels)));
    }

    public void Draw()
    {
        turn ^= 1;
        var plan = still.Review(CollectionsMarshal.AsSpan(frameCasters), Fit.ToMap, Size);
        layerKept = plan != StillCasters.Plan.DrawAll;
        if (!layerKept)
        {
            AddCasters(all: true);
            Draw(Map, clear: true);
        }
        else
        {
            if (plan == StillCasters.Plan.Renew)
            {
                AddCasters(all: false, held: true);
                Draw(stillLayer, clear: true);
                stillCopy = null;
            }
            if (stillCopy != Map)
                stillLayer.CopyTo(Map, Size);
            AddCasters(all: false);
            Draw(Map, clear: false);
        }
        stillCopy = null;
        frameCasters.Clear();
    }

    /// <summary>
    /// Copies the still layer into the map that the next frame draws into. A copy waits for every pixel handed over
    /// so far, so this is for when the driver has just been waited on anyway.
    /// </summary>
    public void FillNext()
    {
        if (!layerKept)
            return;
        stillCopy = maps[turn ^ 1];
        stillLayer.CopyTo(stillCopy, Size);
    }

    void AddCasters(bool all, bool held = false)
    {
        foreach (var (mesh, instance, outline) in frameCasters)
        {
            if (all || still.Holds(mesh, instance) == held)
                casters.Add(outline, instance, mesh.Rank);
        }
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Map.Texture);

    void Draw(Layer into, bool clear)
    {
        gl.DrawInto(into.Framebuffer, Size);
        if (clear)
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

    void Resize(Vector2 size)
    {
        Size = size;
        foreach (var map in maps)
            map.Resize(size);
        stillLayer.Resize(size);
        stillCopy = null;
    }

    /// <summary>A texture of depths, with a framebuffer to draw into it.</summary>
    sealed class Layer(GL gl)
    {
        public uint Framebuffer { get; } = gl.GenFramebuffer();
        public uint Texture { get; } = gl.NewTexture();

        public void CopyTo(Layer other, Vector2 size)
        {
            var (width, height) = ((int)size.X, (int)size.Y);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
            gl.BlitFramebuffer(
                0,
                0,
                width,
                height,
                0,
                0,
                width,
                height,
                ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest
            );
        }

        public unsafe void Resize(Vector2 size)
        {
            gl.BindTexture(TextureTarget.Texture2D, Texture);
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
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }
}
