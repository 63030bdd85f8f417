namespace Barnworks.Game;

/// <summary>One production line of a factory: what it is, and what its products are worth.</summary>
public sealed partial class FloorInfo
{
    const float BaseSpeed = 0.55f;
    const float Distance = 2;
    const double BaseDataMul = 2;
    const int BaseGain = 10;
    const int GainPerLevel = 7;
    const double PrestigeMul = 4;

    // The lowest floors of each factory earn more, and have research of their own.
    const int LowFloorCount = 3;
    const double LowFloorMul = 1.5;

    readonly SavedInt level;
    readonly SavedInt prestigeLv;
    readonly SavedInt unlockTime;
    float achieveProfit = 1;
    float productPriceMul = 1;
    float efficiencyMul = 1;
    float revenueMul = 1;

    public FloorInfo(FactoryInfo owner, RefFloor row, int floorDataID)
    {
        (FactoryInfo, RefFloor, FloorDataID) = (owner, row, floorDataID);
        level = new(GetSaveKey("FLOOR_LEVEL"), 0, 0, FactoryInfo.MAX_FLOOR_LEVEL);
        prestigeLv = new(GetSaveKey("FLOOR_PRESTIGE_LEVEL"), 0, 0, GetFloorID());
        unlockTime = new(GetSaveKey("FLOOR_UNLOCK_TIME"), NoCountdown, NoCountdown, CountdownSeconds);
        State =
            Level >= 1 ? FloorState.Unlock
            : UnlockTime >= 0 ? FloorState.WaitCutDown
            : FloorState.Lock;
        RefreshProfit();
    }

    public FactoryInfo FactoryInfo { get; }
    public RefFloor RefFloor { get; }

    /// <summary>The floor's number counted through all worlds, and the power of ten in its gain and its prices.</summary>
    public int FloorDataID { get; }
    public FloorState State { get; private set; }
    public FactoryType FactoryType => RefFloor.FactoryType;
    public int Level => level.Value;
    public int PrestigeLv => prestigeLv.Value;
    public double CurPrestigeProfit => GetPrestigeProfit(0);

    /// <summary>Cash for one product, before boosts.</summary>
    public double Gain { get; private set; }

    /// <summary>Seconds to make one product; 0 until the floor first opens.</summary>
    public float ProductTime { get; private set; }
    public float ConveyorSpeedMul { get; private set; } = 1;

    int FactoryID => FactoryInfo.FactoryID;
    bool InCurrentFactory => FactoryInfo.IsCurrntChooseFactory();
    bool IsLowFloor => GetFloorIndex() < LowFloorCount;
    float LevelSpeed => RefProduct.cacheMap.TryGetValue(Level, out var row) ? row.Speed : BaseSpeed;

    /// <summary>The position in its factory, 1 to 10.</summary>
    public int GetFloorID() => GetFloorIndex() + 1;

    public int GetFloorIndex() => (RefFloor.FloorID - 1) % FactoryInfo.MAX_FLOOR_COUNT;

    public int GetProductID() => RefFloor.ProductID;

    public bool IsFreeFloor() => GetFloorID() == 1;

    public void RefreshProfit()
    {
        ConveyorSpeedMul = Researched(ProfitType.ConveyorSpeed);
        productPriceMul = Researched(ProfitType.ProductPrice);
        if (IsLowFloor)
        {
            efficiencyMul = Researched(ProfitType.Efficiency);
            revenueMul = Researched(ProfitType.Revenue);
        }
        // As a start works it out, so that a world reset takes the goals' profit away at once, not at the next start.
        achieveProfit = Math.Max(1, AchievementMgr.Instance.GetProfit(FactoryID));
        RefreshData();
    }

    public void RefreshData()
    {
        if (Level >= 1)
            ProductTime = Distance / LevelSpeed;
        Gain = GetGain();
    }

    public double GetGain()
    {
        if (Level < 1)
            return 0;
        var levelGain = BaseGain + GainPerLevel * (Level - 1);
        var managers = 1 + CEOMgr.Instance.GetTypeAddition(CEOSkillType.Profits);
        // One factor at a time, from the left: in doubles the order decides the last digits.
        var gain =
            BaseDataMul
            * Math.Pow(10, FloorDataID - 1)
            * levelGain
            * managers
            * productPriceMul
            * revenueMul
            * CurPrestigeProfit
            * achieveProfit;
        return IsLowFloor ? gain * LowFloorMul : gain;
    }

    /// <summary>
    /// What the floor earns in a second at normal speed. Rewards are sized by this: the speed boost lasts minutes
    /// and stops while the game is away, so a reward paid at its pace would pay for time that never ran at it.
    /// </summary>
    public double NormalPerSecondIncome => ProductTime == 0 ? 0 : Gain / ProductTime;

    /// <summary>What the floor's card shows: three times as much while the speed boost runs.</summary>
    public double GetPerSecondIncome() => NormalPerSecondIncome * FactoryMgr.Instance.GetBoostSpeedMul();

    public float GetSpeed()
    {
        if (Level < 1)
            return BaseSpeed;
        ProductTime = Distance / LevelSpeed;
        return LevelSpeed * efficiencyMul;
    }

    /// <param name="lv">A prestige level, or 0 for the floor's own.</param>
    public double GetPrestigeProfit(int lv) => Math.Pow(PrestigeMul, lv == 0 ? PrestigeLv : lv);

    public void Reset()
    {
        prestigeLv.Value = 0;
        level.Value = 0;
        unlockTime.Value = NoCountdown;
        State = FloorState.Lock;
        RefreshProfit();
    }

    float Researched(ProfitType type) => 1 + UpgradeMgr.Instance.GetProfit(type, FactoryID);

    string GetSaveKey(string name) => $"{name}_{FloorDataID}_{FactoryID}";
}
