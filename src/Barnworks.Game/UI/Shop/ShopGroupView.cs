namespace Barnworks.Game;

/// <summary>A shelf of the shop: a tile for each item of one type.</summary>
public abstract class ShopGroupView(Node group, ItemType type, Func<Node, GroupItemView> wrap)
{
    readonly RowList<GroupItemView, ShopItemInfo> tiles = new(group.Need(Paths.Item), wrap);

    public static class Paths
    {
        public const string Plane = "plane";
        public const string Item = Plane + "/item";
    }

    public void Refresh() => tiles.Show(ShopMgr.Instance.GetTypeList(type));
}

public sealed class TimeWarpGroup(Node group) : ShopGroupView(group, ItemType.TimeWarp, tile => new TimeWarpView(tile));

public sealed class BoostGroup(Node group) : ShopGroupView(group, ItemType.Boost, tile => new BoostView(tile));
