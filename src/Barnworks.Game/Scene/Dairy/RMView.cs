namespace Barnworks.Game;

/// <summary>The dairy beside a factory: cows in, cans out. It shows a <see cref="RawMaterialInfo"/> and saves nothing.</summary>
public sealed partial class RMView
{
    public const string BallName = "milk 2";

    const int BasePointCount = 6;
    const float BaseAllEnterTime = 5;
    const float EnterTimePerPoint = 0.75f;
    const float ConveyorAnimSpeed = 2;
    const float CameraSize = 45;
    const float FxTime = 1;
    const float FxScale = 7.5f;

    readonly RMMachineView[] machineViews;
    readonly ClickProxy clickProxy;
    readonly Node upgradeTip;

    // Bigger carousels run their belt faster.
    float baseSpeedMul = 1;

    /// <summary>From the dairy.</summary>
    public static class Paths
    {
        /// <summary>The road from the dairy to the factory.</summary>
        public const string TruckPath = "TruckPath";

        /// <summary>The carousel of each level, and the machines that they share.</summary>
        public const string Works = "Milking carousel";

        /// <summary>In the works, the name of each level of the carousel before its number from 1.</summary>
        public const string Level = "Lv";

        public const string ConveyorBelt = Works + "/conveyor belt";

        /// <summary>Where the cans come onto the belt, and where they leave it.</summary>
        public const string ProductStartPoint = ConveyorBelt + "/StartPoint";

        /// <inheritdoc cref="ProductStartPoint"/>
        public const string ProductEndPoint = ConveyorBelt + "/EndPoint";

        public const string CanningMachine = Works + "/canning machine";
        public const string Fence = Works + "/Fence";

        /// <summary>The stack of cans, between its two ends.</summary>
        public const string ResLayout = Fence + "/Points";

        public const string FreezingMachine = Works + "/Freezing machine";
        public const string MilkPath = FreezingMachine + "/" + MilkPathProxy.PipeName;
    }

    public RMView(Node node)
    {
        ItemGO = node;
        clickProxy = Util.AddMissingComponent<ClickProxy>(node);
        upgradeTip = node.Need(ScenePaths.UpgradeHint);
        truckPath = SplinePathProxy.On(node.Need(Paths.TruckPath));

        node.Need<Animator>(Paths.ConveyorBelt).Speed = ConveyorAnimSpeed;
        (productStartPoint, productEndPoint) = (node.Need(Paths.ProductStartPoint), node.Need(Paths.ProductEndPoint));
        animCanned = node.Need<Animator>(Paths.CanningMachine);
        resLayout = new(node.Need(Paths.ResLayout));
        resLayout.SetOffset(StackPitch.X, StackPitch.Y, StackPitch.Z);
        milkPath = MilkPathProxy.On(node.Need(Paths.MilkPath), BallName);
        makeCan = MachineAddProduct;
        machineViews =
        [
            .. node.Need(Paths.Works)
                .Children.Where(child => child.Name.Contains(Paths.Level))
                .Select((level, i) => new RMMachineView(this, level, i)),
        ];
    }

    public Node ItemGO { get; }

    /// <summary>Nothing while unbound.</summary>
    public RawMaterialInfo? RMInfo { get; private set; }
    public RMMachineView? curMachine { get; private set; }

    /// <summary>From the freezer to the canning machine.</summary>
    public MilkPathProxy milkPath { get; }
    public float boostMul => FactoryMgr.Instance.GetBoostSpeedMul();
    public float speedMul => baseSpeedMul * boostMul;

    public void SetData(RawMaterialInfo info)
    {
        RMInfo = info;
        // Shown first: what comes from the pool finds its parts only once it is in the scene.
        ItemGO.SetActive(true);
        clickProxy.InitMsg(OnClick);
        RefreshData(true);
        RefreshProduct();
    }

    public void ClearData()
    {
        (RMInfo, curMachine) = (null, null);
        clickProxy.ClearMsg(OnClick);
        Array.ForEach(machineViews, machine => machine.Reset());
        milkPath.RecycleAll();
        Traveller.RecycleAll(productList);
        Traveller.RecycleAll(waitTruckList);
        Traveller.RecycleAll(leaveTruckList);
        Traveller.RecycleAll(cowList);
        Traveller.RecycleAll(leaveCowList);
        ItemGO.SetActive(false);
    }

    public void RefreshData(bool init)
    {
        if (RMInfo is null)
            return;
        RefreshMachine(RMInfo.GetMachineLv(), init);
        curMachine?.RefreshData();
        milkPath.ballSpeed = milkPath.totalLength / RMMachineView.MaxWorkingTime;
        RefreshTip();
    }

    public void RefreshTip() => upgradeTip.SetActive(RMInfo?.CanUpgrade() ?? false);

    public void PlayUpgradeFx() =>
        ObjectPool.Instance.PlayFx("ConfettiExplosion", FxTime, ItemGO.Position, new(FxScale), null);

    public void OnClick()
    {
        var tutorial = TutorialMgr.Instance;
        if (
            tutorial.InTutorial
            && (!tutorial.HasPass(TutorialType.WaitCow) || tutorial.HasPass(TutorialType.UpgradeTruck))
        )
            return;
        CameraViewMgr.Instance.LookToFence(ItemGO.Position, CameraSize);
        WindowMgr.Instance.OpenWindow<RMUpgradeWindow>();
    }

    public void OnUpdate()
    {
        curMachine?.OnUpdate();
        UpdateTruckTimer();
        UpdateCows(cowList);
        UpdateCows(leaveCowList);
    }

    void RefreshMachine(int machineLv, bool init)
    {
        var view = machineViews.ElementAtOrDefault(machineLv - 1);
        if (view == curMachine && !init)
            return;
        curMachine = view;
        // They vanish with their carousel. One still stepping off would set the hidden table turning for ever.
        Traveller.RecycleAll(leaveCowList);
        foreach (var machine in machineViews)
            machine.Show(machine == view);
        if (view is null)
            return;

        foreach (var cow in cowList)
            PlaceInQueue(cow, view, cow.progress, CowState.Queue, animate: false);
        baseSpeedMul =
            (BaseAllEnterTime + (view.pointList.Count - BasePointCount) * EnterTimePerPoint) / BaseAllEnterTime;
    }
}
