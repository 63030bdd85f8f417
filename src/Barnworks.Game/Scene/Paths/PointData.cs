/*
 * Holds its two vectors in place, so everyone with a reference to the same record sees each write.
 */
namespace Barnworks.Game;

/// <summary>A place and the way to face there.</summary>
public sealed class PointData(Vector3 pos = default, Vector3 euler = default)
{
    public Vector3 pos { get; private set; } = pos;
    public Vector3 euler { get; private set; } = euler;

    public void SetPos(Vector3 value) => pos = value;

    public void SetEuler(Vector3 value) => euler = value;

    public void SetData(PointData other) => (pos, euler) = (other.pos, other.euler);

    /// <summary>
    /// Takes the node's values once; later moves of the node do not reach the record.
    /// </summary>
    public void SetModel(Node node, bool local) =>
        (pos, euler) = local ? (node.LocalPosition, node.LocalEuler) : (node.Position, node.Euler);

    public void Reset() => (pos, euler) = (default, default);
}
