/*
 * Checks the three landscapes as plain triangles in world space, without drawing a picture.
 * Triangles builds a map and lets a Collector stand in for the renderer; the tests then ask
 * whether scenery hides the places where vehicles come and go, and whether it keeps off plots and
 * lanes.
 */
namespace Barnworks.Tests;

public class LandscapeTests
{
    /// <summary>
    /// Sizes are width, height and length along Z; a truck that drives along X has the first and
    /// last swapped.
    /// </summary>
    static readonly Vector3 Truck = new(7, 8, 14);
    static readonly Vector3 Train = new(36, 9, 7);

    // The corners of the camera's range, and its start.
    static readonly Vector3[] Eyes =
    [
        new(-82.5f, 90, -162.5f),
        new(37.5f, 90, -162.5f),
        new(-82.5f, 90, 5),
        new(37.5f, 90, 5),
        new(-55, 90, -115),
    ];

    public static TheoryData<int> Maps => [1, 2, 3];

    [Theory, MemberData(nameof(Maps))]
    public void Trucks_and_the_train_appear_and_vanish_out_of_sight(int map)
    {
        var land = Triangles(map);
        (Vector3 At, Vector3 Size)[] hidden =
        [
            .. Enumerable.Range(0, 5).Select(i => (Plan.Loading + new Vector3(0, 0, 50 + 20 * i), Truck)),
            (Plan.Unloading - new Vector3(80, 0, 0), new(Truck.Z, Truck.Y, Truck.X)),
            (Plan.TrainStop - new Vector3(60, 0, 0), Train),
            (Plan.TrainStop + new Vector3(100, 0, 0), Train),
        ];

        // A vehicle counts as hidden when, from every eye, each corner of its box, near the ground
        // and at its top, is covered by some face. What is left over are the sight lines that get
        // through.
        var seen =
            from vehicle in hidden
            from side in Outline.Rectangle(vehicle.Size.X, vehicle.Size.Z)
            from height in new[] { 1, vehicle.Size.Y }
            let corner = vehicle.At + new Vector3(side.X, height, side.Y)
            from eye in Eyes
            where !Blocks(land, corner, eye)
            select (corner, eye);
        Assert.Empty(seen);
    }

    [Theory, MemberData(nameof(Maps))]
    public void Nothing_stands_on_a_plot_or_in_the_way_of_the_traffic(int map)
    {
        const float Overhang = 0.75f;
        const float RailTop = 0.5f;
        // Plots are shrunk by the overhang on each side, so one 10 wide is checked over 8.5. The
        // three strips are lanes 7 wide, the width of a truck and of the train.
        Area[] clear =
        [
            .. Plan.Plots.Select(plot => new Area(plot.Min + new Vector2(Overhang), plot.Max - new Vector2(Overhang))),
            new(new(44.5f, -72), new(51.5f, -18)),
            new(new(-93, -75.5f), new(45, -68.5f)),
            new(new(-93, -87.5f), new(23, -80.5f)),
        ];

        var intruders = Triangles(map)
            .SelectMany(face => new[] { face.A, face.B, face.C })
            .Where(p => p.Y > RailTop + 0.01f && clear.Any(area => area.Contains(new(p.X, p.Z))));
        Assert.Empty(intruders);
    }

    static List<(Vector3 A, Vector3 B, Vector3 C)> Triangles(int map)
    {
        using var play = new Play();
        var batch = new Collector();
        // Maps count from 1 and Region.All from 0.
        foreach (var drawable in Landscape.Build(Region.All[map - 1]).AllInTree<IDrawable>())
            drawable.Draw(batch);
        return batch.Faces;
    }

    // Only a face that is turned toward the eye is drawn.
    static bool Blocks(List<(Vector3 A, Vector3 B, Vector3 C)> faces, Vector3 point, Vector3 eye) =>
        faces.Exists(face =>
        {
            // With the eye as origin, the line of sight must pass inside all three edges, the face
            // must be turned toward the eye, and the point must lie beyond its plane. For a face
            // square to the view at distance 10, a point at 12 is blocked and one at 8 is not.
            var (a, b, c) = (face.A - eye, face.B - eye, face.C - eye);
            var (sight, normal) = (point - eye, Vector3.Cross(b - a, c - a));
            return Within(a, b)
                && Within(b, c)
                && Within(c, a)
                && Vector3.Dot(normal, a) < 0
                && Vector3.Dot(normal, sight - a) < 0;

            // Zero counts as inside, so a sight line that runs exactly along the edge shared by
            // two faces does not slip between them.
            bool Within(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), sight) <= 0;
        });

    sealed class Collector : IMeshBatch
    {
        public List<(Vector3, Vector3, Vector3)> Faces { get; } = [];

        public void Add(Mesh mesh, in Matrix4x4 world, Color tint, bool castsShadow)
        {
            // A lambda cannot capture an in parameter, hence the copy.
            var pose = world;
            var corners = mesh.Indices.Select(i => Vector3.Transform(mesh.Vertices[i].Position, pose));
            Faces.AddRange(corners.Chunk(3).Select(face => (face[0], face[1], face[2])));
        }
    }
}
