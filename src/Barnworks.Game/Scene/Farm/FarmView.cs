namespace Barnworks.Game;

/// <summary>The farm beside a factory: a cow leaves the house, grazes, showers and joins the dairy's queue. It saves nothing.</summary>
public sealed class FarmView
{
    readonly FarmAreaView[] areas;
    readonly List<FarmCowView> cows = [];

    public static class Paths
    {
        public const string Root = "Root";
        public const string House = Root + "/House";
        public const string Lawn = Root + "/Lawn";
        public const string Shower = Root + "/Shower";
    }

    public FarmView(Node itemGO)
    {
        ItemGO = itemGO;
        House = new(this, itemGO.Need(Paths.House));
        Lawn = new(this, itemGO.Need(Paths.Lawn));
        Shower = new(this, itemGO.Need(Paths.Shower));
        areas = [House, Lawn, Shower];
    }

    public Node ItemGO { get; }
    public FarmHouseView House { get; }
    public FarmLawnView Lawn { get; }
    public FarmShowerView Shower { get; }

    /// <summary>Null while the view is cleared.</summary>
    public FarmInfo? farmInfo { get; private set; }

    /// <summary>Every cow that the dairy has not taken yet, oldest first.</summary>
    public IReadOnlyList<FarmCowView> cowList => cows;
    public float speedMul { get; private set; } = 1;

    /// <summary>The frame's time as the farm's timers count it.</summary>
    public float Delta => Time.Delta * speedMul;

    public void SetData(FarmInfo info)
    {
        farmInfo = info;
        // Shown first: what comes from the pool finds its parts only once it is in the scene.
        ItemGO.SetActive(true);
        RefreshSpeed();
        foreach (var area in areas)
            area.SetData(info.GetFarmUpgradeInfo(area.type)!);
    }

    public void ClearData()
    {
        farmInfo = null;
        foreach (var area in areas)
            area.ClearData();
        foreach (var cow in cows)
            cow.Recycle();
        cows.Clear();
        ItemGO.SetActive(false);
    }

    public void OnUpdate()
    {
        foreach (var area in areas)
            area.OnUpdate();
    }

    public void Refresh()
    {
        foreach (var area in areas)
            area.Refresh(isInit: false);
    }

    public void RefreshSpeed()
    {
        speedMul = FactoryMgr.Instance.GetBoostSpeedMul();
        foreach (var cow in cows)
            cow.RefreshSpeed(speedMul);
    }

    /// <summary>The card of an area that is open, if one is.</summary>
    public FarmUpgradeUI? OpenCard => Array.Find(areas, static area => area.farmUpgradeUI.isShowUpgrade)?.farmUpgradeUI;

    public FarmAreaView GetFarmAreaView(FarmUpgradeType type) => areas[(int)type];

    public T? GetFarmAreaView<T>(FarmUpgradeType type)
        where T : FarmAreaView => GetFarmAreaView(type) as T;

    /// <summary>A new cow at a place in the world. Each level of the house adds a breed to those she may be.</summary>
    public FarmCowView GetCowView(Vector3 position)
    {
        var cow = Util.AddMissingComponent<FarmCowView>(ObjectPool.Instance.Need(null, "FarmCow", ItemGO));
        cow.Node.Position = position;
        // A new factory's lawn is filled before its house is bought.
        cow.SetData(ToolMgr.Instance.RangeWithMax(1, Math.Max(1, House.Level)));
        cow.RefreshSpeed(speedMul);
        cows.Add(cow);
        return cow;
    }

    public bool AddCowToLawn()
    {
        if (Lawn.GetCanUsePoint() is not { } point)
            return false;
        var cow = GetCowView(House.ItemGO.Position);
        cow.Spawn(House.spawnPoint.Position, point.ItemGO.Position);
        point.SetCow(cow);
        return true;
    }

    public bool AddCowToBath(FarmCowView cow)
    {
        if (Shower.GetCanUsePoint() is not { } stall)
            return false;
        stall.SetCow(cow);
        cow.SetTarget(stall.GetEnterPos(), stall.StartShower, FarmCowState.Run);
        return true;
    }

    /// <summary>Sends a washed cow round the corner into the lane, if the queue has a gap there.</summary>
    public bool CowEnterMachine(FarmCowView cow)
    {
        var dairy = FactoryViewMgr.Instance.currentFactoryView?.RawMaterialView;
        if (dairy is null || cow.cowView is not { } model || !dairy.AddCow(model, out var gap))
            return false;
        Vector3[] bend = [gap + new Vector3(-2, 0, 0), gap + new Vector3(0, 0, -1), gap + new Vector3(0, 0, -3)];
        cow.DOMovePath(bend, HandOver, FarmCowState.Run);
        return true;

        void HandOver()
        {
            dairy.AddCow(model);
            cow.ReleaseModel();
            cow.Recycle();
            cows.Remove(cow);
        }
    }
}
