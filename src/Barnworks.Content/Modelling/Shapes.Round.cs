namespace Barnworks.Content;

public static partial class Shapes
{
    /// <summary>A closed cylinder of 4 triangles a side; 6 with a <paramref name="bevel"/>, which softens its top edge.</summary>
    public static Shape Cylinder(float radius, float height, Color color, int sides = 10, float bevel = 0) =>
        bevel > 0
            ? Lathe(
                [(0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height)],
                color,
                sides
            )
            : Lathe([(0, 0), (radius, 0), (radius, height), (0, height)], color, sides);

    /// <summary>Comes to a point, or to a flat top of radius <paramref name="top"/>.</summary>
    public static Shape Cone(float radius, float height, Color color, int sides = 10, float top = 0) =>
        Lathe([(0, 0), (radius, 0), (top, height), (0, height)], color, sides, crease: 0);

    /// <summary>Centred. 6 sides are 24 triangles, 8 are 48, 10 are 80, 12 are 120.</summary>
    public static Shape Ball(float radius, Color color, int sides = 8, int? rings = null) =>
        Smooth(Arc(0, 0, radius, -90, 90, rings ?? Math.Max(sides / 2, 2)), color, sides);

    /// <summary>Centred, and given by its three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, Color color, int sides = 8, int? rings = null) =>
        Merge(Ball(1, color, sides, rings).Scaled(x, y, z));

    /// <summary>The top half of an ellipsoid, open below: a hill, a lid, a rivet, a spot on a surface.</summary>
    public static Shape Dome(float radius, float height, Color color, int sides = 8, int rings = 2) =>
        Merge(Smooth(Arc(0, 0, 1, 0, 90, rings), color, sides).Scaled(radius, height, radius));

    /// <param name="height">From end to end.</param>
    /// <param name="rings">In each of its round ends.</param>
    public static Shape Capsule(float radius, float height, Color color, int sides = 8, int rings = 2) =>
        Smooth(
            [.. Arc(0, radius, radius, -90, 0, rings), .. Arc(0, height - radius, radius, 0, 90, rings)],
            color,
            sides
        );

    /// <summary>A centred ring that lies flat: a tyre, a hoop, a rail. It has 2 × sides × rings triangles.</summary>
    /// <param name="thickness">The radius of its tube.</param>
    /// <param name="degrees">Less than a full turn gives an arch, whose middle is toward +z.</param>
    public static Shape Torus(
        float radius,
        float thickness,
        Color color,
        int sides = 12,
        int rings = 5,
        float degrees = 360
    )
    {
        var section = Arc(0, 0, 1, 90, 450, rings).Select(p => new Vector2(p.X, p.Y));
        return Revolve([.. section.Select(n => (new Vector2(radius, 0) + n * thickness, n))], color, sides, degrees);
    }

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(float radius, Color color, int sides = 12) => Patch(Outline.Circle(radius, sides), color);

    /// <summary>
    /// Spins a profile about the y axis: bottles, churns, bells, silos. List it from the bottom up the outside, and on
    /// down the inside if it is hollow; a radius of 0 closes an end. Each step costs 2 triangles a side.
    /// </summary>
    /// <param name="crease">A bend of more than these degrees is a sharp edge; a lesser one is smooth.</param>
    /// <param name="degrees">Less than a full turn gives a part, whose middle is toward +z.</param>
    public static Shape Lathe(
        (float Radius, float Y)[] profile,
        Color color,
        int sides = 10,
        float crease = 50,
        float degrees = 360
    ) => Revolve(Outline.Normals(profile, closed: false, crease), color, sides, degrees);

    static Shape Smooth((float, float)[] profile, Color color, int sides)
    {
        var rows = Outline.Normals(profile, closed: false, crease: 180);
        return Revolve(
            [.. rows.Select(row => row.Point.X < 1e-4f ? (row.Point, new(0, MathF.Sign(row.Normal.Y))) : row)],
            color,
            sides,
            360
        );
    }

    static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps) =>
        Outline.Arc(x, y, radius, from, to, steps);

    static Shape Revolve(List<(Vector2 Point, Vector2 Normal)> rows, Color color, int sides, float degrees)
    {
        var surface = new Surface(color);
        var spokes = Arc(0, 0, 1, 90 - degrees / 2, 90 + degrees / 2, sides);
        int[]? below = null;
        foreach (var (point, normal) in rows)
        {
            var ring = Array.ConvertAll(spokes, spoke => surface.Add(Spun(point, spoke), Spun(normal, spoke)));
            surface.Band(below ?? [], ring);
            below = ring;
        }
        return surface.ToShape();

        static Vector3 Spun(Vector2 v, (float X, float Z) spoke) => new(v.X * spoke.X, v.Y, v.X * spoke.Z);
    }
}
