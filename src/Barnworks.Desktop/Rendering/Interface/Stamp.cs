using SkiaSharp;

namespace Barnworks.Desktop;

/// <summary>A piece of vector art at one size in pixels: what the atlas holds.</summary>
/// <param name="Size">Of a whole sprite, or of a glyph's em.</param>
/// <param name="Outline">How far a glyph is grown, in ems.</param>
/// <param name="Shift">The part of a pixel by which a glyph stands to the right.</param>
readonly record struct Stamp(IArt Art, Vector2 Size, float Outline = 0, float Shift = 0);

/// <summary>Something that can be rasterised at any size. Pixels count from its own origin, y up.</summary>
interface IArt
{
    /// <summary>The whole pixels that it covers.</summary>
    Area Extent(in Stamp stamp);

    /// <summary>May be called on any thread.</summary>
    void Draw(SKCanvas canvas, in Stamp stamp);
}

/// <summary>Plain white, so that filled rectangles need no texture of their own.</summary>
sealed class BlankArt : IArt
{
    public static readonly Stamp Stamp = new(new BlankArt(), new(4));

    public Area Extent(in Stamp stamp) => new(-stamp.Size / 2, stamp.Size / 2);

    public void Draw(SKCanvas canvas, in Stamp stamp) => canvas.Clear(SKColors.White);
}
