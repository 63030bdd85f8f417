/*
 * A painter that records instead of drawing: the constructor has the canvas paint itself into this
 * object, which checks every call and keeps the pixel rectangles of the quads for Covers. Glyphs,
 * meshes and clips are checked but not kept, so they have no effect on what is covered.
 */
namespace Barnworks.Tests;

/// <summary>What a canvas would paint now. It fails on anything that has no real place or size.</summary>
sealed class Painted : IPainter
{
    readonly Canvas canvas;
    readonly List<Area> quads = [];

    /// <summary>
    /// The field must be set before Paint, whose calls back into Quad and Check already use it.
    /// </summary>
    public Painted(Canvas canvas) => (this.canvas = canvas).Paint(this);

    /// <summary>
    /// Transforming a vector of ones and summing the result adds up all sixteen entries, and a NaN
    /// or infinity in any of them leaves the sum not finite.
    /// </summary>
    public static bool IsFinite(in Matrix4x4 world) =>
        float.IsFinite(Vector4.Sum(Vector4.Transform(Vector4.One, world)));

    public bool Covers(Vector2 pixel) => quads.Exists(quad => quad.Contains(pixel));

    public void Quad(in Matrix4x4 world, Area area, Sprite? sprite, Area part, Vector2 wholeSize, Color color)
    {
        Check(world, area.Size + part.Size + wholeSize);
        var from = canvas.ToPixel(Vector3.Transform(new(area.Min, 0), world));
        var to = canvas.ToPixel(Vector3.Transform(new(area.Max, 0), world));
        // Sorts the corners again, since a mirroring matrix or a flipped axis can swap them.
        quads.Add(new(Vector2.Min(from, to), Vector2.Max(from, to)));
    }

    public void Glyph(
        in Matrix4x4 world,
        Typeface face,
        ushort glyph,
        Vector2 pen,
        float size,
        float outline,
        Color color
    ) => Check(world, pen * size);

    public void Meshes(IDrawable drawable) => Check(drawable.Node.WorldMatrix, default);

    /// <summary>
    /// No clip counts as size zero and passes.
    /// </summary>
    public void Clip(Area? pixels) => Check(Matrix4x4.Identity, pixels?.Size ?? default);

    void Check(in Matrix4x4 world, Vector2 measures)
    {
        if (!IsFinite(world) || !float.IsFinite(measures.X + measures.Y))
            Assert.Fail($"Something on {canvas.Node} has no real place or size.");
    }
}
