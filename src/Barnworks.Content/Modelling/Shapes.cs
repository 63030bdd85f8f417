namespace Barnworks.Content;

/// <summary>
/// The modelling kit; see <see cref="Model"/> for an example and <see cref="Shape"/> for placing, repeating and painting.
/// Sizes go x, y, z. A shape stands on y = 0 with its middle on the y axis, but for <see cref="Ball"/>,
/// <see cref="Ellipsoid"/> and <see cref="Torus"/>, which are centred. The camera looks down from -z, so spend triangles
/// on tops and fronts; smooth normals make six sides look round on anything small.
/// </summary>
public static partial class Shapes
{
    /// <summary>Several shapes as one, to place, repeat or paint together.</summary>
    public static Shape Merge(params IEnumerable<Shape> parts) => Shape.Merge(parts);

    /// <summary>A sharp box of 12 triangles: planks, trim, anything thin or far away.</summary>
    public static Shape Box(float width, float height, float depth, Color color) =>
        Slab(Outline.Rectangle(width, depth), height, color);

    /// <summary>A box with soft edges, of 44 triangles: the body of most toys.</summary>
    /// <param name="bevel">How much is taken off each edge; a fifth of the shortest side unless given.</param>
    public static Shape Block(float width, float height, float depth, Color color, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var shortest = MathF.Min(width, MathF.Min(height, depth));
        var cut = MathF.Min(bevel ?? shortest / 5, shortest / 2);
        var surface = new Surface(color);

        // Each of the eight corners, numbered by its three signs, is cut into one point on each face that meets there.
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Vector3[] normals = [signs * Vector3.UnitX, signs * Vector3.UnitY, signs * Vector3.UnitZ];
            var points = normals.Select(n => surface.Add(signs * (half - new Vector3(cut)) + n * cut, n));
            surface.Fan([.. points]);
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (a, b, c) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (int[])[0, a])
                surface.Fan(On(side, axis), On(side + b, axis), On(side + b + c, axis), On(side + c, axis));
            foreach (var edge in (int[])[0, b, c, b + c])
                surface.Fan(On(edge, second), On(edge + a, second), On(edge + a, third), On(edge, third));
        }
        return Merge(surface.ToShape().At(0, half.Y, 0));

        static int On(int corner, int axis) => corner * 3 + axis;
    }

    /// <summary>A solid gable whose ridge runs along z: the top of a house's walls, a tent.</summary>
    public static Shape Gable(float width, float height, float depth, Color color) =>
        Cutout([(-width / 2, 0), (width / 2, 0), (0, height)], depth, color);

    /// <summary>Two sloping boards whose ridge runs along z. They fit over a <see cref="Gable"/> of the same slope.</summary>
    public static Shape Roof(float width, float height, float depth, Color color, float thickness = 0.5f)
    {
        var eave = width / 2;
        return Cutout(
            [(-eave, 0), (0, height), (eave, 0), (eave, thickness), (0, height + thickness), (-eave, thickness)],
            depth,
            color
        );
    }

    /// <summary>A ramp that rises toward +z.</summary>
    public static Shape Wedge(float width, float height, float depth, Color color) =>
        Merge(Cutout([(-depth / 2, 0), (depth / 2, 0), (depth / 2, height)], width, color).Turned(0, -90, 0));
}
