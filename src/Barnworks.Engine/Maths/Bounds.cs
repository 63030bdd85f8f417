namespace Barnworks.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public const int Corners = 8;

    /// <summary>Holds nothing: joined with a box, it gives that box.</summary>
    public static readonly Bounds Empty = new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>The box around a mesh that is placed by a matrix.</summary>
    public static Bounds Of(Mesh mesh, in Matrix4x4 world) => new Bounds(mesh.Min, mesh.Max).Placed(world);

    /// <summary>The box around this one once a matrix has placed it.</summary>
    public Bounds Placed(in Matrix4x4 world)
    {
        var centre = Vector3.Transform(Centre, world);
        var half = Size / 2;
        var reach = Vector4.Abs(world.X) * half.X + Vector4.Abs(world.Y) * half.Y + Vector4.Abs(world.Z) * half.Z;
        return new(centre - reach.AsVector3(), centre + reach.AsVector3());
    }

    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);

    public Bounds Moved(Vector3 by) => new(Min + by, Max + by);

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
