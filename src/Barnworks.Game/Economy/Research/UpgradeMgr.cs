namespace Barnworks.Game;

/// <summary>Research: permanent bonuses, bought level by level.</summary>
public sealed class UpgradeMgr : ListeningMgr<UpgradeMgr>
{
    readonly List<UpgradeInfo> epics = [];
    readonly PerFactory<UpgradeGroup> groups;

    public UpgradeMgr() => groups = new(factoryID => new(factoryID, epics));

    public void Init()
    {
        foreach (var row in RefUpgrade.cacheMap.Values.Where(row => row.UpgradeType == UpgradeType.Epic))
            epics.Add(new(row, factoryID: 0));
        groups.Init(Messages);
    }

    /// <summary>One tab of the current factory's research, in table order.</summary>
    public List<UpgradeInfo> GetTypeList(UpgradeType type) => groups.Current?.GetTypeList(type) ?? [];

    public float GetProfit(ProfitType type) => GetProfit(type, FactoryMgr.Instance.CurFactoryID);

    public float GetProfit(ProfitType type, int factoryID) => groups[factoryID]?.GetProfit(type) ?? 0;

    public int GetCanUpgradeCount() => groups.Current?.GetCanUpgradeCount() ?? 0;

    /// <summary>Research survives a world reset: its levels are only read again.</summary>
    public void Reset()
    {
        foreach (var group in groups.All)
            group.ResetAll();
    }
}
