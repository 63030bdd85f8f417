/*
 * Keeps height and occupancy of the ground in a grid of 2-unit cells, two arrays read through the
 * same Index. Claims mark cells as taken, Raise sets the height inside an outline and frees it,
 * and HeightAt and IsFree read the result. Order matters: a claim made before Raise is wiped
 * inside the outline, one made after it stands.
 */
namespace Barnworks.Content;

/// <summary>How high the land is and where it is spoken for, so that plants keep off roads, water and each other.</summary>
sealed class LandPlan
{
    /// <summary>All that the widest window can see.</summary>
    public static readonly Area Extent = new(new(-480, -190), new(440, 290));

    /// <summary>
    /// At 2 units a cell, the extent of 920 by 480 makes 460 columns and 240 rows.
    /// </summary>
    const float Cell = 2;
    static readonly int Columns = (int)(Extent.Size.X / Cell);
    static readonly int Rows = (int)(Extent.Size.Y / Cell);

    readonly float[] heights = new float[Columns * Rows];
    readonly bool[] taken = new bool[Columns * Rows];

    public float HeightAt(float x, float z) => heights[Index(x, z)];

    /// <summary>
    /// Five probes, the spot itself and four points at the radius, stand for the whole disc.
    /// </summary>
    public bool IsFree(float x, float z, float radius) =>
        !taken[Index(x, z)]
        && !taken[Index(x - radius, z)]
        && !taken[Index(x + radius, z)]
        && !taken[Index(x, z - radius)]
        && !taken[Index(x, z + radius)];

    public void Claim(Area area) => ForEach(area, (cell, _) => taken[cell] = true);

    public void Claim(float x, float z, float radius)
    {
        var centre = new Vector2(x, z);
        // Marked outright, since a small disc may reach no cell's centre. Below, |= keeps older
        // claims in the corners of the square.
        taken[Index(x, z)] = true;
        ForEach(
            new(centre - new Vector2(radius), centre + new Vector2(radius)),
            (cell, point) => taken[cell] |= Vector2.Distance(point, centre) <= radius
        );
    }

    public void Claim(Polyline line, float width)
    {
        for (var along = 0f; along <= line.Length; along += Cell)
            Claim(line.PointAt(along).X, line.PointAt(along).Z, width / 2);
    }

    public void Claim((float X, float Z)[] outline) => ForEach(outline, cell => taken[cell] = true);

    /// <summary>New land, free whatever runs beneath it.</summary>
    public void Raise((float X, float Z)[] outline, float height) =>
        ForEach(outline, cell => (heights[cell], taken[cell]) = (height, false));

    /// <summary>
    /// Cells run row by row along x. Clamping sends a point outside Extent to the nearest edge
    /// cell, so no lookup leaves the arrays.
    /// </summary>
    static int Index(float x, float z) =>
        Math.Clamp((int)((z - Extent.Min.Y) / Cell), 0, Rows - 1) * Columns
        + Math.Clamp((int)((x - Extent.Min.X) / Cell), 0, Columns - 1);

    static void ForEach(Area area, Action<int, Vector2> visit)
    {
        // The first cell centre within the area: a minimum of 3.4 gives 1.7, rounds to 2 and
        // starts at 5.
        var first = Vector2.Round(area.Min / Cell) * Cell + new Vector2(Cell / 2);
        for (var z = first.Y; z <= area.Max.Y; z += Cell)
        for (var x = first.X; x <= area.Max.X; x += Cell)
            visit(Index(x, z), new(x, z));
    }

    static void ForEach((float X, float Z)[] outline, Action<int> visit)
    {
        var corners = Array.ConvertAll(outline, p => new Vector2(p.X, p.Z));
        ForEach(
            new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)),
            (cell, point) =>
            {
                if (Encloses(corners, point))
                    visit(cell);
            }
        );
    }

    static bool Encloses(Vector2[] corners, Vector2 point)
    {
        var (inside, from) = (false, corners[^1]);
        foreach (var to in corners)
        {
            // Each side crossed to the right of the point flips the answer. Using > at both ends
            // counts a shared corner once and skips level sides, so the division never meets zero.
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }
        return inside;
    }
}
