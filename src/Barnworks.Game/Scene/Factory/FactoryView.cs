/*
 * Binds the parts of one map to a factory's data and passes calls on to them. The constructor
 * finds the parts once; SetData then shows the map and fills it, and ClearData empties and hides
 * it until the next visit. Update drives the floors, the dairy and the farm, and the Refresh
 * methods redraw what a change in stock, speed or floors affects. Floors are looked up by index,
 * which is the order of their slots in the map.
 */
namespace Barnworks.Game;

/// <summary>One factory's map. It is built once, and bound to its factory again each time the player comes back.</summary>
public sealed class FactoryView
{
    const float NearlyFull = 0.95f;
    const float DeliveryScale = 6;
    static readonly Vector3 DeliveryOffset = new(2, 1, 0);
    static readonly Color FillColor = Color.Rgb(0x00F358);
    static readonly Color NearlyFullColor = Color.Rgb(0xFFA400);

    readonly FloorView[] floorViews;
    readonly MilkPathProxy milkPathProxy;
    readonly Animator animConveyor;
    readonly Image imgRMFill;

    /// <summary>From the map.</summary>
    public static class Paths
    {
        public const string Factory = "Factory";
        public const string Floors = Factory + "/Floors";
        public const string FactoryUI = Factory + "/FactoryUI";
        public const string ConveyorBelt = Factory + "/conveyor belt";
        public const string StorageTank = Factory + "/Storage tank";

        /// <inheritdoc cref="StorageTankProxy.Paths.Supply"/>
        public const string MilkPath = StorageTank + "/" + StorageTankProxy.Paths.Supply;

        /// <summary>How full the tanks are.</summary>
        public const string StockBar = StorageTank + "/Progress bar";

        public const string StockTrough = StockBar + "/Progress bar BG";
        public const string ImgRMFill = StockTrough + "/Progress bar";
        public const string RawMaterial = "RawMaterial";
        public const string Farm = "Farm";
    }

    public FactoryView(Node map)
    {
        ItemGO = map;
        FloorParent = map.Need(Paths.Floors);
        FactoryUI = new(map.Need(Paths.FactoryUI));
        // The order of the children sets each view's index, so moving a slot in the map binds it
        // to another floor.
        floorViews = [.. FloorParent.Children.Select(slot => new FloorView(slot, this))];
        Dispatch = new(map.Need(Paths.Factory));
        RawMaterialView = new(map.Need(Paths.RawMaterial));
        FarmView = new(map.Need(Paths.Farm));

        var tanks = map.Need(Paths.StorageTank);
        milkPathProxy = MilkPathProxy.On(map.Need(Paths.MilkPath), StorageTankProxy.BallName);
        storageTankProxy = Util.AddMissingComponent<StorageTankProxy>(tanks);
        storageTankProxy.Init();
        animConveyor = map.Need<Animator>(Paths.ConveyorBelt);
        imgRMFill = map.Need<Image>(Paths.ImgRMFill);
    }

    public Node ItemGO { get; }
    public Node FloorParent { get; }

    /// <summary>Null while the view is cleared.</summary>
    public FactoryInfo? FactoryInfo { get; private set; }
    public FactoryUI FactoryUI { get; }
    public GoodsDispatch Dispatch { get; }
    public RMView RawMaterialView { get; }
    public FarmView FarmView { get; }
    public StorageTankProxy storageTankProxy { get; }

    /// <summary>One for each slot of the map, open or not, by floor index.</summary>
    public IReadOnlyList<FloorView> FloorViews => floorViews;

    /// <summary>
    /// ClearData must come between two bindings: CreateFloorView skips views that still have a
    /// floor, and the dairy would add its cans to those already listed.
    /// </summary>
    public void SetData(FactoryInfo factoryInfo)
    {
        // Set first, because CreateFloorView and RefreshFill read it.
        FactoryInfo = factoryInfo;
        // Shown first: a routine cannot start on a hidden node.
        ItemGO.SetActive(true);
        CreateFloorView();
        FactoryUI.SetData(this);
        Dispatch.Open();
        if (RawMaterialMgr.Instance.GetInfo(factoryInfo.FactoryID) is { } chain)
            RawMaterialView.SetData(chain);
        if (FarmMgr.Instance.GetInfo(factoryInfo.FactoryID) is { } farm)
            FarmView.SetData(farm);
        RefreshFill();
        RefreshSpeed();
    }

