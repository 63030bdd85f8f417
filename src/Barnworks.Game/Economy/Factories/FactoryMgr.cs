namespace Barnworks.Game;

/// <summary>The root of the economy: it owns the factories and runs those of the current world.</summary>
public sealed partial class FactoryMgr : ListeningMgr<FactoryMgr>
{
    const string CurWorldKey = "CUR_WORLD_ID_KEY";
    const string CurFactoryKey = "CURRENT_FACTORY_ID_KEY";

    readonly List<FactoryInfo> factories = [];
    int curFactoryID;
    int curWorldID;

    public RefWorld? RefDefaultWorld { get; private set; }

    /// <summary>Every factory made so far, of all worlds, in the order of their making.</summary>
    public IReadOnlyList<FactoryInfo> Factories => factories;

    /// <summary>What every factory of every world earns in a second at normal speed, as of now.</summary>
    public double FactorysPerSecondIncome => Totals.Of(factories, static factory => factory.FloorsPerSecondIncome);

    public int CurFactoryID
    {
        get => curFactoryID;
        set
        {
            LocalSave.SetInt(CurFactoryKey, curFactoryID = value);
            // A factory left from before a world reset is not made again, yet its world must load at the next start.
            ResetWorldMgr.Instance.SetLastWorld(GetWorldID(value));
            Send.SendMsg(SendType.FactoryChange);
        }
    }

    public int CurWorldID
    {
        get => curWorldID;
        set => LocalSave.SetInt(CurWorldKey, curWorldID = value);
    }

    public void Init()
    {
        curWorldID = SavedWorldID();
        RefDefaultWorld = RefWorld.cacheMap.Values.FirstOrDefault();
        // Whatever the player is in has been reached, and raised the last world to its own. A damaged or missing one
        // is the start of the saved world, which the player has surely reached.
        var reached = ResetWorldMgr.Instance.UnlockedFactoryCount;
        var start = Math.Clamp(GetStartFactory(), 1, reached);
        curFactoryID = LocalSave.GetInt(CurFactoryKey, start, 1, reached, start);
        for (var id = 1; id <= ResetWorldMgr.Instance.UnlockedFactoryCount; id++)
        {
            if (FloorRows(id) is [_, ..] rows)
                factories.Add(new(id, rows));
        }
        RefreshProfit();
        ResumeRewards();

        Messages.Add(SendType.SaveGame, OnSaveGame);
        Messages.Add(SendType.OpenBoost, OnOpenBoost);
        Messages.Add(SendType.CEOUpgrade, OnCEOUpgrade);
        Messages.Add(SendType.ResearchRefresh, RefreshProfit);
        Messages.Add(SendType.OfflineTimeGain, OnOfflineTimeGain);
        Messages.Add(SendType.OpenAutoCollect, OnOpenAutoCollect);
        Messages.Add(SendType.AchievementProfitChange, RefreshProfit);
        Messages.Add(SendType.AddConstruction, AddConstruction);
    }

    /// <summary>
    /// The world just past the last means that the game is cleared, and play starts with a world reset; only a player
    /// who has reached the last world can have saved it. Any other world is that of the saved factory, where the
    /// player has reached it: play saves the two together. Else it is one that the player has reached, and the factory
    /// goes to its start. A world that does not agree with the rest of the save is damage, and must neither clear the
    /// game nor leave the factory on screen idle.
    /// </summary>
    internal static int SavedWorldID()
    {
        var reached = ResetWorldMgr.Instance.LastUnlockWorldID;
        int? own =
            LocalSave.FindInt(CurFactoryKey) is { } id && id >= 1 && id <= ResetWorldMgr.Instance.UnlockedFactoryCount
                ? Worlds.First + Worlds.Before(id)
                : null;
        var mended = own ?? Worlds.First;
        var world = LocalSave.GetInt(CurWorldKey, mended, Worlds.First, Worlds.Last + 1, mended);
        var agrees =
            world > Worlds.Last ? reached == Worlds.Last
            : own is { } factoryWorld ? world == factoryWorld
            : world <= reached;
        if (agrees)
            return world;
        var expected = own is null ? $"a world reached, up to {reached}" : $"the world of the saved factory, {own}";
        return LocalSave.MendInt(CurWorldKey, expected, mended);
    }

