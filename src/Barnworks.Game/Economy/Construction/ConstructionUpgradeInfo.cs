/*
 * Holds the saved level of one drone upgrade and prices the next step; CanUpgrade tests cap and
 * diamonds, which Upgrade leaves to its caller.
 */
namespace Barnworks.Game;

/// <summary>One upgrade of the drones, bought with diamonds.</summary>
public sealed class ConstructionUpgradeInfo(RefConstruction row)
{
    const int PowerCostPerLevel = 50;
    const int CostPerLevel = 20;

    readonly SavedInt lv = new($"Construction_Upgrade_{(int)row.UpgradeType}_Lv", 1, 1, row.MaxLv);

    public RefConstruction RefUpgrade => row;
    public int Lv => lv.Value;
    public bool IsMax => Lv >= row.MaxLv;

    /// <summary>
    /// At level 3, Power costs 150 and another kind 60, before the test multiplier.
    /// </summary>
    public double GetCost() =>
        (double)Lv
        * (row.UpgradeType == ConstructionUpgradeType.Power ? PowerCostPerLevel : CostPerLevel)
        * ABTestMgr.Instance.GetDroneCostMul();

    public bool CanUpgrade() => !IsMax && GetCost() <= CurrencyMgr.Instance.Diamond;

    public void Upgrade(bool isFree)
    {
        // Paid before the level rises, because GetCost reads Lv.
        if (!isFree)
            CurrencyMgr.Instance.MinusDiamond(GetCost());
        lv.Value++;
        Send.SendMsg(SendType.ConstructionUpgrade);
    }

    public void Reset() => lv.Value = 1;
}
