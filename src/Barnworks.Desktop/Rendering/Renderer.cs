using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>Draws a stage into the window, at the size of its display.</summary>
public sealed class Renderer(GL gl)
{
    public void Draw(Stage stage)
    {
        var background = Camera.Main?.Background ?? Color.Black;
        gl.Viewport(0, 0, (uint)stage.Platform.Display.Size.X, (uint)stage.Platform.Display.Size.Y);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
