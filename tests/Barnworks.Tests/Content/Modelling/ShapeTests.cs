/*
 * Checks the shape builders by measuring the meshes they make. Solids are compared with volumes
 * worked out by hand, flat shapes with their areas, and both rest on Facing, whose vector shows
 * which way a triangle is turned and how large it is. A last test pins down which origin a turn
 * uses.
 */
using static Barnworks.Content.Shapes;

namespace Barnworks.Tests;

public class ShapeTests
{
    static readonly Color Any = Palette.Wood;
    /// <summary>
    /// An L of area 3 + 2 = 5, so a slab 2 thick holds 10. The point (2, 1) lies on a straight
    /// edge, which the triangulation has to cope with.
    /// </summary>
    static readonly (float, float)[] Ell = [(0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (3, 1), (3, 0)];

    // Only a closed surface whose every triangle faces outward has the volume of the thing it stands for.
    static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["box"] = (Box(2, 3, 4, Any), 24),
        ["block"] = (Block(2, 3, 4, Any, bevel: 0.1f), 23.8),
        ["cylinder"] = (Cylinder(1, 2, Any, 48, bevel: 0.05f), 2 * Math.PI),
        ["cone"] = (Cone(1, 3, Any, 48), Math.PI),
        ["ellipsoid"] = (Ellipsoid(1, 2, 3, Any, 48), 8 * Math.PI),
        ["capsule"] = (Capsule(1, 4, Any, 48, 12), 10 * Math.PI / 3),
        ["torus"] = (Torus(3, 1, Any, 48, 48), 6 * Math.PI * Math.PI),
        ["cup"] = (Lathe([(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], Any, 48), 7 * Math.PI),
        ["pipe"] = (Tube(Polyline.Rounded(2, [new(0), new(0, 9, 0), new(9, 9, 0)]), 1, Any, 48), 17.24 * Math.PI),
        ["concave slab"] = (Slab(Ell, 2, Any, bevel: 0.05f), 10),
        ["roof"] = (Roof(4, 2, 3, Any, thickness: 0.5f), 6),
        ["wedge"] = (Wedge(2, 3, 4, Any), 12),
        ["mirrored ring"] = (Box(1, 1, 1, Any).Turned(10, 20, 30).At(5, 0, 0).MirrorX().Ring(3).Flat(), 6),
        ["tapered"] = (Box(2, 3, 2, Any).Tapered(0.5f, 1), 9),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (shape, expected) = Solids[name];
        // A closed surface gives the same sum wherever it stands; moved off the origin, a missing
        // face changes the total instead of perhaps adding nothing.
        var mesh = shape.At(7, 8, 9).ToMesh();
        var volume = 0.0;
        foreach (var face in Faces(mesh))
        {
            // Each face adds the signed volume of the tetrahedron it forms with the origin; a face
            // turned inward counts with the wrong sign.
            volume += Vector3.Dot(face[0].Position, Facing(face)) / 6;
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, Facing(face)) > 0));
        }
        // Flat facets cut a little off a round shape: 48 sides give about 0.997 of a circle's
        // area.
        Assert.InRange(volume / expected, 0.985, 1.005);
    }

    [Fact]
    public void Flat_shapes_face_up_and_cover_their_outline_once()
    {
        // The centre line is 10 + 10 long and the ribbon 2 wide, which makes the 40 expected
        // below.
        var road = Ribbon(new([new(0), new(0, 0, 10), new(10, 0, 10)]), 2, Any);
        foreach (var (shape, area) in new[] { (Patch(Ell, Any), 5), (road, 40) })
        {
            var halves = Faces(shape.ToMesh()).Select(face => Facing(face).Y / 2).ToArray();
            Assert.All(halves, half => Assert.True(half > 0));
            // As no triangle is negative, an overlap would push the sum above the area and a gap
            // would leave it short.
            Assert.Equal(area, halves.Sum(), 3);
        }
    }

    [Fact]
    public void A_shape_turns_about_its_own_origin_until_it_is_merged()
    {
        var moved = Wedge(2, 2, 2, Any).At(10, 0, 0);
        // The wedge spans 9 to 11 in X. Turned about its own middle it still ends at 11; once
        // merged it swings about the world's origin to between -11 and -9.
        Assert.Equal(11, moved.Turned(0, 180, 0).ToMesh().Max.X, 3);
        Assert.Equal(-9, Merge(moved).Turned(0, 180, 0).ToMesh().Max.X, 3);
        Assert.All(moved.ToMesh().Vertices.Where(v => v.Position.Y > 1), top => Assert.Equal(1, top.Position.Z, 3));
    }

    static IEnumerable<Vertex[]> Faces(Mesh mesh) => mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3);

    /// <summary>
    /// The length is twice the triangle's area, hence the halves and sixths in the tests.
    /// </summary>
    static Vector3 Facing(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
}
