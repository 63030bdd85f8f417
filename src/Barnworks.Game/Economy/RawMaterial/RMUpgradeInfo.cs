namespace Barnworks.Game;

/// <summary>More cows, more trucks or bigger trucks for one factory, bought with cash.</summary>
public sealed class RMUpgradeInfo(RawMaterialInfo chain, RefRMUpgrade row)
{
    readonly SavedInt lv = new(
        chain.GetSaveKey($"Upgrade_{(int)row.UpgradeType}_Lv"),
        row.StartLv,
        row.StartLv,
        row.MaxLv
    );

    public RawMaterialInfo RawMaterialInfo => chain;
    public RefRMUpgrade RefUpgrade => row;
    public int Lv => lv.Value;

    /// <summary>Trucks wait for the first cow, and bigger trucks for the first truck.</summary>
    public bool IsLock() =>
        row.UpgradeType switch
        {
            RMUpgradeType.TransportCount => chain.GetLv(RMUpgradeType.Cow) <= 0,
            RMUpgradeType.TransportCapacity => chain.GetLv(RMUpgradeType.TransportCount) <= 0,
            _ => false,
        };

    public bool IsMax() => Lv >= row.MaxLv;

    /// <summary>Says nothing of the lock.</summary>
    public bool CanUpgrade() => !IsMax() && GetCost() <= CurrencyMgr.Instance.Gold;

    /// <summary>The first level is free.</summary>
    public double GetCost()
    {
        var decades = Lv * PriceCurve.DecadesPerLevel * row.GrindRate;
        return Lv <= 0
            ? 0
            : PriceCurve.Raise(PriceCurve.Base(chain.FactoryID, row.BaseCost), decades) * (1d + decades % 1);
    }

    /// <param name="level">A level, or 0 for the one reached.</param>
    public float GetProfit(int level = 0) => row.Profit * (level == 0 ? Lv : level);

    public void Upgrade(bool isFree)
    {
        if (!isFree)
            CurrencyMgr.Instance.MinusCoin(GetCost());
        lv.Value++;
        Send.SendMsg(SendType.RawMaterialUpgrade);
        if (EventName() is { } name)
            MyEventManager.Instance.TrackCustomEvent(name, chain.FactoryID, Lv);
    }

    public void Reset() => lv.Value = row.StartLv;

    string? EventName() =>
        row.UpgradeType switch
        {
            RMUpgradeType.Cow => "RMCowUnlock",
            RMUpgradeType.TransportCount => "RMTruckUnlock",
            RMUpgradeType.TransportCapacity => "RMTruckCapacity",
            _ => null,
        };
}
