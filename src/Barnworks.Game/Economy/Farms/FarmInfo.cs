/*
 * Holds one factory's farm as a set of upgrade areas, built once from table rows and then searched
 * or reset together.
 */
namespace Barnworks.Game;

public sealed class FarmInfo
{
    public FarmInfo(int factoryID, IEnumerable<RefFarm> rows)
    {
        FactoryID = factoryID;
        // Keeps the first row of each type; later rows of that type are ignored.
        Upgrades = [.. rows.DistinctBy(row => row.UpgradeType).Select(row => new FarmUpgradeInfo(this, row))];
    }

    public int FactoryID { get; }

    /// <summary>One for each area, in table order.</summary>
    public FarmUpgradeInfo[] Upgrades { get; }

    public FarmUpgradeInfo? GetFarmUpgradeInfo(FarmUpgradeType type) =>
        Array.Find(Upgrades, upgrade => upgrade.RefUpgrade.UpgradeType == type);

    public void Reset() => Array.ForEach(Upgrades, upgrade => upgrade.Reset());
}
