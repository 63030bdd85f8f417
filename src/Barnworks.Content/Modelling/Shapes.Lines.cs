namespace Barnworks.Content;

public static partial class Shapes
{
    /// <summary>A straight bar between two points: a strut, a rail, a spoke.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube(new([from, to]), radius, color, sides);

    /// <summary>
    /// A closed pipe. Every point of the line costs 2 triangles a side, so round its corners in few steps:
    /// <c>Polyline.Rounded(2, corners, stepsPerCorner: 3)</c>.
    /// </summary>
    /// <param name="endRadius">Lets it taper: a horn, a tail, a branch.</param>
    public static Shape Tube(Polyline line, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        var surface = new Surface(color);
        var circle = Arc(0, 0, 1, 90, 450, sides);
        var points = line.Points;
        var (right, travelled) = (Vector3.Zero, 0f);
        int[] previous = [];
        for (var i = 0; i < points.Count; i++)
        {
            var (ahead, _) = Heading(points, i);
            var point = points[i];
            travelled += Vector3.Distance(point, points[Math.Max(i - 1, 0)]);
            var width = float.Lerp(radius, endRadius ?? radius, travelled / line.Length);

            // Each ring is turned as little as possible from the last, so that the pipe does not twist.
            right = i == 0 ? RightOf(ahead) : Vector3.Normalize(right - ahead * Vector3.Dot(right, ahead));
            var up = Vector3.Cross(ahead, right);
            int[] ring = [.. circle.Select(c => right * c.X + up * c.Y).Select(n => surface.Add(point + n * width, n))];
            surface.Band(previous, ring);
            if (i == 0 || i == points.Count - 1)
                surface.Cap(ring[1..], i == 0 ? -ahead : ahead);
            previous = ring;
        }
        return surface.ToShape();
    }

    /// <summary>A flat strip that faces up: a road, a path, a stream. Lay it a little above what it covers.</summary>
    /// <param name="offset">Shifts it to the right of the line: a kerb, a wheel track.</param>
    public static Shape Ribbon(Polyline line, float width, Color color, float offset = 0)
    {
        var surface = new Surface(color);
        int[] previous = [];
        for (var i = 0; i < line.Points.Count; i++)
        {
            var (ahead, mitre) = Heading(line.Points, i);
            var right = RightOf(ahead);
            var up = Vector3.Cross(ahead, right);
            int[] edge =
            [
                surface.Add(line.Points[i] + right * mitre * (offset - width / 2), up),
                surface.Add(line.Points[i] + right * mitre * (offset + width / 2), up),
            ];
            surface.Band(previous, edge);
            previous = edge;
        }
        return surface.ToShape();
    }

    /// <summary>
    /// A strip along either side of a ribbon <paramref name="width"/> wide: the verges of a road, the banks of a stream.
    /// In software every face is shaded, even where another hides it, so a strip is cheaper than a wider ribbon below.
    /// </summary>
    public static Shape Verges(Polyline line, float width, float verge, Color color) =>
        Merge(Ribbon(line, verge, color, -(width + verge) / 2), Ribbon(line, verge, color, (width + verge) / 2));

    // The direction halfway through the bend at a point, and how much wider a strip must be there to keep its width.
    static (Vector3 Ahead, float Mitre) Heading(IReadOnlyList<Vector3> points, int i)
    {
        var before = Leg(Math.Max(i - 1, 0));
        var ahead = Vector3.Normalize(before + Leg(Math.Min(i, points.Count - 2)));
        return (ahead, 1 / MathF.Max(Vector3.Dot(ahead, before), 0.5f));

        Vector3 Leg(int from) => Vector3.Normalize(points[from + 1] - points[from]);
    }

    static Vector3 RightOf(Vector3 ahead) =>
        MathF.Abs(ahead.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead));
}
