namespace Barnworks.Content;

public sealed partial class Shape
{
    /// <summary>The shape and its mirror image on the other side of x = 0.</summary>
    public Shape MirrorX() => Merge([this, Settled().Scaled(-1, 1, 1)]);

    /// <summary>The shape and its mirror image on the other side of z = 0.</summary>
    public Shape MirrorZ() => Merge([this, Settled().Scaled(1, 1, -1)]);

    /// <summary>Copies turned evenly about the y axis. Move the shape off the axis first.</summary>
    public Shape Ring(int count) => Repeat(count, (copy, i) => copy.Turned(0, 360f * i / count, 0));

    /// <summary>Copies a step apart, with the middle of the row where the shape is.</summary>
    public Shape Row(int count, float x, float y, float z) =>
        Repeat(count, (copy, i) => copy.At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies in rows on the ground, about where the shape is, each painted by its number.</summary>
    public Shape Tiled(int columns, int rows, float x, float z, Func<int, Color> colorOf) =>
        Repeat(
            columns * rows,
            (tile, i) =>
                tile.Painted(colorOf(i))
                    .At((i % columns - (columns - 1) / 2f) * x, 0, (i / columns - (rows - 1) / 2f) * z)
        );

    /// <summary>Copies from one end of a line to the other, about <paramref name="spacing"/> apart, +z along it.</summary>
    public Shape Along(Polyline line, float spacing)
    {
        var gaps = Math.Max(1, (int)MathF.Round(line.Length / spacing));
        var step = line.Length / gaps;
        return Repeat(
            gaps + 1,
            (copy, i) => copy.Turned(0, Angles.Yaw(line.DirectionAt(i * step)), 0).At(line.PointAt(i * step))
        );
    }

    /// <summary>Copies, each placed or painted by its number.</summary>
    public Shape Repeat(int count, Func<Shape, int, Shape> change)
    {
        var copy = Settled();
        return Merge(Enumerable.Range(0, count).Select(i => change(copy, i)));
    }
}
