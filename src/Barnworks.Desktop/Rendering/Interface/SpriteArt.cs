/*
 * Replays a sprite's SVG as a Skia picture, stretched to a stamp's size. Of shares one instance
 * per Sprite object, and the SVG is parsed on the first Prepare or Draw.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Barnworks.Desktop;

/// <summary>A sprite's SVG, read once. Its origin is its bottom left.</summary>
sealed class SpriteArt : IArt
{
    static readonly ConditionalWeakTable<Sprite, SpriteArt> Known = [];

    /// <summary>
    /// One thread parses while others wait; if parsing fails, later reads throw the same exception
    /// again.
    /// </summary>
    readonly Lazy<SKPicture> picture;

    SpriteArt(Sprite sprite) => picture = new(() => Read(sprite));

    public static SpriteArt Of(Sprite sprite) => Known.GetValue(sprite, static sprite => new(sprite));

    public void Prepare() => _ = picture.Value;

    public Area Extent(in Stamp stamp) => new(Vector2.Zero, stamp.Size);

    public void Draw(SKCanvas canvas, in Stamp stamp)
    {
        var box = picture.Value.CullRect;
        // SVG counts y down and stamps count y up: for a box 50 high drawn at 100, y 0 goes to 100
        // and y 50 to 0.
        canvas.Translate(0, stamp.Size.Y);
        canvas.Scale(stamp.Size.X / box.Width, -stamp.Size.Y / box.Height);
        canvas.DrawPicture(picture.Value);
    }

    // Recorded anew, so that the document and its model need not be kept.
    static SKPicture Read(Sprite sprite)
    {
        using var svg = new SKSvg();
        var read = svg.FromSvg(sprite.Svg) ?? throw new InvalidDataException($"The sprite {sprite.Name} is not SVG.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        return recorder.EndRecording();
    }
}
