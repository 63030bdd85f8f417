namespace Barnworks.Game;

/// <summary>One factory's chain: the cans waiting for a truck, and the upgrades bought for it.</summary>
public sealed class RawMaterialInfo
{
    public const int MaxItemCount = 64;
    const int BaseTruckCapacity = 2;

    /// <summary>The stalls of each carousel level.</summary>
    public static readonly IReadOnlyList<int> MachineLvList = [6, 8, 12, 18, 24];

    public RawMaterialInfo(int factoryID, IEnumerable<RefRMUpgrade> rows)
    {
        FactoryID = factoryID;
        ItemCount = LocalSave.GetInt(GetSaveKey("ItemCount"), 0, 0, MaxItemCount);
        Upgrades = [.. rows.DistinctBy(row => row.UpgradeType).Select(row => new RMUpgradeInfo(this, row))];
    }

    public int FactoryID { get; }

    /// <summary>One of each kind, in table order.</summary>
    public RMUpgradeInfo[] Upgrades { get; }

    /// <summary>Cans on the stack. They are not saved.</summary>
    public int ItemCount { get; set; }
    public bool IsMax => ItemCount >= MaxItemCount;

    public bool IsCurFactory() => FactoryMgr.Instance.IsCurrntChooseFactory(FactoryID);

    public void AddItem(int count) => ItemCount += count;

    // The scene asks every frame, so this makes no garbage.
    public RMUpgradeInfo? GetUpgradeInfo(RMUpgradeType type)
    {
        foreach (var upgrade in Upgrades)
        {
            if (upgrade.RefUpgrade.UpgradeType == type)
                return upgrade;
        }
        return null;
    }

    public int GetLv(RMUpgradeType type) => GetUpgradeInfo(type)?.Lv ?? 0;

    /// <summary>The smallest carousel with a stall for every cow, counted from 1.</summary>
    public int GetMachineLv()
    {
        var cows = GetLv(RMUpgradeType.Cow);
        for (var i = 0; i < MachineLvList.Count; i++)
        {
            if (MachineLvList[i] >= cows)
                return i + 1;
        }
        return 1;
    }

    public int GetTruckCapacity() => BaseTruckCapacity + GetLv(RMUpgradeType.TransportCapacity);

    public bool CanUpgrade() => Array.Exists(Upgrades, upgrade => !upgrade.IsLock() && upgrade.CanUpgrade());

    public void Reset()
    {
        ItemCount = 0;
        Array.ForEach(Upgrades, upgrade => upgrade.Reset());
    }

    internal string GetSaveKey(string key) => $"RawMaterial_{FactoryID}_{key}";
}
