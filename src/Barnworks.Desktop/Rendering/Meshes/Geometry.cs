/*
 * Keeps one mesh's vertices and indices in GPU buffers and draws many instances of it with one
 * call. Surface and Outline create it: the private constructor uploads the indices and leaves the
 * new vertex array and vertex buffer bound, and the factory then fills that buffer and describes
 * its layout. The instance data belongs to the caller, whose buffer must be bound when Draw runs.
 * Delete frees the GPU objects, so the geometry must not be drawn afterwards.
 */
using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>Triangles on the graphics card, ready to be drawn in many copies.</summary>
sealed unsafe class Geometry
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    Geometry(GL gl, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        Triangles = indices.Length / 3;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // A divisor of 1 makes these attributes advance once per instance rather than once per
        // vertex.
        for (var i = 0u; i < Instance.Locations; i++)
            gl.VertexAttribDivisor(Instance.FirstLocation + i, 1);
    }

    public int Triangles { get; }

    /// <summary>How many times the mesh was roughened to make it: 0 is the mesh itself.</summary>
    public uint Roughness { get; private init; }

    public static Geometry Surface(GL gl, Mesh mesh, uint roughness = 0)
    {
        var geometry = new Geometry(gl, mesh.Indices) { Roughness = roughness };
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.Floats(0, 3, sizeof(Vertex), 0);
        gl.Floats(1, 3, sizeof(Vertex), sizeof(Vector3));
        gl.PackedColor(2, sizeof(Vertex), 2 * sizeof(Vector3));
        return geometry;
    }

    /// <summary>The bare shape, for shadows. Without normals and colours, faces share most of their corners.</summary>
    public static Geometry Outline(GL gl, Mesh mesh, uint roughness = 0)
    {
        var corners = new Dictionary<Vector3, int>();
        // The count is read before TryAdd inserts, so a new position gets the next free index:
        // positions A, B, A give 0, 1, 0. Only exactly equal positions merge.
        var cornerOf = Array.ConvertAll(
            mesh.Vertices,
            vertex => corners.TryAdd(vertex.Position, corners.Count) ? corners.Count - 1 : corners[vertex.Position]
        );
        var positions = new Vector3[corners.Count];
        foreach (var (position, corner) in corners)
            positions[corner] = position;

        var geometry = new Geometry(gl, Array.ConvertAll(mesh.Indices, index => cornerOf[index]))
        {
            Roughness = roughness,
        };
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, positions, BufferUsageARB.StaticDraw);
        gl.Floats(0, 3, sizeof(Vector3), 0);
        return geometry;
    }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        // The attributes are pointed anew for each run, so that the call's first instance reads
        // the copy at index first. With first 3, location 5 starts three instances and 32 bytes
        // into the buffer.
        for (var i = 0; i < Instance.Locations; i++)
            gl.Floats(
                Instance.FirstLocation + (uint)i,
                4,
                sizeof(Instance),
                first * sizeof(Instance) + i * sizeof(Vector4)
            );
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)Triangles * 3,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
    }

    public void Delete()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
