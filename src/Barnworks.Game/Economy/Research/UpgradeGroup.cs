namespace Barnworks.Game;

/// <summary>The research of one factory: its own common lines and the epic ones that all factories share.</summary>
public sealed class UpgradeGroup(int factoryID, IEnumerable<UpgradeInfo> epics)
{
    // Tab by tab, in the order in which the table first names them, so that bonuses add up in that order.
    readonly UpgradeInfo[] items =
    [
        .. RefUpgrade
            .cacheMap.Values.GroupBy(row => row.UpgradeType)
            .SelectMany(tab =>
                tab.Key == UpgradeType.Epic ? epics : tab.Select(row => new UpgradeInfo(row, factoryID))
            ),
    ];

    public List<UpgradeInfo> GetTypeList(UpgradeType type) =>
        [.. items.Where(item => item.RefUpgrade.UpgradeType == type)];

    public float GetProfit(ProfitType type)
    {
        var sum = 0f;
        foreach (var item in items)
        {
            if (item.RefUpgrade.ProfitType == type)
                sum += item.GetProfit();
        }
        return sum;
    }

    public int GetCanUpgradeCount()
    {
        var count = 0;
        foreach (var item in items)
            count += item.CanUpgrade() ? 1 : 0;
        return count;
    }

    public void ResetAll() => Array.ForEach(items, item => item.InitData());
}
