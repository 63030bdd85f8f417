namespace Barnworks.Engine;

/// <summary>What a canvas is drawn with, back to front. Places and sizes are in the space of <c>world</c>.</summary>
public interface IPainter
{
    /// <summary>Stretches a part of a sprite over an area; without a sprite, fills it.</summary>
    /// <param name="part">In shares of the sprite, from its bottom left.</param>
    /// <param name="wholeSize">The size of the whole sprite at the scale it has here, which decides its resolution.</param>
    void Quad(in Matrix4x4 world, Area area, Sprite? sprite, Area part, Vector2 wholeSize, Color color);

    /// <param name="pen">On the baseline.</param>
    /// <param name="outline">How far, in ems, the shape is grown all round with round joins; 0 for the glyph itself.</param>
    void Glyph(in Matrix4x4 world, Typeface face, ushort glyph, Vector2 pen, float size, float outline, Color color);

    void Meshes(IDrawable drawable);

    /// <summary>Limits what follows to these pixels; null lifts the limit.</summary>
    void Clip(Area? pixels);
}
