namespace Barnworks.Desktop;

/// <summary>
/// A rougher copy of a mesh, for when it is drawn too small for its detail to show. Its box is cut into cells, the
/// corners in a cell move to their middle, and the triangles that shrink to a line or a point go. Each corner keeps
/// its normal and colour, so the copy is lit and painted like the original.
/// </summary>
static class Coarsening
{
    /// <summary>Cells along the longest side of the box.</summary>
    public const int Cells = 10;

    public static Mesh Of(Mesh mesh)
    {
        var extent = mesh.Max - mesh.Min;
        var cell = MathF.Max(MathF.Max(extent.X, extent.Y), extent.Z) / Cells;
        if (cell <= 0)
            return mesh;

        var clusters = new Dictionary<(int, int, int), int>();
        var middles = new List<(Vector3 Sum, int Count)>();
        var clusterOf = new int[mesh.Vertices.Length];
        for (var i = 0; i < clusterOf.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var place = (position - mesh.Min) / cell;
            if (!clusters.TryGetValue(((int)place.X, (int)place.Y, (int)place.Z), out var cluster))
            {
                clusters[((int)place.X, (int)place.Y, (int)place.Z)] = cluster = middles.Count;
                middles.Add((Vector3.Zero, 0));
            }
            middles[cluster] = (middles[cluster].Sum + position, middles[cluster].Count + 1);
            clusterOf[i] = cluster;
        }

        var vertices = new List<Vertex>();
        var newIndex = new int[clusterOf.Length];
        Array.Fill(newIndex, -1);
        var indices = new List<int>();
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            if (clusterOf[a] == clusterOf[b] || clusterOf[b] == clusterOf[c] || clusterOf[a] == clusterOf[c])
                continue;
            indices.Add(Moved(a));
            indices.Add(Moved(b));
            indices.Add(Moved(c));
        }
        return indices.Count == 0 ? mesh : new([.. vertices], [.. indices]);

        int Moved(int index)
        {
            if (newIndex[index] >= 0)
                return newIndex[index];
            var (sum, count) = middles[clusterOf[index]];
            newIndex[index] = vertices.Count;
            vertices.Add(mesh.Vertices[index] with { Position = sum / count });
            return newIndex[index];
        }
    }
}
