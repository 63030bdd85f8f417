namespace Barnworks.Engine;

public sealed partial class WalkGrid
{
    readonly PriorityQueue<int, float> frontier = new();
    (float Cost, int Next, bool Settled)[]? visits;

    /// <summary>
    /// Adds the corners of a short way between two world points, its ends left out. There are none when the way is
    /// straight, or when there is no way at all.
    /// </summary>
    internal void AddCorners(Vector3 from, Vector3 to, Queue<Vector3> corners)
    {
        var (start, goal) = (NearestCell(ToGrid(from)), NearestCell(ToGrid(to)));
        if (InSight(start, goal) || !Search(start, goal))
            return;
        for (int corner = start, cell = start; cell != goal; cell = visits![cell].Next)
        {
            if (!InSight(corner, visits![cell].Next))
                corners.Enqueue(ToWorld(corner = cell));
        }
    }

    // A*, from the goal back, so that each cell on the way ends up knowing the next one.
    bool Search(int start, int goal)
    {
        visits ??= new (float, int, bool)[blocked.Length];
        Array.Fill(visits, (float.MaxValue, 0, false));
        visits[goal].Cost = 0;
        frontier.Clear();
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == start)
                return true;
            if (visits[cell].Settled)
                continue;
            visits[cell].Settled = true;
            var here = Middle(cell);
            for (var around = 0; around < 9; around++)
            {
                var there = here + new Vector2(around % 3 - 1, around / 3 - 1) * cellSize;
                var (next, cost) = (CellAt(there), visits[cell].Cost + Vector2.Distance(here, there));
                var cutsCorner = !IsOpen(new(here.X, there.Y)) || !IsOpen(new(there.X, here.Y));
                if (!IsOpen(there) || cutsCorner || cost >= visits[next].Cost)
                    continue;
                (visits[next].Cost, visits[next].Next) = (cost, cell);
                frontier.Enqueue(next, cost + Vector2.Distance(there, Middle(start)));
            }
        }
        return false;
    }

    bool InSight(int fromCell, int toCell)
    {
        const int LooksPerCell = 3;
        var (from, to) = (Middle(fromCell), Middle(toCell));
        var looks = Vector2.Distance(from, to) / cellSize * LooksPerCell;
        for (var i = 1; i < looks; i++)
        {
            if (blocked[CellAt(Vector2.Lerp(from, to, i / looks))])
                return false;
        }
        return true;
    }
}
