namespace Barnworks.Engine;

/// <param name="Color">A <see cref="Color.Packed"/> whose alpha is the glow: 0 is lit by the sun, 255 shines by itself.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>
/// Coloured triangles, never changed once made. A triangle (a, b, c) faces along cross(b - a, c - a), and its back
/// is not drawn.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public int Triangles => Indices.Length / 3;
}
