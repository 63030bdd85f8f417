using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>Small things that many products wear. Each costs few triangles, because 150 products are in view at once.</summary>
static class Trimmings
{
    public static readonly Color Chocolate = Color.Rgb(0x7B4630);
    public static readonly Color Crust = Color.Rgb(0xE5A455);
    public static readonly Color Yolk = Color.Rgb(0xFFB020);
    public static readonly Color Scarlet = Color.Rgb(0xEE3B4B);

    public static Shape Cherry(float radius) => Merge(Ball(radius, Scarlet, 8).NoUnderside().At(0, radius * 0.7f, 0));

    public static Shape Dot(float radius, Color color, int sides = 7) => Print(Outline.Circle(radius, sides), color);

    public static (float, float)[] Heart(float size) =>
        [
            (0, -size),
            .. Outline.Arc(size / 2, size * 0.3f, size * 0.52f, -30, 140, 3),
            .. Outline.Arc(-size / 2, size * 0.3f, size * 0.52f, 40, 210, 3).Prepend((0, size * 0.45f)),
        ];

    public static Shape Plate(float radius, Color color, int sides = 10) =>
        Lathe([(radius * 0.8f, 0), (radius, 0.2f), (0, 0.12f)], color, sides);

    /// <summary>A piped swirl of cream.</summary>
    public static Shape Swirl(float radius, float height, Color color, int sides = 8) =>
        Merge(
            Lathe([(0.9f, 0), (1, 0.2f), (0.6f, 0.42f), (0.62f, 0.6f), (0, 1)], color, sides, crease: 180)
                .Scaled(radius, height, radius)
        );

    /// <summary>A coat of icing or sauce over a round top at y = 0, which runs down in <paramref name="drips"/>.</summary>
    public static Shape Icing(float radius, float depth, Color color, int drips = 5) =>
        Lathe([(radius, -depth), (radius * 0.96f, 0), (0, 0.08f)], color, drips * 2, crease: 90)
            .Warped(p => p with { Y = p.Y * (p.Y < 0 ? 1 + 0.45f * MathF.Cos(drips * MathF.Atan2(p.X, p.Z)) : 1) });

    extension(Shape shape)
    {
        /// <summary>Leans a flat thing back, so that the camera above sees its front.</summary>
        public Shape Leaning() => Merge(Merge(shape).Turned(24, 0, 0).At(0, 0.1f, -0.45f));
    }
}
