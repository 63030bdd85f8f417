using Silk.NET.OpenGL;
using SkiaSharp;

namespace Barnworks.Desktop;

public static class Snapshot
{
    /// <summary>Draws a stage off the screen, so that its display may have any size, and reads the picture back.</summary>
    public static unsafe SKBitmap Take(GL gl, Renderer renderer, Stage stage)
    {
        var (width, height) = ((int)stage.Platform.Display.Size.X, (int)stage.Platform.Display.Size.Y);
        using var target = new OffScreen(gl, width, height);
        // Art is at its crispest once its size has held for a frame.
        renderer.Draw(stage, target.Framebuffer);
        renderer.Draw(stage, target.Framebuffer);

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL counts rows from the bottom.
        for (var row = 0; row < height; row++)
            gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)picture.GetAddress(0, row)
            );
        return gl.GetError() is var error and not GLEnum.NoError
            ? throw new InvalidOperationException($"OpenGL reports {error}.")
            : picture;
    }
}
