/*
 * Turns a distance, or a share of the length, into a position and a facing on the spline that Init
 * finds; Init must come before any query, and On sees to that.
 */
namespace Barnworks.Game;

/// <summary>Samples the spline on its node. Every query fills the same record, so copy a point to keep it.</summary>
public sealed class SplinePathProxy : Component
{
    readonly PointData curPoint = new();
    Spline spline = null!;

    public float totalLength => spline.Length;

    public static SplinePathProxy On(Node node)
    {
        var path = Util.AddMissingComponent<SplinePathProxy>(node);
        path.Init();
        return path;
    }

    public void Init() => spline = Node.Need<Spline>();

    public PointData GetPoint(float progress) => GetPoint(GetFollowerDistance(progress), out _);

    public PointData GetPoint(float distance, out float progress)
    {
        // Only the share is clamped: 15 along a length of 12 gives 1, yet the spline is asked for
        // 15.
        progress = Math.Clamp(distance / totalLength, 0, 1);
        SetFollowerDistance(distance);
        return curPoint;
    }

    public void SetFollowerDistance(float distance)
    {
        curPoint.SetPos(spline.PointAt(distance));
        curPoint.SetEuler(Angles.Facing(spline.DirectionAt(distance)));
    }

    /// <summary>
    /// Overwrites the shared record too, though the position returned is a copy.
    /// </summary>
    public Vector3 GetClosePoint(Vector3 position, out float percent) =>
        GetPoint(spline.DistanceNearest(position), out percent).pos;

    public float GetFollowerDistance(float percent) => percent * totalLength;
}
