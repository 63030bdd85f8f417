using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>
/// Draws a stage at the size of its display. It reads the scene and never changes it. What it makes on the graphics
/// card goes when the context does.
/// </summary>
public sealed class Renderer
{
    readonly GL gl;
    readonly bool software;
    readonly MeshStore meshes;
    readonly SmoothTarget smooth;
    readonly ScenePass scene;
    readonly InterfacePass canvases;

    public Renderer(GL gl)
    {
        software = gl.IsSoftware;
        if (software)
            LinuxLibraries.KeepFreedMemory();
        this.gl = gl;
        meshes = new(gl);
        smooth = new(gl, Counters);
        var shadows = new ShadowMap(gl, Counters);
        var lit = new LitMeshes(gl, shadows, Counters);
        scene = new(meshes, lit, shadows, smooth, Counters);
        var litInterface = new LitMeshes(gl, shadows: null, Counters);
        canvases = new(gl, smooth, new(meshes, litInterface, new SmoothTarget(gl, Counters)), Counters);
    }

    /// <summary>What the last frame cost.</summary>
    public FrameCounters Counters { get; } = new();

    /// <param name="framebuffer">Where the picture goes; 0 is the window.</param>
    /// <param name="show">
    /// Puts the framebuffer on the screen. In software, it is handed the frame before this one, which the threads that
    /// fill pixels are still at while this one's scene is gathered and its shadows handed over. Showing waits for all
    /// that was handed over, and this frame is filled while the next one is gathered.
    /// </param>
    public void Draw(Stage stage, uint framebuffer = 0, Action? show = null)
    {
        Counters.Reset();
        var size = stage.Platform.Display.Size;
        // The last frame's scene and interface wait in their targets, unless they have just been made for a new size.
        var behind = show is not null && software && size == smooth.Size;
        smooth.Fit(size);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var camera = Camera.Main;
        scene.Prepare(stage, camera);
        scene.DrawShadows();
        if (behind)
        {
            Present(framebuffer, show!);
            scene.AfterShowing();
        }
        scene.Draw();
        canvases.Draw(camera);
        if (!behind)
            Present(framebuffer, show);
        meshes.EndFrame();
    }

    /// <summary>Lays the scene and the interface that wait in their targets into the framebuffer, and shows it.</summary>
    void Present(uint framebuffer, Action? show)
    {
        smooth.CopyTo(framebuffer);
        canvases.DrawOver(framebuffer);
        show?.Invoke();
    }
}
