namespace Barnworks.Game;

/// <summary>The fleet of drones and its upgrades. All factories share it, and it survives a world reset.</summary>
public sealed class ConstructionInfo
{
    const int BaseSpeed = 3;
    const int SpeedPerLevel = 2;
    const int BaseCoolDown = 65;
    const int CoolDownPerLevel = 5;
    const int CostPerDrone = 100;

    readonly SavedInt droneCount = new("Construction_DroneCount", 1, 1);

    /// <summary>One of each kind, in table order.</summary>
    public ConstructionUpgradeInfo[] Upgrades { get; } =
    [
        .. RefConstruction
            .cacheMap.Values.DistinctBy(row => row.UpgradeType)
            .Select(row => new ConstructionUpgradeInfo(row)),
    ];

    public int DroneCount
    {
        get => droneCount.Value;
        set => droneCount.Value = value;
    }

    public ConstructionUpgradeInfo? GetConstructionUpgradeInfo(ConstructionUpgradeType type) =>
        Array.Find(Upgrades, upgrade => upgrade.RefUpgrade.UpgradeType == type);

    /// <summary>Units that a drone delivers on one charge.</summary>
    public int GetDronePower() => LevelOf(ConstructionUpgradeType.Power);

    public float GetDroneSpeed() => BaseSpeed + SpeedPerLevel * LevelOf(ConstructionUpgradeType.Speed);

    public float GetDroneCoolDownTime() => BaseCoolDown - CoolDownPerLevel * LevelOf(ConstructionUpgradeType.CoolDown);

    /// <summary>Diamonds for one more drone.</summary>
    public int GetDroneUnlockCost() => (int)(ABTestMgr.Instance.GetDroneCostMul() * (DroneCount * CostPerDrone));

    public bool CanUpgrade() => Array.Exists(Upgrades, upgrade => upgrade.CanUpgrade());

    public void Reset() => Array.ForEach(Upgrades, upgrade => upgrade.Reset());

    int LevelOf(ConstructionUpgradeType type) => GetConstructionUpgradeInfo(type)?.Lv ?? 1;
}
