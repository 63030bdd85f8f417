namespace Barnworks.Engine;

/// <summary>
/// The ground that a <see cref="Walker"/> may cross, as square cells. Its areas are (x, z) in its node's space. Walkers
/// are points to it, so block a margin of half a walker around each obstacle.
/// </summary>
public sealed partial class WalkGrid(Area area, float cellSize) : Component
{
    readonly int columns = (int)MathF.Ceiling(area.Size.X / cellSize);
    readonly bool[] blocked = new bool[
        (int)MathF.Ceiling(area.Size.X / cellSize) * (int)MathF.Ceiling(area.Size.Y / cellSize)
    ];

    /// <summary>The grid of the map that is shown.</summary>
    public static WalkGrid? Current
    {
        get
        {
            foreach (var grid in Stage.Current.Live<WalkGrid>())
                return grid;
            return null;
        }
    }

    int Rows => blocked.Length / columns;

    public WalkGrid Block(Area rectangle) => Block(rectangle.Contains);

    public WalkGrid Block(Vector2 centre, float radius) => Block(point => Vector2.Distance(point, centre) <= radius);

    public bool IsWalkable(Vector3 worldPoint) => IsOpen(ToGrid(worldPoint));

    /// <summary>The middle of the walkable cell nearest to a world point.</summary>
    public Vector3 Nearest(Vector3 worldPoint) => ToWorld(NearestCell(ToGrid(worldPoint)));

    WalkGrid Block(Func<Vector2, bool> covers)
    {
        for (var cell = 0; cell < blocked.Length; cell++)
            blocked[cell] |= covers(Middle(cell));
        return this;
    }

    int NearestCell(Vector2 point)
    {
        var nearest = CellAt(point);
        if (!blocked[nearest])
            return nearest;
        var least = float.MaxValue;
        for (var cell = 0; cell < blocked.Length; cell++)
        {
            if (!blocked[cell] && Vector2.DistanceSquared(point, Middle(cell)) is var distance && distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    bool IsOpen(Vector2 point) => area.Contains(point) && !blocked[CellAt(point)];

    int CellAt(Vector2 point)
    {
        var place = (point - area.Min) / cellSize;
        return Math.Clamp((int)place.Y, 0, Rows - 1) * columns + Math.Clamp((int)place.X, 0, columns - 1);
    }

    Vector2 Middle(int cell) => area.Min + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * cellSize;

    Vector2 ToGrid(Vector3 worldPoint)
    {
        var local = Node.ToLocal(worldPoint);
        return new(local.X, local.Z);
    }

    Vector3 ToWorld(int cell) => Node.ToWorld(new(Middle(cell).X, 0, Middle(cell).Y));
}
