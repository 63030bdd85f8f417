namespace Barnworks.Game;

/// <summary>Puts the current factory on screen, and passes on to its view what happens in the economy.</summary>
public sealed class FactoryViewMgr : Singleton<FactoryViewMgr>
{
    // The speeds at which the belts' animators keep pace with what rides on them.
    public const float FloorConveyorSpeed = 1.9f;
    public const float BaseConveyorSpeed = 2.2f;

    readonly Dictionary<int, FactoryView> factoryViewDic = [];
    bool inChange;

    public FactoryView? currentFactoryView { get; private set; }

    /// <summary>The one floor panel that is open.</summary>
    public FloorUI? lastClickFloorUI { get; private set; }

    public void Init()
    {
        InitFactory();
        InitMsg();
    }

    public void Update() => currentFactoryView?.Update();

    /// <summary>Switches to the next or the previous factory, if there is one.</summary>
    public void NextFactor(bool isNext)
    {
        var factories = FactoryMgr.Instance;
        if (inChange || factories.GetNextFactory(isNext) is not { } next)
            return;
        inChange = true;
        CreateView(next);
        inChange = false;
        factories.CurFactoryID = next.FactoryID;
        factories.CurWorldID = factories.GetWorldID(next.FactoryID);
    }

    public void RefreshUI() => currentFactoryView?.RefreshUI();

    /// <summary>
    /// Records the panel that is opening, and shuts the one before at once: the camera then frames the new one with the
    /// other's tip back in its place.
    /// </summary>
    public void RefreshClickFloorUI(FloorUI floorUI)
    {
        if (lastClickFloorUI != floorUI)
            lastClickFloorUI?.ShowUpgrade(false, anim: false, resetCamera: false);
        lastClickFloorUI = floorUI;
    }

    public void ClearClickFloorUI() => lastClickFloorUI = null;

    public Vector3? GetLastLockFloorPos() => currentFactoryView?.GetLastLockFloorPos();

    void InitMsg()
    {
        On(SendType.PreFactory, _ => SwitchBehindCurtain(isNext: false));
        On(SendType.GoldChange, _ => OnGoldChange());
        On(SendType.WorldChange, _ => OnWorldChange());
        On(SendType.FloorUnlock, _ => currentFactoryView?.CreateFloorView());
        On(SendType.NextFactory, _ => SwitchBehindCurtain(isNext: true));
        On(SendType.ShowNewFloor, args => OnShowNewFloor((FloorInfo)args[0]));
        On(SendType.FloorUpgrade, _ => currentFactoryView?.RefreshFloor());
        On(SendType.UnlockAllView, _ => OnUnlockAllView());
        On(SendType.DiamondChange, _ => RefreshUI());
        On(SendType.FloorEarnCoin, args => FloorOf(args)?.ShowEarn((double)args[1]));
        On(SendType.FactoryChange, _ => InitFactory());
        On(SendType.SpeedBoostOpen, _ => currentFactoryView?.RefreshSpeed());
        On(SendType.RefreshFloorView, _ => RefreshUI());
        On(SendType.ProductInfoChange, args => FloorOf(args)?.RefreshProductView());
        On(SendType.ProductMoveComplete, OnProductMoveComplete);
        On(SendType.FloorPrestigeUpgrade, _ => currentFactoryView?.RefreshFloor());
        On(SendType.CheckUnlockTimeChange, _ => currentFactoryView?.FactoryUI.RefreshUnlock());
        On(SendType.RefreshAllFloorGain, _ => currentFactoryView?.RefreshAllFloorIncome());
        On(SendType.RawMaterialUpgrade, _ => OnRawMaterialUpgrade());
        On(SendType.FactoryRMChange, args => currentFactoryView?.RefreshRMCount((float)args[0]));
        On(SendType.FarmUpgrade, _ => currentFactoryView?.FarmView.Refresh());
        On(SendType.FloorAddRM, args => currentFactoryView?.storageTankProxy.AddBall((int)args[0], (float)args[1]));

        static void On(SendType type, BroadcastCallBack handler) => Send.RegisterMsg(type, handler);
    }

    void InitFactory()
    {
        if (FactoryMgr.Instance.GetCurrentFactory() is { } factory && factory != currentFactoryView?.FactoryInfo)
            CreateView(factory);
    }

    // Only one view is ever bound, so clearing the shown one clears them all.
    void CreateView(FactoryInfo factory)
    {
        currentFactoryView?.ClearData();
        ClearClickFloorUI();
        if (!factoryViewDic.TryGetValue(factory.FactoryID, out var view))
        {
            var map = ObjectPool.Instance.Need("Factory", $"Map_{Worlds.Slot(factory.FactoryID)}", null);
            view = factoryViewDic[factory.FactoryID] = new(map);
        }
        currentFactoryView = view;
        view.SetData(factory);
    }

    void SwitchBehindCurtain(bool isNext) => TopDataWindow.Instance.ShowMask(() => NextFactor(isNext));

    FloorView? FloorOf(object[] args) => currentFactoryView?.GetFloorViewWithIndex((int)args[0]);

    // An upgrade refreshes the floors here and again on FloorUpgrade: it pays before it raises the level, so as to pay
    // for the level it leaves. Both are needed, as cash also changes by itself and every price's colour follows it.
    void OnGoldChange()
    {
        RefreshUI();
        currentFactoryView?.RawMaterialView.RefreshTip();
        currentFactoryView?.FarmView.Refresh();
    }

    void OnRawMaterialUpgrade()
    {
        currentFactoryView?.RawMaterialView.RefreshData(init: false);
        currentFactoryView?.RawMaterialView.PlayUpgradeFx();
    }

    void OnWorldChange()
    {
        currentFactoryView?.ClearData();
        InitFactory();
    }

    void OnShowNewFloor(FloorInfo floor)
    {
        currentFactoryView?.GetFloorViewWithInfo(floor)?.SetUnlockAnimCallback(OpenWindow);

        void OpenWindow()
        {
            WindowMgr.Instance.OpenWindow<NewFloorWindow>();
            NewFloorWindow.Instance.SetData(floor);
        }
    }

    void OnUnlockAllView()
    {
        currentFactoryView?.CreateFloorView();
        currentFactoryView?.RefreshFloor();
    }

    // Every factory of the world sends this. The floor ignores a product that is not on its own belt.
    void OnProductMoveComplete(object[] args)
    {
        if (currentFactoryView is null)
            Log.Error("current Factory View is null!");
        FloorOf(args)?.ProductComplete((ProductInfo)args[2]);
    }
}
