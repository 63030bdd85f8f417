namespace Barnworks.Game;

/// <summary>A factory: its floors, their raw material, and the cash they have earned that is not yet collected.</summary>
public sealed class FactoryInfo
{
    public const int MAX_FLOOR_COUNT = 10;
    public const int MAX_FLOOR_LEVEL = 25;
    public const float PerProductRM = 0.3f;
    public const int MaxRM = 64;

    readonly List<ProductInfo> productPool = [];
    readonly string coinKey;
    readonly string rmKey;
    double coin;

    public FactoryInfo(int factoryID, IEnumerable<RefFloor> rows)
    {
        FactoryID = factoryID;
        coinKey = $"Factory_FACTORY_COIN_KEY{factoryID}";
        rmKey = $"Factory_FACTORY_RM{factoryID}";
        coin = LocalSave.GetDouble(coinKey, 0, least: 0);
        // A truck unloads whole while there is room. Earlier runs let a floor take a product's worth from any stock,
        // which left up to that much below 0: that was no damage, but it is no stock either.
        RM = Math.Max(LocalSave.GetFloat(rmKey, 0, -PerProductRM, 2 * MaxRM), 0);
        var earlierFloors = Worlds.Before(factoryID) * Worlds.FactoryCount * MAX_FLOOR_COUNT;
        Floors = [.. rows.Select(row => new FloorInfo(this, row, earlierFloors + row.FloorID))];
    }

    public int FactoryID { get; }

    /// <summary>From the first floor to the last.</summary>
    public FloorInfo[] Floors { get; }

    /// <summary>The stock of raw material, never below 0.</summary>
    public float RM { get; private set; }

    /// <summary>
    /// What the floors earn in a second at normal speed, worked out on every read so that no bonus can leave it
    /// behind.
    /// </summary>
    public double FloorsPerSecondIncome => Totals.Of(Floors, static floor => floor.NormalPerSecondIncome);

    public double Coin
    {
        get => coin;
        set
        {
            coin = Math.Round(Amount.Bounded(value));
            if (IsCurrntChooseFactory())
                Send.SendMsg(SendType.FactoryCoinChange, FactoryID);
        }
    }

    public bool IsCurrntChooseFactory() => FactoryMgr.Instance.IsCurrntChooseFactory(FactoryID);

    public void Update(float speedMul)
    {
        foreach (var floor in Floors)
            floor.Update(speedMul);
    }

    public void RefreshProfit() => Array.ForEach(Floors, floor => floor.RefreshProfit());

    public void RefreshFloorData() => Array.ForEach(Floors, floor => floor.RefreshData());

    public FloorInfo? GetFloorInfoFromID(int floorDataID) => FindFloor(floorDataID, static floor => floor.FloorDataID);

    public FloorInfo? GetFloorInfoFromSortID(int sortID) => FindFloor(sortID, static floor => floor.GetFloorID());

    /// <summary>The last floor that is open, or the first that is not.</summary>
    public FloorInfo? GetLastFloor(bool isUnlock) =>
        isUnlock
            ? Array.FindLast(Floors, floor => floor.State == FloorState.Unlock)
            : Array.Find(Floors, floor => floor.State != FloorState.Unlock);

    public int GetHasUnlockCount() => CountFloors(floor => floor.Level > 0);

    public int GetCanUpgradeCount() => CountFloors(floor => floor.CanUnlock() || floor.CanUpgrade());

    public bool IsUnlock()
    {
        if (Floors is [])
            Log.Error("floorDic count is Error!");
        return Floors is [{ Level: > 0 }, ..];
    }

    public bool IsFinished() => Floors is [] or [.., { Level: > 0 }];

    public bool IsCompleted() => GetHasUnlockCount() == Floors.Length;

    /// <summary>Takes in earnings, multiplied by the running boosts.</summary>
    public void AddCoin(double gain) => Coin += gain * BoostMgr.Instance.GetTotalMul();

    public void CollectCoin()
    {
        CurrencyMgr.Instance.AddCoin(coin);
        Coin = 0;
        // Saved at once: the wallet already holds this cash, and a crash must not leave it in both places.
        SaveData();
    }

    /// <summary>
    /// A delivery is taken whole while there is any room, and refused whole when there is none. A use takes at most
    /// what there is: a floor starts a product on any stock, and the last of it is less than a product's worth.
    /// </summary>
    public void AddRM(float count)
    {
        if (count > 0 && RM >= MaxRM)
            return;
        var change = Math.Max(count, -RM);
        RM += change;
        Send.SendMsg(SendType.FactoryRMChange, change);
    }

    public ProductInfo GetProductInfo()
    {
        if (productPool.Find(product => product.State == ItemState.None) is { } free)
            return free;
        productPool.Add(new($"Product_{productPool.Count}"));
        return productPool[^1];
    }

    public void OffTimeGain(long offTime)
    {
        var offline = OfflineMgr.Instance;
        if (offTime <= 0 || FloorsPerSecondIncome <= 0)
            return;
        AddCoin(offline.CountBoostReward(FloorsPerSecondIncome, offTime) * offline.GetOffTimeRewardMul());
        // Saved at once: the stamp has moved on, so after a crash this time away could not be paid again.
        SaveData();
    }

    public void SaveData()
    {
        LocalSave.SetMoney(coinKey, coin);
        LocalSave.SetFloat(rmKey, RM);
    }

    public void Reset()
    {
        Coin = 0;
        RM = 0;
        Array.ForEach(Floors, floor => floor.Reset());
        // Or a crash would bring the old run's cash into the new one.
        SaveData();
    }

    public void UnlockAll()
    {
        foreach (var floor in Floors.Where(floor => floor.Level == 0))
            floor.UpgradeSuccess();
        Send.SendMsg(SendType.UnlockAllView);
    }

    public void UnlockAllAndMax()
    {
        Array.ForEach(Floors, floor => floor.CheatMax());
        Send.SendMsg(SendType.UnlockAllView);
    }

    // The interface asks these two on every change of cash, so they make no garbage.
    FloorInfo? FindFloor(int id, Func<FloorInfo, int> idOf)
    {
        foreach (var floor in Floors)
        {
            if (idOf(floor) == id)
                return floor;
        }
        return null;
    }

    int CountFloors(Predicate<FloorInfo> test)
    {
        var count = 0;
        foreach (var floor in Floors)
            count += test(floor) ? 1 : 0;
        return count;
    }
}
