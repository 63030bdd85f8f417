namespace Barnworks.Desktop;

/// <summary>
/// Rougher copies of a mesh, for when it is drawn too small for its detail to show. Edges collapse, cheapest first,
/// one end moving onto the other, for as long as every corner stays within a distance of the faces that it first
/// lay on. Where the colour changes, and where the mesh is open, a corner may only slide along the edge, so bands
/// and outlines stay where they were. Each corner keeps its normal and colour, so a copy is lit and painted like the
/// original.
/// </summary>
public static class Simplification
{
    /// <summary>A collapse that would turn a face further than this is refused: it folds the surface.</summary>
    const float SteepestTurn = 0.5f;

    /// <summary>Corners closer than this share a place, as a share of the mesh's size.</summary>
    const float Welding = 1e-5f;

    /// <summary>Rougher copies, one for each distance that its corners may stray, in rising order.</summary>
    public static Mesh[] Of(Mesh mesh, ReadOnlySpan<float> strays)
    {
        var copies = new Mesh[strays.Length];
        var work = new Collapses(mesh);
        for (var level = 0; level < strays.Length; level++)
        {
            var changed = work.Run(strays[level] * strays[level]);
            // A stray beyond the mesh's size may collapse every face: it then stays at the last copy that had any.
            copies[level] = (changed ? work.Result() : null) ?? (level > 0 ? copies[level - 1] : mesh);
        }
        return copies;
    }

