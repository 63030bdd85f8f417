/*
 * Binds a floor to its place on the map and takes it off again. SetData fills the panel, puts up
 * the machine of the floor's stage, starts the pop-in and lays out the products; ClearData undoes
 * this, and the slot can then be bound anew. Between the two, Update moves the products each frame
 * and Refresh follows changes of level, speed and stage. Calls that arrive while FloorInfo is null
 * mostly return at once.
 */
namespace Barnworks.Game;

/// <summary>One floor slot of a map: its machine, its belt and its panel. It is hidden until its floor opens.</summary>
public sealed partial class FloorView
{
    const float PopTime = 0.25f;
    const float UpgradeFxTime = 1;
    const float UpgradeFxHeight = 5;
    const float UpgradeFxScale = 7.5f;

    readonly FactoryView factoryView;
    readonly Node stepModelParent;
    readonly Animator animConveyor;
    /// <summary>
    /// 0 stands for no machine, so a stage of 0 puts none up.
    /// </summary>
    int curStepModelID;
    Node? stepModelGO;
    Animator? animMachine;
    Routine? popIn;
    Tween? machinePop;
    Tween? beltPop;
    Action? unlockAnimAction;
    Routine? coDelayStopAnim;

    public static class Paths
    {
        /// <summary>What the machine of each stage is put in.</summary>
        public const string Model = "model";

        public const string ConveyorBelt = Model + "/conveyor belt";

        /// <summary>Where the goods come onto the belt, and where they leave it: in the belt that shows.</summary>
        public const string StartPoint = "StartPoint";

        /// <inheritdoc cref="StartPoint"/>
        public const string TargetPoint = "TargetPoint";

        public const string Click = Model + "/Click";
        public const string Products = "Products";
        public const string UpgradeUI = "UpgradeUI";
    }

    public FloorView(Node slot, FactoryView owner)
    {
        (ItemGO, factoryView) = (slot, owner);
        stepModelParent = slot.Need(Paths.Model);
        animConveyor = slot.Need<Animator>(Paths.ConveyorBelt);
        // Of the belts under this node the last active one is used, so the right belt must be
        // active before the view is made.
        var belt = animConveyor.Node.Children.Last(child => child.Active);
        (startPoint, targetPoint) = (belt.Need(Paths.StartPoint), belt.Need(Paths.TargetPoint));
        productsTR = slot.Need(Paths.Products);
        floorUI = new(slot.Need(Paths.UpgradeUI), this);
        if (slot.Find(Paths.Click) is { } target)
            Util.AddMissingComponent<ClickProxy>(target).InitMsg(OnClick);
        slot.SetActive(false);
    }

    public Node ItemGO { get; }
    public FloorUI floorUI { get; }

    /// <summary>Null while the slot is free.</summary>
    public FloorInfo? FloorInfo { get; private set; }

    /// <summary>-1 on the left of the factory, 1 on the right.</summary>
    public int Side => ItemGO.LocalPosition.X >= 0 ? 1 : -1;

    /// <summary>
    /// The order matters: the panel reads FloorInfo through this view, RefreshProductView needs
    /// productName to make views, and PopIn scales the machine that ShowStepModel has put up.
    /// </summary>
    public void SetData(FloorInfo floorInfo)
    {
        FloorInfo = floorInfo;
        productName = $"{floorInfo.RefFloor.ProductType}_{floorInfo.GetProductID()}";
        floorUI.SetData();
        ShowStepModel(floorInfo.GetShowStep());
        popIn = CoDelegator.Coroutine(PopIn());
        ItemGO.SetActive(true);
        RefreshProductView();
    }

    /// <summary>
    /// The pop-in is stopped first, so that it can't go on to refresh or announce a floor that has
    /// left. The machine's own tween is ended in RecycleStepModel.
    /// </summary>
    public void ClearData()
    {
        popIn?.Stop();
        coDelayStopAnim?.Stop();
        beltPop?.Kill();
        (popIn, coDelayStopAnim, beltPop, unlockAnimAction, FloorInfo) = (null, null, null, null, null);
        floorUI.ClearData();
        ClearProducts();
        RecycleStepModel();
        ItemGO.SetActive(false);
    }

