namespace Barnworks.Game;

/// <summary>Slots between two children, its start and its end: filled toward +x, then toward -z, then upward.</summary>
public sealed class ResLayoutProxy(Node node)
{
    readonly Node startPoint = node.Need(Paths.StartPoint);
    readonly Node endPoint = node.Need(Paths.EndPoint);
    Vector3 productOffset = new(3.5f, 5, 3);

    public static class Paths
    {
        /// <summary>The first slot.</summary>
        public const string StartPoint = "start";

        /// <summary>The last slot of the first layer.</summary>
        public const string EndPoint = "end";
    }

    public Node ItemGO => node;
    public int colCount { get; private set; }
    public int rowCount { get; private set; }

    /// <summary>The slots in one layer.</summary>
    public int layerCount => rowCount * colCount;

    public void SetOffset(float x, float y, float z)
    {
        productOffset = new(x, y, z);
        var span = endPoint.LocalPosition - startPoint.LocalPosition;
        (colCount, rowCount) = (SlotsIn(span.X, x), SlotsIn(-span.Z, z));
    }

    public Vector3 GetLocalPos(int n)
    {
        if (n <= 0)
            return startPoint.LocalPosition;
        var (layer, rest) = Math.DivRem(n, layerCount);
        var (row, column) = Math.DivRem(rest, colCount);
        return startPoint.LocalPosition + new Vector3(column, layer, -row) * productOffset;
    }

    public Vector3 GetWorldPos(int n) => node.ToWorld(GetLocalPos(n));

    // A marker that stands on the last slot must not lose it to rounding.
    static int SlotsIn(float length, float pitch) => Math.Max(0, (int)MathF.Floor(length / pitch + 1e-3f) + 1);
}
