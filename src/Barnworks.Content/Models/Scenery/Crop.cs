/*
 * Describes what can be sown in a field: the colour of the bed, the spacing, and one plant shape
 * for each row of a repeating cycle. Each plant is built around the origin at ground level, so
 * whatever lays out the field only has to move copies. The crops are computed properties, so every
 * read builds its shapes again, and as Rows is an array compared by reference, two reads of one
 * crop are not equal.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>What a field is sown with.</summary>
/// <param name="Gap">Between plants (x) and between rows (y).</param>
/// <param name="Rows">The plant of each row in turn.</param>
sealed record Crop(Color Bed, Vector2 Gap, params Shape[] Rows)
{
    static readonly Color Loam = Color.Rgb(0xA67852);

    /// <summary>
    /// Each colour becomes its own row, so the pattern repeats after five.
    /// </summary>
    public static Crop Tulips => new(Loam, new(2.1f, 3), [.. new[] { Berry, Gold, Pink, Milk, Orange }.Select(Tulip)]);

    public static Crop Vegetables => new(Loam, new(2.7f, 3), Head(Lime), Carrots, Head(Leaf), Head(Plum.Lighter(0.2f)));

    /// <summary>
    /// The ears fan out sideways by 15, 0 and -15 degrees and lean toward +z by 30, 40 and 30.
    /// Starting them at z = -1.1 brings the leaning clump back over the origin.
    /// </summary>
    public static Crop Wheat =>
        new(
            Color.Rgb(0xD39A35),
            new(2.2f, 2.6f),
            Lathe([(0, 0), (0.42f, 2.3f), (0, 3.5f)], Color.Rgb(0xF0B63A), sides: 3, crease: 180)
                .Fading(Color.Rgb(0xFFEC9A))
                .Glowing(0.65f)
                .Repeat(3, (ear, i) => ear.Turned(30 + i % 2 * 10, 0, 15 * (1 - i)).At(0.15f * (i - 1), 0, -1.1f))
        );

    public static Crop Pumpkins =>
        new(
            Loam,
            new(3.5f, 3.5f),
            Merge(
                Patch(Outline.Star(1.5f, 0.8f, 3), Color.Rgb(0x84A847)).At(0.6f, 0.1f, 0.4f),
                Dome(1.15f, 1.3f, Orange, sides: 6).Shaded(0.2f),
                Plants.Spike(0.3f, 0.8f, Pine, 3).At(0, 1.2f, 0)
            )
        );

    /// <summary>
    /// The negative turn tips the flower's upward face toward -z.
    /// </summary>
    public static Crop Sunflowers =>
        new(
            Color.Rgb(0x8FA548),
            new(2.9f, 3.2f),
            Merge(
                Plants.Spike(1, 3, Color.Rgb(0x6C9E45), 4),
                Merge(Patch(Outline.Star(1.4f, 0.9f, 7), Gold).Glowing(0.7f), Plants.Spike(0.62f, 0.3f, DarkWood, 6))
                    .Turned(-22, 0, 0)
                    .At(0, 3.1f, -0.2f)
            )
        );

    public static Crop Lavender =>
        new(Color.Rgb(0x8B8478), new(2.2f, 3.3f), Mound(Color.Rgb(0xB896F0)), Mound(Color.Rgb(0xD8A5EC)));

    static Shape Carrots =>
        Merge(Plants.Spike(0.7f, 0.6f, Orange, 5), Patch(Outline.Star(1, 0.25f, 3), Leaf).At(0, 0.7f, 0));

    static Shape Head(Color color) => Dome(1.1f, 1.2f, color.Darker(0.15f), sides: 6).Fading(color.Lighter(0.3f));

    static Shape Mound(Color color) => Dome(1.4f, 1.6f, Plum, sides: 5).Fading(color);

    /// <summary>
    /// Ring copies about the origin, so the bloom is first moved out by 0.62 to give three around
    /// the centre.
    /// </summary>
    static Shape Tulip(Color color) =>
        Merge(Plants.Spike(1.45f, 0.7f, Leaf, 5), Plants.Spike(0.56f, 0.4f, color, 5).At(0, 1, 0.62f).Ring(3));
}
