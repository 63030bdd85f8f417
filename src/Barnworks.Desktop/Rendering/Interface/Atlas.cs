using Silk.NET.OpenGL;
using SkiaSharp;

namespace Barnworks.Desktop;

/// <summary>
/// The one texture that the interface is drawn from, with premultiplied alpha. A stamp gets its place at once and its
/// pixels just before the draw, so that all the new ones of a frame are rasterised side by side.
/// </summary>
public sealed unsafe class Atlas
{
    /// <summary>Clear pixels round a stamp, or filtering would pick up its neighbour.</summary>
    const int Gutter = 1;
    const int FirstSide = 2048;
    const int LargestSide = 8192;

    /// <summary>When it fills up again within this many frames, it is too small rather than full of leftovers.</summary>
    const int CrampedFrames = 120;

    /// <summary>
    /// A grown atlas that has not filled for this long starts over once at its first size: what grew it may have been
    /// a passing crowd, such as the loading screen's art fading over the first frames of play. It is counted in time,
    /// so that slow frames do not keep the memory longer.
    /// </summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);

    readonly GL gl;
    readonly TimeProvider clock;
    readonly uint texture;
    readonly int sideLimit;
    readonly Dictionary<Stamp, Patch> patches = [];
    readonly List<(Stamp Stamp, Patch Patch)> undrawn = [];
    ShelfPacker shelves = new(FirstSide);
    long framesSinceEmptied = CrampedFrames;
    long emptiedAt;
    bool triedShrinking;

    public Atlas(GL gl, TimeProvider? clock = null)
    {
        this.gl = gl;
        this.clock = clock ?? TimeProvider.System;
        emptiedAt = this.clock.GetTimestamp();
        texture = gl.NewTexture();
        sideLimit = Math.Min(gl.GetInteger(GetPName.MaxTextureSize), LargestSide);
        Allocate(FirstSide);
    }

    public int Side { get; private set; }

    /// <summary>No stamp may be wider or taller.</summary>
    public int LargestStamp => sideLimit - 2 * Gutter;

    /// <returns>Null when it is full: draw what depends on it, then <see cref="StartOver"/>.</returns>
    internal Patch? Place(in Stamp stamp)
    {
        if (patches.TryGetValue(stamp, out var patch))
            return patch;
        var extent = stamp.Art.Extent(stamp);
        if (shelves.Take((int)extent.Size.X + 2 * Gutter, (int)extent.Size.Y + 2 * Gutter) is not var (x, y))
            return null;
        patches[stamp] = patch = new(new Vector2(x + Gutter, y + Gutter) - extent.Min, extent);
        undrawn.Add((stamp, patch));
        return patch;
    }

    public void StartOver()
    {
        if (framesSinceEmptied < CrampedFrames && Side < sideLimit)
            Allocate(Math.Min(Side * 2, sideLimit));
        Empty();
    }

    public void EndFrame()
    {
        framesSinceEmptied++;
        if (Side == FirstSide || triedShrinking || clock.GetElapsedTime(emptiedAt) < Quiet)
            return;
        triedShrinking = true;
        // Not by starting over, which would grow it straight back when the quiet spell had fewer frames than a
        // cramped one.
        Allocate(FirstSide);
        Empty();
    }

    void Empty()
    {
        framesSinceEmptied = 0;
        emptiedAt = clock.GetTimestamp();
        shelves = new(Side);
        patches.Clear();
        undrawn.Clear();
    }

    /// <summary>Binds the texture, with every placed stamp in it.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (undrawn.Count > 0)
            DrawNewStamps();
    }

    void DrawNewStamps()
    {
        var bitmaps = new SKBitmap[undrawn.Count];
        Parallel.For(0, bitmaps.Length, i => bitmaps[i] = Rasterise(undrawn[i].Stamp));
        for (var i = 0; i < bitmaps.Length; i++)
        {
            using var bitmap = bitmaps[i];
            var corner = undrawn[i].Patch.Texels.Min - new Vector2(Gutter);
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                (int)corner.X,
                (int)corner.Y,
                (uint)bitmap.Width,
                (uint)bitmap.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)bitmap.GetPixels()
            );
        }
        undrawn.Clear();
    }

    internal static SKBitmap Rasterise(Stamp stamp)
    {
        var extent = stamp.Art.Extent(stamp);
        var size = extent.Size + new Vector2(2 * Gutter);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.ClipRect(SKRect.Create(Gutter, Gutter, extent.Size.X, extent.Size.Y));
        canvas.Translate(Gutter - extent.Min.X, Gutter - extent.Min.Y);
        stamp.Art.Draw(canvas, stamp);
        return bitmap;
    }

    void Allocate(int side)
    {
        Side = side;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)side,
            (uint)side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
    }

    /// <param name="Origin">The texel at the origin of the stamp's art.</param>
    /// <param name="Extent">What the stamp covers, around that origin.</param>
    public readonly record struct Patch(Vector2 Origin, Area Extent)
    {
        public Area Texels => Extent.Moved(Origin);
    }
}
