namespace Barnworks.Content;

/// <summary>A vertex while it is modelled.</summary>
readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>
/// Coloured triangles on their way to a <see cref="Model"/>; <see cref="Shapes"/> makes them. A shape never changes:
/// each method gives a new one, so one post can be placed many times.
/// </summary>
/// <remarks>
/// <c>At</c>, <c>Turned</c> and <c>Scaled</c> work as on a node: in whatever order they are written, the shape is scaled
/// and turned about its own origin, then moved. Every other method takes the shape as it is placed so far, and its
/// result can be placed afresh: <c>spoke.At(0, 0, 3).Ring(8).Turned(90, 0, 0).At(hub)</c>.
/// </remarks>
public sealed partial class Shape
{
    readonly Corner[] corners;
    readonly int[] indices;
    readonly (Vector3 Scale, Quaternion Turn, Vector3 Place) pose = (Vector3.One, Quaternion.Identity, Vector3.Zero);

    internal Shape(Corner[] corners, int[] indices) => (this.corners, this.indices) = (corners, indices);

    Shape(Shape source, (Vector3, Quaternion, Vector3) pose)
        : this(source.corners, source.indices) => this.pose = pose;

    public int Triangles => indices.Length / 3;

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => new(this, pose with { Place = pose.Place + offset });

    /// <summary>Degrees about z, then x, then y. +x tips the top toward +z, +y turns +z toward +x, +z tips the top toward -x.</summary>
    public Shape Turned(float x, float y, float z) =>
        new(this, pose with { Turn = Angles.ToRotation(new(x, y, z)) * pose.Turn });

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A negative factor mirrors.</summary>
    public Shape Scaled(float x, float y, float z) =>
        new(this, pose with { Scale = pose.Scale * new Vector3(x, y, z) });

    /// <summary>Turns the shape so that its top points in a direction.</summary>
    public Shape Pointing(Vector3 direction)
    {
        var facing = Angles.Facing(direction);
        return Turned(facing.X + 90, facing.Y, 0);
    }

    /// <summary>Moves its middle to the origin.</summary>
    public Shape Centred()
    {
        var (min, max) = Bounds();
        return At(-(min + max) / 2).Settled();
    }

    /// <summary>Lays an upright shape along x, centred, its top toward +x: a wheel, a roller.</summary>
    public Shape AlongX() => Turned(0, 0, -90).Centred();

    /// <summary>Lays an upright shape along z, centred, its top toward the camera (-z): a dial, a porthole.</summary>
    public Shape AlongZ() => Turned(-90, 0, 0).Centred();

    public Mesh ToMesh()
    {
        var settled = Settled();
        return new(
            Array.ConvertAll(settled.corners, c => new Vertex(c.Position, c.Normal, c.Color.WithAlpha(c.Glow).Packed)),
            settled.indices
        );
    }

    internal static Shape Merge(IEnumerable<Shape> parts)
    {
        List<Corner> corners = [];
        List<int> indices = [];
        foreach (var part in parts.Select(part => part.Settled()))
        {
            foreach (var index in part.indices)
                indices.Add(corners.Count + index);
            corners.AddRange(part.corners);
        }
        return new([.. corners], [.. indices]);
    }

    (Vector3 Min, Vector3 Max) Bounds()
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var corner in Settled().corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return (min, max);
    }

    // The same shape with its pose worked into its corners.
    Shape Settled()
    {
        var (scale, turn, place) = pose;
        if (scale == Vector3.One && turn.IsIdentity && place == Vector3.Zero)
            return this;
        var mirrors = scale.X * scale.Y * scale.Z < 0;
        var normalScale = new Vector3(scale.Y * scale.Z, scale.X * scale.Z, scale.X * scale.Y) * (mirrors ? -1 : 1);
        return new(
            Array.ConvertAll(
                corners,
                corner =>
                    corner with
                    {
                        Position = Vector3.Transform(corner.Position * scale, turn) + place,
                        Normal = Vector3.Transform(Vector3.Normalize(corner.Normal * normalScale), turn),
                    }
            ),
            mirrors ? [.. Enumerable.Reverse(indices)] : indices
        );
    }
}
