/*
 * Checks the copies that Simplification.Of makes of a mesh, one for each stray in the list, by
 * counting triangles and measuring the faces that remain. Square builds a two-coloured mesh of
 * known area, Faces turns index triples back into triangles, and Area shows whether the outline
 * held. Round shapes and outsized strays test facing, falling counts and that some triangles are
 * left.
 */
using Barnworks.Desktop;

namespace Barnworks.Tests;

public class SimplificationTests
{
    const uint Red = 0xFF0000FF;
    const uint Blue = 0xFFFF0000;

    /// <summary>A flat square from -1 to 1, cut into cells of two triangles: red on the left, blue on the right.</summary>
    static Mesh Square(int cells)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                // An even count puts the border on the middle line: with 16, column 8 is the first
                // blue one and starts at x = -1 + 16 / 16 = 0.
                var color = column < cells / 2 ? Red : Blue;
                Vector3 At(int x, int z) => new(-1 + 2f * x / cells, 0, -1 + 2f * z / cells);
                // Each cell adds its own four vertices, so neighbours share places but no indices,
                // and the middle line has red and blue vertices in the same places.
                var first = vertices.Count;
                foreach (
                    var corner in new[]
                    {
                        At(column, row),
                        At(column, row + 1),
                        At(column + 1, row + 1),
                        At(column + 1, row),
                    }
                )
                    vertices.Add(new(corner, Vector3.UnitY, color));
                // Both triangles wind so that their cross product points up, which the check for
                // turned faces relies on.
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>
    /// The colour is that of the first corner alone, and the number of indices must be a multiple
    /// of three.
    /// </summary>
    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, uint Color)> Faces(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            yield return (a.Position, b.Position, c.Position, a.Color);
        }
    }

    static float Area((Vector3 A, Vector3 B, Vector3 C, uint) face) =>
        Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2;

    [Fact]
    public void A_flat_face_collapses_to_a_few_triangles_and_keeps_its_outline_and_its_colours_apart()
    {
        var square = Square(16);
        var rough = Simplification.Of(square, [0.05f])[0];

        // 16 by 16 cells make 512 triangles, so at most 51 may be left.
        Assert.InRange(rough.Triangles, 2, square.Triangles / 10);
        var faces = Faces(rough).ToList();
        Assert.All(
            faces,
            face => Assert.True(Vector3.Cross(face.B - face.A, face.C - face.A).Y > 0, "A face turned over.")
        );
        // The square is 2 by 2, hence 4 in all and 2 for the red half. As no face is turned over,
        // a lost edge would lower the sum.
        Assert.Equal(4, faces.Sum(Area), 0.01f);
        Assert.Equal(2, faces.Where(face => face.Color == Red).Sum(Area), 0.01f);
        // The colours still meet on the middle line: no red corner has crossed it, and no blue one.
        Assert.All(
            faces.Where(face => face.Color == Red),
            face => Assert.True(Math.Max(Math.Max(face.A.X, face.B.X), face.C.X) <= 0.001f)
        );
        Assert.All(
            faces.Where(face => face.Color == Blue),
            face => Assert.True(Math.Min(Math.Min(face.A.X, face.B.X), face.C.X) >= -0.001f)
        );
    }

    [Fact]
    public void A_round_mesh_keeps_every_triangle_while_the_stray_is_tiny_and_sheds_them_as_it_grows_without_folding()
    {
        var ball = Shapes.Ball(1, Color.White, 12).ToMesh();
        var copies = Simplification.Of(ball, [1e-4f, 0.05f, 0.2f, 0.5f]);

        // A stray too small to remove anything gives back the mesh itself, not an equal copy.
        Assert.Same(ball, copies[0]);
        for (var level = 1; level < copies.Length; level++)
            Assert.True(copies[level].Triangles <= copies[level - 1].Triangles);
        Assert.True(copies[^1].Triangles < ball.Triangles / 2, $"{copies[^1].Triangles} of {ball.Triangles} are left.");
        foreach (var copy in copies)
        {
            // Corners only ever move onto other corners, so a convex mesh stays convex and faces out.
            Assert.All(copy.Vertices, vertex => Assert.Equal(1, vertex.Position.Length(), 0.001f));
            // The ball is centred on the origin, so the sum of a face's corners points outwards,
            // and a positive dot product means that its normal does too.
            Assert.All(
                Faces(copy),
                face =>
                    Assert.True(
                        Vector3.Dot(Vector3.Cross(face.B - face.A, face.C - face.A), face.A + face.B + face.C) > 0,
                        "A face turned inwards."
                    )
            );
        }
    }

    [Fact]
    public void Strays_far_beyond_a_mesh_leave_it_the_roughest_copy_that_still_has_triangles()
    {
        Mesh[] meshes =
        [
            Shapes.Disc(1, Color.White).ToMesh(),
            Shapes.Ball(1, Color.White, 12).ToMesh(),
            Shapes.Cylinder(1, 2, Color.White).ToMesh(),
        ];
        foreach (var mesh in meshes)
        {
            // Even a stray of 100, on shapes a unit or two in size, has to leave a triangle.
            var copies = Simplification.Of(mesh, [0.01f, 0.3f, 1, 3, 10, 100]);
            for (var level = 1; level < copies.Length; level++)
                Assert.InRange(copies[level].Triangles, 1, copies[level - 1].Triangles);
        }
    }
}
