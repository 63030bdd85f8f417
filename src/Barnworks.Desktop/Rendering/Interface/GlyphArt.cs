using System.Collections.Concurrent;
using SkiaSharp;

namespace Barnworks.Desktop;

/// <summary>The shape of one glyph, in white. Its origin is the pen.</summary>
sealed class GlyphArt : IArt
{
    /// <summary>Outlines are read this large, where rounding does not dent them.</summary>
    const float Em = 256;

    static readonly ConcurrentDictionary<(Typeface Face, ushort Glyph), GlyphArt> Known = [];

    readonly SKPath path;
    readonly Area ink;

    GlyphArt(Typeface face, ushort glyph)
    {
        using var font = new SKFont(face.Outlines, Em) { Hinting = SKFontHinting.None };
        path = font.GetGlyphPath(glyph) ?? new();
        var box = path.Bounds;
        ink = new(new Vector2(box.Left, -box.Bottom) / Em, new Vector2(box.Right, -box.Top) / Em);
    }

    public static GlyphArt Of(Typeface face, ushort glyph) =>
        Known.GetOrAdd((face, glyph), static key => new(key.Face, key.Glyph));

    /// <summary>What it covers when an em has this size.</summary>
    public Area Ink(Vector2 em, float outline) =>
        new((ink.Min - new Vector2(outline)) * em, (ink.Max + new Vector2(outline)) * em);

    // One pixel more all round, as the edge of a quad is hard and must not cut the letter's soft one.
    public Area Extent(in Stamp stamp)
    {
        var box = Ink(stamp.Size, stamp.Outline);
        return new(
            Vector2.Round(box.Min, MidpointRounding.ToNegativeInfinity) - Vector2.One,
            Vector2.Round(box.Max + new Vector2(stamp.Shift, 0), MidpointRounding.ToPositiveInfinity) + Vector2.One
        );
    }

    public void Draw(SKCanvas canvas, in Stamp stamp)
    {
        canvas.Translate(stamp.Shift, 0);
        canvas.Scale(stamp.Size.X / Em, -stamp.Size.Y / Em);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, paint);
        if (stamp.Outline == 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 2 * stamp.Outline * Em;
        canvas.DrawPath(path, paint);
    }
}
