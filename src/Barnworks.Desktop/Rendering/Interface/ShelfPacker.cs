namespace Barnworks.Desktop;

/// <summary>Hands out room in a square, in rows of boxes of much the same height.</summary>
sealed class ShelfPacker(int side)
{
    const int HeightStep = 8;

    /// <summary>A box may stand on a shelf that is up to this much taller than it needs.</summary>
    const float Slack = 1.35f;

    readonly List<(int Y, int Height, int Filled)> shelves = [];
    int top;

    /// <returns>The box's corner, or null when there is no room.</returns>
    public (int X, int Y)? Take(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            var suits = shelf.Height >= height && shelf.Height <= Math.Max(height * Slack, height + HeightStep);
            if (!suits || shelf.Filled + width > side)
                continue;
            shelves[i] = shelf with { Filled = shelf.Filled + width };
            return (shelf.Filled, shelf.Y);
        }

        if (width > side || top + height > side)
            return null;
        var (y, rounded) = (top, Math.Min((height + HeightStep - 1) / HeightStep * HeightStep, side - top));
        shelves.Add((y, rounded, width));
        top += rounded;
        return (0, y);
    }
}
