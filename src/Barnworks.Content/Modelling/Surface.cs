namespace Barnworks.Content;

/// <summary>Gathers the triangles of one shape, and winds each to face the way its normals point.</summary>
sealed class Surface(Color color)
{
    readonly List<Corner> corners = [];
    readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        corners.Add(new(position, Vector3.Normalize(normal), color));
        return corners.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var cross = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
        if (cross.LengthSquared() < 1e-12f)
            return;
        var faces = Vector3.Dot(cross, corners[a].Normal + corners[b].Normal + corners[c].Normal) >= 0;
        indices.AddRange(faces ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A convex face, by its corners in order.</summary>
    public void Fan(params ReadOnlySpan<int> rim)
    {
        for (var i = 2; i < rim.Length; i++)
            Triangle(rim[0], rim[i - 1], rim[i]);
    }

    /// <summary>Joins two rows of corners, one to one.</summary>
    public void Band(int[] from, int[] to)
    {
        for (var i = 1; i < from.Length; i++)
            Fan(from[i - 1], from[i], to[i], to[i - 1]);
    }

    /// <summary>A flat copy of a convex rim, to close it.</summary>
    public void Cap(IEnumerable<int> rim, Vector3 normal) =>
        Fan([.. rim.Select(i => Add(corners[i].Position, normal))]);

    public Shape ToShape() => new([.. corners], [.. indices]);
}
