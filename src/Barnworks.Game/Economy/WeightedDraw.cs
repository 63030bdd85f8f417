namespace Barnworks.Game;

static class WeightedDraw
{
    /// <summary>Picks an item with a chance in proportion to its weight; the last one when no item has any.</summary>
    public static T From<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        var left = Rng.Range(1, items.Sum(weight) + 1);
        foreach (var item in items)
        {
            left -= weight(item);
            if (left <= 0)
                return item;
        }
        return items[^1];
    }
}
