namespace Barnworks.Content;

/// <summary>Flat figures about the origin, for <see cref="Shapes.Patch"/>, <see cref="Shapes.Slab"/> and <see cref="Shapes.Cutout"/>.</summary>
public static partial class Outline
{
    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    public static (float X, float Y)[] Rounded(float width, float height, float radius, int steps = 3) =>
        [
            .. Rectangle(width - 2 * radius, height - 2 * radius)
                .SelectMany((centre, i) => Arc(centre.X, centre.Y, radius, 180 + 90 * i, 270 + 90 * i, steps)),
        ];

    public static (float X, float Y)[] Circle(float radius, int sides = 12) => Around(sides, _ => radius);

    public static (float X, float Y)[] Star(float radius, float inner, int points = 5) =>
        Around(points * 2, i => i % 2 == 0 ? radius : inner);

    public static (float X, float Y)[] Cog(float radius, float inner, int teeth = 8) =>
        Around(teeth * 4, i => i % 4 < 2 ? radius : inner);

    /// <summary>A wavy circle, different for each seed: a pond, a patch of clover.</summary>
    public static (float X, float Y)[] Blob(float radius, int seed = 0, int sides = 16, float waviness = 0.15f)
    {
        return Around(sides, i => radius * (1 + waviness * (Ripple(i, 2) + Ripple(i, 3)) / 2));

        float Ripple(int i, int times) =>
            Curves.Wave((float)i / sides + LooksChance.Of((uint)(seed * 4 + times)), times);
    }

    /// <summary>Points of a circle's rim, both ends included, to spread into an outline or a profile. 0° is +x, 90° is +y.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi((from + (to - from) * i / steps) / 180))
                .Select(angle => (x + radius * angle.CosPi, y + radius * angle.SinPi)),
        ];

    static (float X, float Y)[] Around(int count, Func<int, float> radius) =>
        [.. Arc(0, 0, 1, 90, 450, count).SkipLast(1).Select((p, i) => (p.X * radius(i), p.Y * radius(i)))];
}
