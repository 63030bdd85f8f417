namespace Barnworks.Engine;

/// <summary>A sprite, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>A nine-slice laid over a nine-slice sprite without its tint, since a tint can only darken.</summary>
    public Sprite? Sheen { get; set; }

    /// <summary>How large the corners of a nine-slice sprite are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share of the width that shows, from the left. A nine-slice keeps both its ends.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public Tween FillTo(float fill, float seconds) =>
        Tween.Number(this, static image => image.Fill, static (image, value) => image.Fill = value, fill, seconds);

    internal override void Paint(IPainter painter, in Matrix4x4 world, Color color)
    {
        if (Fill == 0)
            return;
        var bounds = Rect.Bounds;
        var area = bounds with { Max = bounds.Min + bounds.Size * new Vector2(Fill, 1) };
        if (Sprite is { Border: > 0 })
            PaintSlices(painter, world, area, Sprite, color);
        else
            painter.Quad(world, area, Sprite, new(Vector2.Zero, new(Fill, 1)), bounds.Size, color);
        if (Sheen is not null)
            PaintSlices(painter, world, area, Sheen, Color.White.WithAlpha(color.A));
    }

    void PaintSlices(IPainter painter, in Matrix4x4 world, Area area, Sprite sprite, Color color)
    {
        var corner = MathF.Min(sprite.Border * BorderScale, Rect.Size.Y / 2);
        var inset = Vector2.Min(new(corner), area.Size / 2);
        var share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = Cell(cuts, x, y);
                if (slice.Size is { X: > 0, Y: > 0 })
                    painter.Quad(world, slice, sprite, Cell(parts, x, y), sprite.Size * corner / sprite.Border, color);
            }
        }
    }

    static Area Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
}
