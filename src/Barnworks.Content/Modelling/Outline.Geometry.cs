/*
 * Works on flat figures given as corner points: turns them anticlockwise, finds their normals,
 * insets them and cuts them into triangles. Anticlockwise, Normals and Inset first drop repeated
 * points, because Side gets no direction from a side without length. Inset and Triangles rely on
 * anticlockwise order, so a figure of unknown direction goes through Anticlockwise first, as in
 * Landforms.Plateau.
 */
namespace Barnworks.Content;

public static partial class Outline
{
    /// <summary>The same figure without repeated points, going anticlockwise.</summary>
    internal static (float X, float Y)[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = WithoutRepeats(outline, closed: true);
        // The sum is twice the signed area, negative for a clockwise figure: (0, 0), (0, 1), (1,
        // 1) gives -1 and is reversed.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return [.. points.Select(point => (point.X, point.Y))];
    }

    /// <summary>Each point with the normal to the right of the line; one at a crease comes twice, once for each side.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> Normals((float X, float Y)[] line, bool closed, float crease)
    {
        var points = WithoutRepeats(line, closed);
        // The crease is in degrees. At 30 the limit is 0.866, so a square corner, whose normals
        // give 0, comes out as two rows.
        var smoothest = float.CosPi(crease / 180);
        List<(Vector2, Vector2)> rows = [];
        for (var i = 0; i < points.Count; i++)
        {
            // The ends of an open line have one side, which serves as both. A closed line wraps,
            // so point 0 looks back along the last side.
            var before = Side(points, closed ? i - 1 : Math.Max(i - 1, 0));
            var after = Side(points, closed ? i : Math.Min(i, points.Count - 2));
            if (Vector2.Dot(before, after) >= smoothest)
                rows.Add((points[i], Vector2.Normalize(before + after)));
            else
                rows.AddRange((points[i], before), (points[i], after));
        }
        // Where the first point is a crease, its first row carries the last side's normal, which
        // is the one needed to end that side.
        if (closed)
            rows.Add(rows[0]);
        return rows;
    }

    /// <summary>An anticlockwise figure with every side moved inward.</summary>
    internal static (float X, float Y)[] Inset((float X, float Y)[] outline, float distance)
    {
        var points = WithoutRepeats(outline, closed: true);
        return [.. points.Select(Moved).Select(point => (point.X, point.Y))];

        Vector2 Moved(Vector2 point, int i)
        {
            var (before, after) = (Side(points, i - 1), Side(points, i));
            // Moves both sides by the distance: with normals (0, -1) and (1, 0), an inset of 1
            // takes (10, 0) to (9, 1). The floor of 0.1 keeps a sharp spike from dividing by
            // almost zero.
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.1f);
        }
    }

    /// <summary>Cuts an anticlockwise figure into triangles, by snipping off corners that hold no other point.</summary>
    internal static IEnumerable<(int, int, int)> Triangles((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, p => new Vector2(p.X, p.Y));
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            // If no corner qualifies this gives 0 and that corner is cut anyway, so the loop
            // always ends: n corners make n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            // A positive turn means the corner bulges outward, which holds only for anticlockwise
            // figures.
            return Turn(a, b, c) > 0 && !left.Exists(p => p != a && p != b && p != c && Inside(p));

            // A point on an edge counts as inside, with a little tolerance for rounding, and so
            // blocks the cut.
            bool Inside(int p) => MathF.Min(Turn(a, b, p), MathF.Min(Turn(b, c, p), Turn(c, a, p))) >= -1e-6f;
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }

    static Vector2 Side(List<Vector2> points, int from)
    {
        // A from of -1 wraps to the last point, as Count is added before the remainder. The normal
        // to the right points out of an anticlockwise figure.
        var along = points[(from + 1) % points.Count] - points[(from + points.Count) % points.Count];
        return Vector2.Normalize(new(along.Y, -along.X));
    }

    static List<Vector2> WithoutRepeats((float X, float Y)[] line, bool closed)
    {
        List<Vector2> points = [];
        foreach (var (x, y) in line)
        {
            if (points.Count == 0 || !Same(points[^1], new(x, y)))
                points.Add(new(x, y));
        }
        // A closed figure needs at least one point, or points[0] throws. An end that repeats the
        // start is dropped, since Side already joins last to first.
        if (closed && Same(points[0], points[^1]))
            points.RemoveAt(points.Count - 1);
        return points;

        // The limit is on the squared distance, so points less than 0.0001 apart are one.
        static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-8f;
    }
}
