namespace Barnworks.Game;

public sealed partial class ToolMgr
{
    /// <summary>Turns a point about a centre, in the level plane or else the upright one through that centre.</summary>
    public static Vector3 GetRotPos(Vector3 pos, Vector3 centerPos, float angle, bool yAxis)
    {
        var (sin, cos) = MathF.SinCos(angle * (MathF.PI / 180));
        var offset = pos - centerPos;
        var across = yAxis ? offset.Z : offset.Y;
        var (x, other) = (offset.X * cos - across * sin, offset.X * sin + across * cos);
        return centerPos + (yAxis ? new Vector3(x, 0, other) : new Vector3(x, other, 0));
    }

    /// <summary>Rounds the corners of a path.</summary>
    /// <param name="bending">How far from a corner its curve begins. A short leg narrows it from there on.</param>
    /// <param name="bezierCount">Points for each unit of that distance.</param>
    /// <param name="path">A list to fill anew, for callers that round many paths.</param>
    public List<Vector3> GetPathBezier(
        ReadOnlySpan<Vector3> pathList,
        float bending,
        int bezierCount,
        List<Vector3>? path = null
    )
    {
        path ??= [];
        path.Clear();
        path.Add(pathList[0]);
        for (var i = 1; i < pathList.Length - 1; i++)
        {
            var corner = pathList[i];
            var (legIn, legOut) = (corner - pathList[i - 1], pathList[i + 1] - corner);
            bending = Fit(Fit(bending, legIn), legOut);
            var (before, after) = (bending * Direction(legIn), bending * Direction(legOut));
            if (Vector3.DistanceSquared(before, after) >= 1e-10f)
                Bezier(corner - before, corner, corner + after, bending * bezierCount, path);
            else
                path.Add(corner);
        }
        path.Add(pathList[^1]);
        return path;

        static float Fit(float reach, Vector3 leg) => reach < 1 ? 1 : Math.Min(reach, leg.Length());

        static Vector3 Direction(Vector3 leg) => leg.Length() > 1e-5f ? Vector3.Normalize(leg) : Vector3.Zero;
    }

    /// <param name="points">A list to add the curve to.</param>
    public List<Vector3> Bezier(
        Vector3 startPoint,
        Vector3 midPoint,
        Vector3 endPoint,
        float vertexCount,
        List<Vector3>? points = null
    )
    {
        points ??= [];
        for (var i = 0; i + 1 < vertexCount; i++)
            points.Add(GetPoint(startPoint, midPoint, endPoint, i / vertexCount));
        points.Add(endPoint);
        return points;
    }

    public Vector3 GetPoint(Vector3 start, Vector3 mid, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * mid + t * t * end;
}
