using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>
/// Draws a stage at the size of its display. It reads the scene and never changes it. What it makes on the graphics
/// card goes when the context does.
/// </summary>
public sealed class Renderer
{
    readonly GL gl;
    readonly MeshStore meshes;
    readonly SmoothTarget smooth;
    readonly ScenePass scene;
    readonly InterfacePass canvases;

    public Renderer(GL gl)
    {
        if (gl.IsSoftware)
            LinuxLibraries.KeepFreedMemory();
        this.gl = gl;
        meshes = new(gl);
        smooth = new(gl, Counters);
        var shadows = new ShadowMap(gl, Counters);
        var lit = new LitMeshes(gl, shadows, Counters);
        scene = new(meshes, lit, shadows, smooth, Counters);
        var litInterface = new LitMeshes(gl, shadows, Counters);
        canvases = new(gl, smooth, new(meshes, litInterface, smooth), Counters);
    }

    /// <summary>What the last frame cost.</summary>
    public FrameCounters Counters { get; } = new();

    /// <param name="framebuffer">Where the picture goes; 0 is the window.</param>
    public void Draw(Stage stage, uint framebuffer = 0)
    {
        Counters.Reset();
        var size = stage.Platform.Display.Size;
        smooth.Fit(size);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var camera = Camera.Main;
        scene.Prepare(stage, camera);
        // In software, the lit scene has to wait for the shadow map to be filled: the interface is handed over first.
        canvases.Draw(camera);
        scene.Draw();
        smooth.CopyTo(framebuffer);
        canvases.DrawOver(framebuffer);
        meshes.EndFrame();
    }
}