    /// <summary>
    /// A sum of squared distances to planes. Moving a corner costs the sum over the planes of the faces that it and
    /// the corners merged into it first lay on.
    /// </summary>
    record struct Quadric(
        double XX,
        double XY,
        double XZ,
        double XW,
        double YY,
        double YZ,
        double YW,
        double ZZ,
        double ZW,
        double WW
    )
    {
        public static Quadric Plane(Vector3 normal, float offset)
        {
            var (x, y, z, w) = ((double)normal.X, (double)normal.Y, (double)normal.Z, (double)offset);
            return new(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public static Quadric operator +(in Quadric a, in Quadric b) =>
            new(
                a.XX + b.XX,
                a.XY + b.XY,
                a.XZ + b.XZ,
                a.XW + b.XW,
                a.YY + b.YY,
                a.YZ + b.YZ,
                a.YW + b.YW,
                a.ZZ + b.ZZ,
                a.ZW + b.ZW,
                a.WW + b.WW
            );

        public readonly double At(Vector3 point)
        {
            var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
            return x * x * XX
                + 2 * x * y * XY
                + 2 * x * z * XZ
                + 2 * x * XW
                + y * y * YY
                + 2 * y * z * YZ
                + 2 * y * YW
                + z * z * ZZ
                + 2 * z * ZW
                + WW;
        }
    }

    sealed class Collapses
    {
        readonly Mesh mesh;
        readonly int[] spotOf;
        readonly Vector3[] places;
        readonly Quadric[] costs;
        readonly List<int>[] facesAt;
        readonly List<int>[] cornersAt;
        readonly int[] versions;
        readonly bool[] gone;
        readonly PriorityQueue<(int From, int To, int FromVersion, int ToVersion), double> queue = new();
        readonly HashSet<int> neighbours = [];

        public Collapses(Mesh mesh)
        {
            this.mesh = mesh;
            (spotOf, places) = Weld(mesh);
            costs = new Quadric[places.Length];
            facesAt = new List<int>[places.Length];
            cornersAt = new List<int>[places.Length];
            versions = new int[places.Length];
            for (var spot = 0; spot < places.Length; spot++)
                (facesAt[spot], cornersAt[spot]) = ([], []);
            for (var i = 0; i < spotOf.Length; i++)
                cornersAt[spotOf[i]].Add(i);

            gone = new bool[mesh.Triangles];
            for (var face = 0; face < mesh.Triangles; face++)
            {
                for (var k = 0; k < 3; k++)
                    facesAt[Spot(face, k)].Add(face);
                var normal = Normal(face);
                if (normal == Vector3.Zero)
                    continue;
                var plane = Quadric.Plane(normal, -Vector3.Dot(normal, places[Spot(face, 0)]));
                for (var k = 0; k < 3; k++)
                    costs[Spot(face, k)] += plane;
            }
            HoldFeatures();
            for (var face = 0; face < mesh.Triangles; face++)
            {
                for (var k = 0; k < 3; k++)
                    Offer(Spot(face, k), Spot(face, (k + 1) % 3));
            }
        }

        /// <summary>The place of each corner: corners that meet share one, whatever their normals and colours.</summary>
        static (int[] SpotOf, Vector3[] Places) Weld(Mesh mesh)
        {
            var grain = Math.Max((mesh.Max - mesh.Min).Length() * Welding, float.Epsilon);
            var spots = new Dictionary<(long, long, long), int>();
            var spotOf = new int[mesh.Vertices.Length];
            var places = new List<Vector3>();
            for (var i = 0; i < spotOf.Length; i++)
            {
                var position = mesh.Vertices[i].Position;
                var key = (
                    (long)MathF.Round(position.X / grain),
                    (long)MathF.Round(position.Y / grain),
                    (long)MathF.Round(position.Z / grain)
                );
                if (!spots.TryGetValue(key, out var spot))
                {
                    spots[key] = spot = places.Count;
                    places.Add(position);
                }
                spotOf[i] = spot;
            }
            return (spotOf, [.. places]);
        }

        int Spot(int face, int corner) => spotOf[mesh.Indices[face * 3 + corner]];

        uint ColorAt(int face, int spot)
        {
            for (var k = 0; k < 3; k++)
            {
                if (Spot(face, k) == spot)
                    return mesh.Vertices[mesh.Indices[face * 3 + k]].Color;
            }
            return 0;
        }

        Vector3 Normal(int face, int moved = -1, Vector3 to = default)
        {
            Vector3 At(int k) => Spot(face, k) == moved ? to : places[Spot(face, k)];
            var normal = Vector3.Cross(At(1) - At(0), At(2) - At(0));
            var length = normal.Length();
            return length > 0 ? normal / length : Vector3.Zero;
        }

        /// <summary>
        /// An edge that only one face has, or whose faces differ in colour, gets a plane through it, square to each
        /// face: its corners may slide along it, but not off it.
        /// </summary>
        void HoldFeatures()
        {
            var sides = new Dictionary<(int, int), List<int>>();
            for (var face = 0; face < mesh.Triangles; face++)
            {
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (Spot(face, k), Spot(face, (k + 1) % 3));
                    var key = (Math.Min(a, b), Math.Max(a, b));
                    if (!sides.TryGetValue(key, out var faces))
                        sides[key] = faces = [];
                    faces.Add(face);
                }
            }
            foreach (var ((a, b), faces) in sides)
            {
                var held =
                    faces.Count != 2
                    || ColorAt(faces[0], a) != ColorAt(faces[1], a)
                    || ColorAt(faces[0], b) != ColorAt(faces[1], b);
                if (!held)
                    continue;
                foreach (var face in faces)
                {
                    var across = Vector3.Cross(places[b] - places[a], Normal(face));
                    var length = across.Length();
                    if (length <= 0)
                        continue;
                    across /= length;
                    var plane = Quadric.Plane(across, -Vector3.Dot(across, places[a]));
                    costs[a] += plane;
                    costs[b] += plane;
                }
            }
        }

        void Offer(int a, int b)
        {
            if (a == b)
                return;
            var sum = costs[a] + costs[b];
            var (toA, toB) = (sum.At(places[a]), sum.At(places[b]));
            var (from, to) = toB <= toA ? (a, b) : (b, a);
            queue.Enqueue((from, to, versions[from], versions[to]), Math.Max(Math.Min(toA, toB), 0));
        }

        /// <summary>Collapses every edge that keeps within the distance; whether any did.</summary>
        public bool Run(double straySquared)
        {
            var changed = false;
            while (queue.TryPeek(out var edge, out var cost) && cost <= straySquared)
            {
                queue.Dequeue();
                if (versions[edge.From] != edge.FromVersion || versions[edge.To] != edge.ToVersion)
                    continue;
                if (!Folds(edge.From, edge.To))
                {
                    Collapse(edge.From, edge.To);
                    changed = true;
                }
            }
            return changed;
        }

        bool Folds(int from, int to)
        {
            foreach (var face in facesAt[from])
            {
                if (gone[face] || Has(face, to))
                    continue;
                var before = Normal(face);
                var after = Normal(face, from, places[to]);
                if (after == Vector3.Zero || Vector3.Dot(before, after) < SteepestTurn)
                    return true;
            }
            return false;
        }

        bool Has(int face, int spot) => Spot(face, 0) == spot || Spot(face, 1) == spot || Spot(face, 2) == spot;

        void Collapse(int from, int to)
        {
            foreach (var corner in cornersAt[from])
                spotOf[corner] = to;
            cornersAt[to].AddRange(cornersAt[from]);
            cornersAt[from].Clear();
            costs[to] += costs[from];
            versions[from]++;
            versions[to]++;

            neighbours.Clear();
            foreach (var face in facesAt[from])
            {
                if (gone[face])
                    continue;
                if (Spot(face, 0) == Spot(face, 1) || Spot(face, 1) == Spot(face, 2) || Spot(face, 0) == Spot(face, 2))
                    gone[face] = true;
                else
                    facesAt[to].Add(face);
            }
            facesAt[from].Clear();
            facesAt[to].RemoveAll(face => gone[face]);
            foreach (var face in facesAt[to])
            {
                for (var k = 0; k < 3; k++)
                    neighbours.Add(Spot(face, k));
            }
            foreach (var neighbour in neighbours)
                Offer(to, neighbour);
        }

        /// <returns>Null when no face is left.</returns>
        public Mesh? Result()
        {
            var vertices = new List<Vertex>();
            var indices = new List<int>();
            var newIndex = new Dictionary<int, int>();
            for (var face = 0; face < gone.Length; face++)
            {
                if (gone[face])
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var old = mesh.Indices[face * 3 + k];
                    if (!newIndex.TryGetValue(old, out var index))
                    {
                        newIndex[old] = index = vertices.Count;
                        vertices.Add(mesh.Vertices[old] with { Position = places[spotOf[old]] });
                    }
                    indices.Add(index);
                }
            }
            return indices.Count == 0 ? null : new([.. vertices], [.. indices]);
        }
    }
}
