/*
 * Works on a copy of the positions, then moves the nodes. Update records where each item is, lets
 * Separate push overlapping pairs apart in that copy, and finally clamps and writes back the
 * results. Both lists share their indexes.
 */
namespace Barnworks.Game;

/// <summary>Nudges apart the members of a crowd that overlap, and keeps them in a box about its own position.</summary>
public sealed class KeepAwayCtrl : SingletonMonoBehavior<KeepAwayCtrl>, IUpdate
{
    const float DampingFactor = 0.1f;
    const float SamePlace = 1e-5f;

    readonly List<KeepAwayItem> itemList = [];

    // Where each item has been pushed to so far in this frame.
    readonly List<Vector3> places = [];

    public float width { get; init; } = 20;
    public float depth { get; init; } = 20;

    public void AddItem(KeepAwayItem item)
    {
        if (!itemList.Contains(item))
            itemList.Add(item);
    }

    public void RemoveItem(KeepAwayItem item) => itemList.Remove(item);

    public void Update()
    {
        places.Clear();
        foreach (var item in itemList)
            places.Add(item.Node.Position);

        for (var i = 0; i < places.Count; i++)
        {
            for (var j = 0; j < places.Count; j++)
                Separate(i, j);
        }

        // The infinite height leaves Y unclamped; a width of 20 allows 10 either side.
        var reach = new Vector3(width / 2, float.PositiveInfinity, depth / 2);
        for (var i = 0; i < places.Count; i++)
        {
            var place = Vector3.Clamp(places[i], Node.Position - reach, Node.Position + reach);
            // Static items push others but are not moved themselves.
            if (!itemList[i].IsStatic && place != itemList[i].Node.Position)
                itemList[i].Node.Position = place;
        }
    }

    void Separate(int i, int j)
    {
        var between = (places[j] - places[i]) with { Y = 0 };
        var distance = between.Length();
        var overlap = itemList[i].Radius + itemList[j].Radius - distance;
        // Skips an item paired with itself, and avoids dividing by zero.
        if (overlap <= 0 || distance <= SamePlace)
            return;
        // Each pair is visited twice a frame. Alone, an overlap of 2 moves both by 0.1, leaving
        // 1.8, and then 1.62.
        var push = between / distance * (overlap / 2 * DampingFactor);
        places[i] -= push;
        places[j] += push;
    }
}
