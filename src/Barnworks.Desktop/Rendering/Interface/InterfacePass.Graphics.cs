namespace Barnworks.Desktop;

// Sprites and glyphs. At rest and upright, each is laid texel for pixel; otherwise a larger stamp is filtered down.
sealed partial class InterfacePass
{
    /// <summary>Text is rasterised in sizes of half a pixel, and stands on thirds of one so that its spacing is even.</summary>
    const float SizesPerPixel = 2;
    const float ShiftsPerPixel = 3;

    /// <summary>Larger letters are smooth enough when filtered, and too costly to keep for every size and shift.</summary>
    const float LargestCrispEm = 160;
    const float LargestEm = 512;

    Matrix4x4? placedFor;
    ScreenPlane plane;
    Vector2 scale;
    bool crisp;

    public void Quad(in Matrix4x4 world, Area area, Sprite? sprite, Area part, Vector2 wholeSize, Color color)
    {
        Locate(world);
        var pixels = plane.Around(area);
        if (!MakeWayFor(pixels))
            return;
        if (sprite is null)
        {
            var white = Place(BlankArt.Stamp).Origin;
            quads.Add(plane, area, new(white, white), color);
            return;
        }

        var wanted = Vector2.Abs(wholeSize) * scale;
        var size = crisp
            ? PixelAreas.Snap(wanted)
            : new(RestingScales.NextStep(wanted.X), RestingScales.NextStep(wanted.Y));
        size = Vector2.Clamp(size, Vector2.One, new(atlas.LargestStamp));
        var origin = Place(new(SpriteArt.Of(sprite), size)).Origin;
        if (!crisp)
        {
            quads.Add(plane, area, part.Scaled(size).Moved(origin), color);
            return;
        }

        pixels = pixels.Snapped();
        var (left, right, fromX, toX) = Register(pixels.Min.X, pixels.Max.X, part.Min.X, part.Max.X, size.X);
        var (bottom, top, fromY, toY) = Register(pixels.Min.Y, pixels.Max.Y, part.Min.Y, part.Max.Y, size.Y);
        var texels = new Area(new(fromX, fromY), new(toX, toY));
        quads.Add(ScreenPlane.Pixels, new(new(left, bottom), new(right, top)), texels.Moved(origin), color);
    }

    public void Glyph(
        in Matrix4x4 world,
        Typeface face,
        ushort glyph,
        Vector2 pen,
        float size,
        float outline,
        Color color
    )
    {
        Locate(world);
        var art = GlyphArt.Of(face, glyph);
        if (!MakeWayFor(plane.Around(art.Ink(new(size), outline).Moved(pen))))
            return;

        var em = size * scale;
        var longest = Math.Max(em.X, em.Y);
        if (crisp && longest <= LargestCrispEm)
        {
            var place = PixelAreas.Snap(plane.ToPixel(pen) * new Vector2(ShiftsPerPixel, 1));
            var column = MathF.Floor(place.X / ShiftsPerPixel);
            var shift = (place.X - column * ShiftsPerPixel) / ShiftsPerPixel;
            var exact = Place(new(art, PixelAreas.Snap(em * SizesPerPixel) / SizesPerPixel, outline, shift));
            quads.Add(ScreenPlane.Pixels, exact.Extent.Moved(new(column, place.Y)), exact.Texels, color);
        }
        else
        {
            var step = Math.Min(RestingScales.NextStep(longest), LargestEm);
            var larger = Place(new(art, new(step), outline));
            quads.Add(plane, larger.Extent.Scaled(new(size / step)).Moved(pen), larger.Texels, color);
        }
    }

    /// <summary>
    /// Along one axis: unless this part of the sprite is stretched, gives it one texel to each pixel, counted from the
    /// end of the sprite that it touches.
    /// </summary>
    static (float Start, float End, float From, float To) Register(
        float start,
        float end,
        float from,
        float to,
        float size
    )
    {
        const float RoundingSlip = 2;
        var length = Math.Min(end - start, size);
        var stretched = Math.Abs(end - start - (to - from) * size) >= RoundingSlip;
        return (stretched, from, to) switch
        {
            (false, 0, 1) => (start, start + size, 0, size),
            (false, 0, _) => (start, end, 0, length),
            (false, _, 1) => (start, end, size - length, size),
            _ => (start, end, from * size, to * size),
        };
    }

    // The slices of an image and the glyphs of a label come in a row, with one matrix.
    void Locate(in Matrix4x4 world)
    {
        if (placedFor == world)
            return;
        placedFor = world;
        plane = ScreenPlane.Of(world * toClip, smooth.Size);
        // A panel whose middle is behind the eye has no scale to speak of.
        scale = plane.Origin.Z > 0 ? plane.Scale : Vector2.One;
        crisp = restingScales.Holds(scale) && plane.IsUpright;
    }
}
