/*
 * Draws a sprite into a bitmap on a pool thread; once the task from DrawAhead is done, SetIcon
 * gives its bitmap to SDL.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Barnworks.Desktop;

static class WindowIcon
{
    const string SpritePath = "Atlas/UI/app_icon";
    const int Side = 128;

    public static Task<SKBitmap> DrawAhead() => Task.Run(Draw);

    public static unsafe void SetIcon(this GlWindow window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    static SKBitmap Draw()
    {
        var art = SpriteArt.Of(Catalogue.Resources.Load<Sprite>(SpritePath)!);
        // Bytes run R, G, B, A, as SDL_PIXELFORMAT_RGBA32 in SetIcon reads them.
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Art is drawn with y up, and an icon's rows run down.
        canvas.Scale(1, -1, 0, Side / 2f);
        art.Draw(canvas, new(art, new(Side)));
        return icon;
    }
}
