namespace Barnworks.Desktop;

static class PixelAreas
{
    /// <summary>Overlaps nothing, and grows into the first point that it is given.</summary>
    public static readonly Area Nowhere = new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    extension(Area area)
    {
        public Area Moved(Vector2 by) => new(area.Min + by, area.Max + by);

        public Area Scaled(Vector2 by) => new(area.Min * by, area.Max * by);

        public Area With(Vector2 point) => new(Vector2.Min(area.Min, point), Vector2.Max(area.Max, point));

        public Area Within(Area limit) =>
            new(Vector2.Clamp(area.Min, limit.Min, limit.Max), Vector2.Clamp(area.Max, limit.Min, limit.Max));

        public Area Snapped() => new(Snap(area.Min), Snap(area.Max));

        public bool Overlaps(Area other) =>
            Vector2.LessThanAll(area.Min, other.Max) && Vector2.LessThanAll(other.Min, area.Max);
    }

    /// <summary>
    /// The nearest whole pixel. Layouts often land on exact halves, which would flicker between two pixels with every
    /// rounding error, so the line is drawn a little off the half.
    /// </summary>
    public static Vector2 Snap(Vector2 pixel) =>
        Vector2.Round(pixel + new Vector2(0.513f), MidpointRounding.ToNegativeInfinity);
}
