namespace Barnworks.Game;

/// <summary>The level of one area of a farm: house, lawn or shower.</summary>
public sealed class FarmUpgradeInfo(FarmInfo farm, RefFarm row)
{
    const int MaxLv = 25;
    const int StepLevels = 5;
    const int LastStep = 4;
    const double ShareOfFloorCost = 0.5;

    // The house starts at 0: buying it is the first thing a new player does.
    readonly SavedInt lv = new(
        $"Farm_{farm.FactoryID}_Upgrade_{(int)row.UpgradeType}_Lv",
        StartLv(row),
        StartLv(row),
        MaxLv
    );

    public FarmInfo FarmInfo => farm;
    public RefFarm RefUpgrade => row;
    public int Lv => lv.Value;
    public bool IsMax => Lv >= MaxLv;

    int Step => Math.Clamp((Lv - 1) / StepLevels, 0, LastStep);
    int LevelInStep => Lv - StepLevels * Step;

    /// <summary>Stars, 1 to 5.</summary>
    public int GetShowStep() => Step + 1;

    public float GetStepProgress() => (float)LevelInStep / StepLevels;

    /// <summary>Seconds of one cycle of the area.</summary>
    public float GetTime() => row.UpgradeType == FarmUpgradeType.Lawn ? 10 - 0.32f * Lv : 5 - 0.16f * Lv;

    /// <summary>Each star is priced against the next odd floor; the lawn five levels above the house, the shower ten.</summary>
    public double GetCost()
    {
        var floor = FactoryMgr.Instance.GetFacotryInfoFromID(farm.FactoryID)?.GetFloorInfoFromSortID(2 * Step + 1);
        return ShareOfFloorCost * (floor?.GetBaseUpgradeCost(LevelInStep + StepLevels * (int)row.UpgradeType) ?? 0);
    }

    public bool CanUpgrade() => !IsMax && GetCost() <= CurrencyMgr.Instance.Gold;

    public void Upgrade(bool isFree)
    {
        if (!isFree)
            CurrencyMgr.Instance.MinusCoin(GetCost());
        lv.Value++;
        MyEventManager.Instance.TrackCustomEvent("FarmUpgrade", farm.FactoryID, row.UpgradeType, Lv);
        Send.SendMsg(SendType.FarmUpgrade);
    }

    public void Reset() => lv.Value = 1;

    static int StartLv(RefFarm row) => row.UpgradeType == FarmUpgradeType.House ? 0 : 1;
}