    public void ClearData()
    {
        // A view that is not bound is left alone, so a repeated call does nothing.
        if (FactoryInfo is null)
            return;
        FactoryInfo = null;
        FactoryUI.ClearData();
        foreach (var floor in floorViews)
            floor.ClearData();
        Dispatch.Close();
        RawMaterialView.ClearData();
        FarmView.ClearData();
        storageTankProxy.RecycleAll();
        milkPathProxy.RecycleAll();
        ItemGO.SetActive(false);
    }

    public void Update()
    {
        foreach (var floor in floorViews)
            floor.Update();
        RawMaterialView.OnUpdate();
        FarmView.OnUpdate();
    }

    /// <summary>Binds the floors that have opened since the last time.</summary>
    public void CreateFloorView()
    {
        // With no factory the array is empty, so no floor is bound and the tanks are refreshed for
        // 0.
        var open = Array.FindAll(FactoryInfo?.Floors ?? [], floor => floor.State == FloorState.Unlock);
        foreach (var floor in open)
        {
            // The pattern fails for a null view and for one that already has a floor, so calling
            // this again binds only new floors. With floors 0 and 1 bound and 2 just opened, only
            // 2 gets data.
            if (GetFloorViewWithInfo(floor) is { FloorInfo: null } view)
                view.SetData(floor);
        }
        // Takes the count of all open floors, including those bound earlier: 3 in that case.
        storageTankProxy.Refresh(open.Length);
    }

    public void RefreshSpeed()
    {
        foreach (var floor in floorViews)
            floor.RefreshAnimSpeed();
        // The speed is stored in the animator, so a new boost does not reach the belt until this
        // runs again.
        animConveyor.Speed = FactoryMgr.Instance.GetBoostSpeedMul() * FactoryViewMgr.BaseConveyorSpeed;
        FarmView.RefreshSpeed();
    }

    public void RefreshFloor()
    {
        FactoryUI.RefreshUI();
        foreach (var floor in floorViews)
            floor.Refresh();
    }

    public void RefreshUI()
    {
        FactoryUI.RefreshUI();
        foreach (var floor in floorViews)
            floor.floorUI.Refresh();
    }

    public void RefreshAllFloorIncome()
    {
        foreach (var floor in floorViews)
            floor.floorUI.RefreshIncome();
    }

    /// <param name="changeCount">May be another factory's, but then it is never a delivery: trucks serve only this one.</param>
    public void RefreshRMCount(float changeCount)
    {
        RefreshFill();
        // The bar follows every change, but only a gain of 1 or more is shown as a delivery: -3 or
        // 0.5 stops here, 12 goes on.
        if (changeCount < 1)
            return;
        var popup = FxEarnProxy.Spawn("milkCount", imgRMFill.Node.Position + DeliveryOffset, DeliveryScale);
        popup.Node.Rotation = imgRMFill.Node.Rotation;
        popup.SetData(changeCount, owner: null);
        // One ball stands for the delivery, whatever its size.
        if (milkPathProxy.IsLive)
            milkPathProxy.AddBall();
    }

    /// <summary>
    /// The cast turns a negative index into a large number, -1 into 4294967295, so one comparison
    /// rejects both ends of the range.
    /// </summary>
    public FloorView? GetFloorViewWithIndex(int floorIndex) =>
        (uint)floorIndex < floorViews.Length ? floorViews[floorIndex] : null;

    public FloorView? GetFloorViewWithInfo(FloorInfo? floorInfo) =>
        floorInfo is null ? null : GetFloorViewWithIndex(floorInfo.GetFloorIndex());

    /// <summary>The card of a floor or of an area of the farm that is open, if one is.</summary>
    public UpgradePanel? OpenCard
    {
        get
        {
            // Floors come first, lowest index first; the farm is asked only when none of them
            // shows its card.
            foreach (var floor in floorViews)
            {
                if (floor.floorUI.isShowUpgrade)
                    return floor.floorUI;
            }
            return FarmView.OpenCard;
        }
    }

    /// <summary>Where the next floor is on offer, if any is left.</summary>
    public Vector3? GetLastLockFloorPos() => FactoryUI.ItemGO.Active ? FactoryUI.ItemGO.Position : null;

    void RefreshFill()
    {
        var progress = FactoryInfo?.RM / FactoryInfo.MaxRM ?? 0;
        imgRMFill.Fill = progress;
        // The colour changes at the limit itself: 0.94 keeps FillColor, 0.95 gives
        // NearlyFullColor.
        imgRMFill.Color = progress < NearlyFull ? FillColor : NearlyFullColor;
    }
}
