namespace Barnworks.Engine;

/// <summary>A path laid out in its node's space and sampled in the world's. Distances are in the node's units.</summary>
public sealed class Spline(Polyline line) : Component
{
    public float Length => line.Length;

    public Vector3 PointAt(float distance) => Node.ToWorld(line.PointAt(distance));

    public Vector3 DirectionAt(float distance) => Vector3.Transform(line.DirectionAt(distance), Node.Rotation);

    public float DistanceNearest(Vector3 worldPoint) => line.DistanceNearest(Node.ToLocal(worldPoint));
}