    public void Update()
    {
        if (FloorInfo is null)
            return;
        floorUI.OnUpdate();
        foreach (var product in productUseList)
            product.SetPos();
    }

    public void Refresh()
    {
        // A new floor's first level is announced before the floor is bound.
        if (FloorInfo is null)
            return;
        floorUI.Refresh();
        RefreshAnimSpeed();
        ShowStepModel(FloorInfo.GetShowStep());
    }

    public void RefreshAnimSpeed()
    {
        if (FloorInfo is null)
            return;
        var boost = FactoryMgr.Instance.GetBoostSpeedMul();
        // A boost replaces the floor's own factor and is not multiplied with it. With a floor
        // factor of 1.5, a boost of 2 gives 1.9 * 2 = 3.8; without a boost it is 1.9 * 1.5 = 2.85.
        animConveyor.Speed = FactoryViewMgr.FloorConveyorSpeed * (boost > 1 ? boost : FloorInfo.ConveyorSpeedMul);
    }

    /// <summary>Runs once, when the floor has next popped in.</summary>
    public void SetUnlockAnimCallback(Action action) => unlockAnimAction = action;

    public void PlayUpgradeFx()
    {
        // The effect is placed above the model's first child; without a model or a child there is
        // none.
        if (stepModelGO is not { Children: [var body, ..] })
            return;
        var pos = body.Position + Vector3.UnitY * UpgradeFxHeight;
        ObjectPool.Instance.PlayFx("Fx_upgrade", UpgradeFxTime, pos, new(UpgradeFxScale), null);
    }

    /// <summary>Rewinds the machine, and a frame later lets it run or holds it.</summary>
    public void SetAnimPlay(bool play)
    {
        animMachine?.Rewind();
        // Drops a call still waiting, so that the last of several in one frame decides.
        coDelayStopAnim?.Stop();
        coDelayStopAnim = ToolMgr.Instance.DelayCallBack(
            play ? () => animMachine?.Play() : () => animMachine?.Stop(),
            0
        );
    }

    void OnClick()
    {
        if (!TutorialMgr.Instance.HasPass(TutorialType.Collect))
            return;
        // A click toggles the panel. Opening records it first, which shuts any other; closing
        // clears the record afterwards.
        var open = !floorUI.isShowUpgrade;
        if (open)
            FactoryViewMgr.Instance.RefreshClickFloorUI(floorUI);
        floorUI.ShowUpgrade(open, anim: true, resetCamera: true);
        if (!open)
            FactoryViewMgr.Instance.ClearClickFloorUI();
    }

    /// <summary>
    /// The machine grows while the belt is hidden, then the belt grows: 0.25 s each, half a second
    /// in all. Only then are the speed and the panel refreshed and the callback run.
    /// </summary>
    IEnumerator PopIn()
    {
        var belt = animConveyor.Node;
        belt.SetActive(false);
        yield return machinePop = stepModelGO?.Scaled(0).ScaleTo(1, PopTime);
        belt.SetActive(true);
        yield return beltPop = belt.Scaled(0).ScaleTo(1, PopTime);
        yield return null;
        Refresh();
        var announce = unlockAnimAction;
        // Cleared before the call, so that a callback set from within it is kept for the next
        // pop-in.
        unlockAnimAction = null;
        announce?.Invoke();
    }

    /// <summary>
    /// Called on every refresh, so it does nothing while the stage is unchanged. The scale is set
    /// to 1 because a pooled model may have been released halfway through its pop-in.
    /// </summary>
    void ShowStepModel(int step)
    {
        if (step == curStepModelID)
            return;
        RecycleStepModel();
        curStepModelID = step;
        stepModelGO = ObjectPool
            .Instance.GetGO("Floor/Model", $"Processing machines {step}", stepModelParent)
            ?.Scaled(1);
        animMachine = stepModelGO?.Get<Animator>();
    }

    void RecycleStepModel()
    {
        // Ended before the model goes back to the pool, or the tween would go on scaling a node
        // that may serve another floor.
        machinePop?.Kill();
        ObjectPool.Instance.Release(ref stepModelGO);
        (animMachine, machinePop, curStepModelID) = (null, null, 0);
    }
}