    public void Update()
    {
        UpdateInfo();
        UpdateBoost();
        UpdateAutoCollect();
    }

    public void UpdateInfo()
    {
        for (var i = 0; i < factories.Count; i++)
        {
            if (IsInCurrentWorld(factories[i]))
                factories[i].Update(GetBoostSpeedMul());
        }
    }

    /// <summary>The factory, made on first request; null when the floor table has nothing for it.</summary>
    public FactoryInfo? GetFacotryInfoFromID(int factoryID) => Find(factoryID) ?? Create(factoryID);

    public FactoryInfo? GetCurrentFactory() => GetFacotryInfoFromID(CurFactoryID);

    public bool IsCurrntChooseFactory(int factoryID) => factoryID == CurFactoryID;

    public bool HasIncome() => FactorysPerSecondIncome > 0;

    public void RefreshProfit()
    {
        RefreshRewardTimes();
        factories.ForEach(factory => factory.RefreshProfit());
    }

    /// <summary>Empties the factories of the current world into the wallet.</summary>
    public void TotalCollect()
    {
        for (var i = 0; i < factories.Count; i++)
        {
            if (IsInCurrentWorld(factories[i]))
                factories[i].CollectCoin();
        }
        Send.SendMsg(SendType.FactoryCoinChange, CurFactoryID);
    }

    /// <summary>Whether the player can pay for the next floor now, and it is not still being built.</summary>
    public bool IsLastFloorCanUnlock() =>
        GetCurrentFactory()?.GetLastFloor(false) is { UnlockTime: < 1 } floor && floor.CanUnlock();

    public int GetUnlcokFloorCount() => GetCurrentFactory()?.GetHasUnlockCount() ?? 0;

    /// <summary>The open floors of the furthest factory reached.</summary>
    public int GetLastFactoryFloorCount() =>
        factories
            .Select(factory => factory.GetHasUnlockCount())
            .TakeWhile((count, index) => index == 0 || count > 0)
            .LastOrDefault();

    public void Reset()
    {
        LocalSave.SetInt(CurFactoryKey, curFactoryID = 1);
        CurWorldID = Worlds.First;
        factories.ForEach(factory => factory.Reset());
    }

    static RefFloor[] FloorRows(int factoryID) =>
        [.. RefFloor.cacheMap.Values.Where(row => row.Factory == Worlds.Slot(factoryID))];

    FactoryInfo? Find(int factoryID)
    {
        foreach (var factory in factories)
        {
            if (factory.FactoryID == factoryID)
                return factory;
        }
        return null;
    }

    FactoryInfo? Create(int factoryID)
    {
        var rows = FloorRows(factoryID);
        if (rows is [])
            return null;
        ResetWorldMgr.Instance.SetLastWorld(GetWorldID(factoryID));
        // Sent first: the floors read the research and the achievements that its handlers make.
        Send.SendMsg(SendType.NewFactory, factoryID);
        factories.Add(new(factoryID, rows));
        return factories[^1];
    }

    void OnSaveGame()
    {
        factories.ForEach(factory => factory.SaveData());
        SaveRewardTimes();
    }

    void OnCEOUpgrade() => factories.ForEach(factory => factory.RefreshFloorData());

    void OnOfflineTimeGain(object[] args) => factories.ForEach(factory => factory.OffTimeGain((long)args[0]));

    void AddConstruction(object[] args) =>
        Find((int)args[0])?.Floors.FirstOrDefault(floor => floor.UnlockTime > 0)?.ReduceTime((float)args[1]);
}
