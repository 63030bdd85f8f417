using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>
/// Draws the canvases, into a layer of their own that then goes over the scene. Graphics pile up in one batch, which
/// is drawn only when the clip changes, when meshes must go between them, or at the end.
/// </summary>
sealed partial class InterfacePass : IPainter
{
    readonly GL gl;
    readonly SmoothTarget smooth;
    readonly InterfaceMeshes meshes;
    readonly Atlas atlas;
    readonly QuadBatch quads;
    readonly Overlay layer;
    readonly RestingScales restingScales = new();
    readonly List<Canvas> canvases = [];
    Matrix4x4 toClip;
    Area clip;

    public InterfacePass(GL gl, SmoothTarget smooth, InterfaceMeshes meshes, FrameCounters counters)
    {
        (this.gl, this.smooth, this.meshes) = (gl, smooth, meshes);
        atlas = new(gl);
        quads = new(gl, atlas, counters);
        layer = new(gl, counters);
    }

    Area Screen => new(Vector2.Zero, smooth.Size);

    public void Draw(Camera? camera)
    {
        layer.Fit(smooth.Size);
        layer.Begin();
        clip = Screen;
        gl.Enable(EnableCap.ScissorTest);
        Canvas.Sorted(canvases);
        foreach (var canvas in canvases)
        {
            var through = canvas.OnScreen ? null : camera;
            var view = through?.ToClip ?? Projection.ScreenToClip(smooth.Size);
            if (view != toClip && !meshes.IsEmpty)
                Flush();
            toClip = view;
            placedFor = default;
            meshes.Aim(toClip, through?.Node.Rotation ?? Quaternion.Identity, smooth.Size);
            canvas.Paint(this);
        }
        Flush();
        gl.Disable(EnableCap.ScissorTest);
        restingScales.EndFrame();
        atlas.EndFrame();
    }

    /// <summary>Lays what was drawn over the scene in the framebuffer.</summary>
    public void DrawOver(uint target) => layer.DrawOver(target);

    public void Meshes(IDrawable drawable) => drawable.Draw(meshes);

    public void Clip(Area? pixels)
    {
        Flush();
        clip = pixels?.Snapped().Within(Screen) ?? Screen;
    }

    /// <summary>Whether a graphic shows at all. Meshes that it will cover are drawn first.</summary>
    bool MakeWayFor(Area pixels)
    {
        if (!pixels.Overlaps(clip))
            return false;
        if (pixels.Overlaps(meshes.Covered))
            Flush();
        return true;
    }

    Atlas.Patch Place(in Stamp stamp)
    {
        while (true)
        {
            if (atlas.Place(stamp) is { } patch)
                return patch;
            Flush();
            atlas.StartOver();
        }
    }

    void Flush()
    {
        Scissor(clip);
        quads.Draw(smooth.Size);
        if (meshes.IsEmpty)
            return;
        Scissor(meshes.Covered.Snapped().Within(clip));
        meshes.DrawOver(layer.Framebuffer);
    }

    void Scissor(Area pixels) =>
        gl.Scissor(
            (int)pixels.Min.X,
            (int)pixels.Min.Y,
            (uint)Math.Max(pixels.Size.X, 0),
            (uint)Math.Max(pixels.Size.Y, 0)
        );
}
