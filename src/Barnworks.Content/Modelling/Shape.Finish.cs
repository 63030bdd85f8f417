namespace Barnworks.Content;

public sealed partial class Shape
{
    // The camera never looks down at less than 25°, so it cannot see a face that points further down than this.
    const float HiddenSlope = -0.9f;

    public Shape Painted(Color color) => Each(corner => corner with { Color = color });

    /// <summary>Gives each triangle the colour for its middle: stripes, checks, patches.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) =>
        EachFace((corner, middle, _) => corner with { Color = colorAt(middle) });

    /// <summary>Paints it in bands, each from its height upward.</summary>
    public Shape Banded(Color bottom, params (float From, Color Color)[] bands) =>
        Painted(p => bands.LastOrDefault(band => band.From <= p.Y, (0, bottom)).Color);

    /// <summary>Paints it in slices about the y axis, in turn one colour and the other.</summary>
    public Shape Ribbed(int ribs, Color one, Color other) =>
        Painted(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 0.5f) * ribs) % 2 == 0 ? one : other);

    /// <summary>Shines by itself, in sun or shadow: a lamp, a fire, a lit window.</summary>
    public Shape Glowing(float amount = 1) => Each(corner => corner with { Glow = amount });

    /// <summary>Darker and cooler toward its base, which makes a thing sit on the ground. It costs no triangles.</summary>
    public Shape Shaded(float amount = 0.25f) =>
        ByHeight((color, height) => Color.Lerp(color, color * Palette.Shade, amount * (1 - height)));

    /// <summary>Blends from its own colour at the base to another at the top.</summary>
    public Shape Fading(Color top) => ByHeight((color, height) => Color.Lerp(color, top, height));

    /// <summary>Shows every facet: gems, rocks, pyramid roofs. Round shapes are smooth otherwise.</summary>
    public Shape Flat() => EachFace((corner, _, normal) => corner with { Normal = normal });

    /// <summary>Drops the faces that look at the ground. Not for things that roll or tumble.</summary>
    public Shape NoUnderside() => Keep((_, normal) => normal.Y > HiddenSlope);

    /// <summary>Also drops the walls that look north, away from camera and sun. Not for things that turn.</summary>
    public Shape NoBack() => NoUnderside().Keep((_, normal) => normal.Z < -HiddenSlope || normal.Y > 0.05f);

    /// <summary>Keeps the triangles whose middle and normal pass a test.</summary>
    public Shape Keep(Func<Vector3, Vector3, bool> test)
    {
        var shape = Settled();
        return new(
            shape.corners,
            [.. shape.indices.Chunk(3).Where(face => test(shape.Middle(face), shape.Normal(face))).SelectMany(f => f)]
        );
    }

    /// <summary>Visible from behind as well: a flag, a leaf, the inside of a bucket.</summary>
    public Shape TwoSided()
    {
        var back = Each(corner => corner with { Normal = -corner.Normal });
        return Merge([this, new(back.corners, [.. Enumerable.Reverse(back.indices)])]);
    }

    /// <summary>Draws a dark line around a closed shape, with a larger copy turned inside out. It doubles the triangles.</summary>
    public Shape Inked(float width)
    {
        // Corners on one spot must move together, or the line would tear at sharp edges.
        var normals = Settled().corners.ToLookup(Spot, corner => corner.Normal);
        var hull = Each(corner =>
        {
            var outward = Vector3.Normalize(normals[Spot(corner)].Distinct().Aggregate(Vector3.Add));
            return new(corner.Position + outward * width, -corner.Normal, Palette.Ink, Glow: 1);
        });
        return Merge([this, new(hull.corners, [.. Enumerable.Reverse(hull.indices)])]);
    }

    /// <summary>Narrows or widens toward the top, about the y axis, to a share of its width and depth.</summary>
    public Shape Tapered(float x, float z)
    {
        var (min, max) = Bounds();
        return Warped(p => p * Vector3.Lerp(Vector3.One, new(x, 1, z), (p.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>Pushes its corners about by up to <paramref name="amount"/>: bushes, hay, and with <see cref="Flat"/>, rocks.</summary>
    public Shape Lumpy(float amount, int seed = 0) =>
        Each(corner =>
        {
            // Corners on one spot must move together, or the surface would tear.
            var cell = Spot(corner);
            var spot = (uint)(((seed * 1009 + (int)cell.X) * 1009 + (int)cell.Y) * 1009 + (int)cell.Z) * 3;
            var push =
                new Vector3(LooksChance.Of(spot), LooksChance.Of(spot + 1), LooksChance.Of(spot + 2)) * 2 - Vector3.One;
            return corner with { Position = corner.Position + push * amount };
        });

    /// <summary>Moves every corner by a smooth function, and the normals follow: bend, lean, bulge.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Each(corner =>
        {
            const float Nudge = 0.01f;
            var (from, n) = (corner.Position, corner.Normal);
            var to = move(from);
            var (x, y, z) = (Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
            var normal = n.X * Vector3.Cross(y, z) + n.Y * Vector3.Cross(z, x) + n.Z * Vector3.Cross(x, y);
            return corner with { Position = to, Normal = normal.Length() > 1e-6f ? Vector3.Normalize(normal) : n };

            Vector3 Slope(Vector3 axis) => (move(from + axis * Nudge) - to) / Nudge;
        });

    static Vector3 Spot(Corner corner) => Vector3.Round(corner.Position * 37 + new Vector3(0.123f));

    Shape ByHeight(Func<Color, float, Color> paint)
    {
        var (min, max) = Bounds();
        return Each(corner =>
            corner with
            {
                Color = paint(corner.Color, max.Y > min.Y ? (corner.Position.Y - min.Y) / (max.Y - min.Y) : 1),
            }
        );
    }

    Shape Each(Converter<Corner, Corner> change)
    {
        var shape = Settled();
        return new(Array.ConvertAll(shape.corners, change), shape.indices);
    }

    // Gives each triangle corners of its own, which are changed knowing its middle and its normal.
    Shape EachFace(Func<Corner, Vector3, Vector3, Corner> change)
    {
        var shape = Settled();
        var own = shape
            .indices.Chunk(3)
            .SelectMany(face => face.Select(i => change(shape.corners[i], shape.Middle(face), shape.Normal(face))));
        return new([.. own], [.. Enumerable.Range(0, indices.Length)]);
    }

    Vector3 Middle(int[] face) =>
        (corners[face[0]].Position + corners[face[1]].Position + corners[face[2]].Position) / 3;

    Vector3 Normal(int[] face)
    {
        var first = corners[face[0]];
        var cross = Vector3.Cross(
            corners[face[1]].Position - first.Position,
            corners[face[2]].Position - first.Position
        );
        return cross == Vector3.Zero ? first.Normal : Vector3.Normalize(cross);
    }
}
