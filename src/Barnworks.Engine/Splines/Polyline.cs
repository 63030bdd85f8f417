/*
 * Turns corner points into a path that is queried by distance along it. The two factories only
 * generate denser points; the constructor then drops repeats and sums up the distance to each
 * point. Queries search those sums for the span they need and interpolate inside it. At least one
 * point is needed.
 */
namespace Barnworks.Engine;

/// <summary>Points joined by straight lines, measured by distance from the first. Distances clamp to the ends.</summary>
public sealed class Polyline
{
    const int PointsPerSpan = 10;

    readonly Vector3[] points;
    readonly float[] distances;

    public Polyline(IEnumerable<Vector3> corners)
    {
        points = WithoutRepeats(corners);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;
    public float Length => distances[^1];

    /// <summary>A Catmull-Rom curve that passes through every knot.</summary>
    public static Polyline Through(params IEnumerable<Vector3> knots)
    {
        var k = WithoutRepeats(knots);
        var curve = new List<Vector3>();
        for (var i = 0; i < k.Length - 1; i++)
        {
            // The first and last spans lack an outer neighbour, so the end knot is used twice.
            var (a, b, c, d) = (k[Math.Max(i - 1, 0)], k[i], k[i + 1], k[Math.Min(i + 2, k.Length - 1)]);
            // Stops at t = 0.9, as t = 1 is the next span's first point; the final knot is added
            // after the loop.
            for (var step = 0; step < PointsPerSpan; step++)
            {
                var t = (float)step / PointsPerSpan;
                curve.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        curve.Add(k[^1]);
        return new(curve);
    }

    /// <summary>Straight runs whose corners are rounded off within <paramref name="radius"/>: a road or a pipe.</summary>
    public static Polyline Rounded(float radius, IReadOnlyList<Vector3> corners, int stepsPerCorner = 6)
    {
        List<Vector3> curve = [corners[0]];
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var corner = corners[i];
            var (start, end) = (Toward(corners[i - 1]), Toward(corners[i + 1]));
            for (var step = 0; step <= stepsPerCorner; step++)
            {
                var t = (float)step / stepsPerCorner;
                // A quadratic Bézier curve: it leaves start and reaches end along the straight
                // runs, pulled towards the corner.
                curve.Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }

            // At most half a run is used, so neighbouring curves can't overlap: with radius 3 and
            // corners 4 apart, each takes 2.
            Vector3 Toward(Vector3 other) =>
                Motion.MoveTowards(corner, other, MathF.Min(radius, Vector3.Distance(corner, other) / 2));
        }
        curve.Add(corners[^1]);
        return new(curve);
    }

    public Vector3 PointAt(float distance)
    {
        if (distance >= Length)
            return points[^1];
        if (distance <= 0)
            return points[0];
        var i = SpanAt(distance);
        return Vector3.Lerp(points[i], points[i + 1], (distance - distances[i]) / (distances[i + 1] - distances[i]));
    }

    /// <summary>Taken over a short stretch, so that it turns smoothly from one line to the next.</summary>
    public Vector3 DirectionAt(float distance)
    {
        const float Reach = 0.75f;
        // Without this, a distance far past an end would give the same point twice, and
        // normalizing zero gives NaN.
        distance = Math.Clamp(distance, 0, Length);
        return Length > 0 ? Vector3.Normalize(PointAt(distance + Reach) - PointAt(distance - Reach)) : Vector3.UnitZ;
    }

    /// <summary>How far along the line its nearest point to <paramref name="point"/> lies.</summary>
    public float DistanceNearest(Vector3 point)
    {
        var (best, bestGap) = (0f, float.MaxValue);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var span = points[i + 1] - points[i];
            // Projects the point onto the span, clamped to its ends. The division relies on
            // repeats having been dropped.
            var t = Math.Clamp(Vector3.Dot(point - points[i], span) / span.LengthSquared(), 0, 1);
            var gap = Vector3.DistanceSquared(point, points[i] + span * t);
            if (gap < bestGap)
                (best, bestGap) = (float.Lerp(distances[i], distances[i + 1], t), gap);
        }
        return best;
    }

    static Vector3[] WithoutRepeats(IEnumerable<Vector3> all)
    {
        var kept = new List<Vector3>();
        foreach (var point in all)
        {
            // Compares squares, so points within 0.0001 of the last one kept are dropped.
            if (kept.Count == 0 || Vector3.DistanceSquared(kept[^1], point) > 1e-8f)
                kept.Add(point);
        }
        return [.. kept];
    }

    int SpanAt(float distance)
    {
        // A miss returns the complement of the next larger entry's index. With distances 0, 4, 10,
        // a search for 6 gives ~2, so span 1; an exact 4 also gives span 1.
        var found = Array.BinarySearch(distances, distance);
        return found >= 0 ? found : ~found - 1;
    }
}
