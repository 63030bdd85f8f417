namespace Barnworks.Game;

/// <summary>The drones, and what each factory's floor under construction is waiting for.</summary>
public sealed class ConstructionMgr : ListeningMgr<ConstructionMgr>
{
    const int FloorsToOpenSite = 4;

    readonly Dictionary<int, ConstructionNeedInfo> floorNeedDic = [];
    bool isFeatureOpen;

    public ConstructionInfo Info
    {
        get => field ?? throw new InvalidOperationException("The drones are asked for before start-up has made them");
        private set;
    }

    public void Init()
    {
        Info = new();
        CheckConstructionNeed(isInit: true);
        Messages.Add(SendType.FloorConstruction, FloorConstruction);
        Messages.Add(SendType.SkipConstruction, SkipConstruction);
    }

    /// <summary>Once open, the site stays so until the game restarts, even through a world reset.</summary>
    public bool IsFeatureOpen() =>
        isFeatureOpen =
            isFeatureOpen
            || (FactoryMgr.Instance.Factories is [var first, ..] && first.GetHasUnlockCount() >= FloorsToOpenSite);

    public ConstructionNeedInfo? GetNeedInfo(int factoryID) => floorNeedDic.GetValueOrDefault(factoryID);

    /// <summary>A drone has unloaded at the current factory.</summary>
    public void AddNeedData(ConstructionDemandType type, int count) =>
        GetNeedInfo(FactoryMgr.Instance.CurFactoryID)?.AddData(type, count);

    public void CheckConstructionNeed(bool isInit)
    {
        foreach (var factory in FactoryMgr.Instance.Factories)
        {
            var waiting = Array.Find(factory.Floors, floor => floor.IsWaiting);
            if (GetNeedInfo(factory.FactoryID)?.Floor == waiting)
                continue;
            if (floorNeedDic.Remove(factory.FactoryID, out var finished))
                finished.ClearData();
            if (waiting is not null)
                AddNeed(waiting, isInit);
        }
    }

    void AddNeed(FloorInfo floor, bool isInit)
    {
        var need = floorNeedDic[floor.FactoryInfo.FactoryID] = new(floor);
        if (isInit)
            return;
        // Counts left from an earlier site would send the drones home with the countdown still running.
        need.ClearData();
        if (floor.FactoryInfo.IsCurrntChooseFactory())
            Send.SendMsg(SendType.CheckConstructionWork);
    }

    void FloorConstruction() => CheckConstructionNeed(isInit: false);

    void SkipConstruction(object[] args) => GetNeedInfo((int)args[0])?.Skip();
}
