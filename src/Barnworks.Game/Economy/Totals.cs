namespace Barnworks.Game;

/// <summary>Sums that the interface reads every frame, so they make no garbage.</summary>
static class Totals
{
    public static double Of<T>(IReadOnlyList<T> items, Func<T, double> value)
    {
        var total = 0.0;
        for (var i = 0; i < items.Count; i++)
            total += value(items[i]);
        return total;
    }
}
