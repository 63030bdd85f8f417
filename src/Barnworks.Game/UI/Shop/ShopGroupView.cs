namespace Barnworks.Game;

/// <summary>A shelf of the shop: a tile for each item of one type.</summary>
public abstract class ShopGroupView(Node group, ItemType type, Func<Node, GroupItemView> wrap)
{
    readonly Node itemPrefab = group.Need("plane/item");
    readonly List<GroupItemView> viewList = [];

    public void Refresh()
    {
        var items = ShopMgr.Instance.GetTypeList(type);
        while (viewList.Count < items.Count)
            viewList.Add(wrap(itemPrefab.Copy()));
        foreach (var (view, item) in viewList.Zip(items))
            view.SetData(item);
    }
}

public sealed class TimeWarpGroup(Node group) : ShopGroupView(group, ItemType.TimeWarp, tile => new TimeWarpView(tile));

public sealed class BoostGroup(Node group) : ShopGroupView(group, ItemType.Boost, tile => new BoostView(tile));
