using System.Diagnostics.CodeAnalysis;

namespace Barnworks.Game;

/// <summary>
/// Offers the next floor: with a padlock beside its plot or, for one that has to be built, with a permit and then the
/// progress of the work above its tank.
/// </summary>
public sealed class FactoryUI
{
    const float LockReach = 15;
    const float LockHeight = 5;
    const float TimeLockHeight = 8;

    readonly Node Lock;
    readonly Node TimeLock;
    readonly Node BuildingPermit;
    readonly ConstructionUI constructionUI;
    readonly Label txtCost;
    readonly Label txtBuildingCost;
    readonly AffordableLook unlockLook;
    readonly AffordableLook buildingLook;
    FactoryView? factoryView;
    Routine? CoDelayAnim;
    double? shownCost;

    public static class Paths
    {
        /// <summary>The padlock beside the plot.</summary>
        public const string Lock = "Lock";

        public const string BtnUnlock = Lock + "/btnUpgrade";
        public const string TxtCost = BtnUnlock + "/" + WindowPaths.Caption;

        /// <summary>Above the tank: the permit, and then the work under way.</summary>
        public const string TimeLock = "TimeLock";

        public const string BuildingPermit = TimeLock + "/BuildingPermit";
        public const string BtnBuilding = BuildingPermit + "/btnUpgrade";
        public const string TxtBuildingCost = BtnBuilding + "/" + WindowPaths.Caption;

        /// <summary>The card of a <see cref="ConstructionUI"/>.</summary>
        public const string Pending = TimeLock + "/BuildingPermitPending";
    }

    public FactoryUI(Node itemGO)
    {
        ItemGO = itemGO;
        Lock = itemGO.Need(Paths.Lock);
        TimeLock = itemGO.Need(Paths.TimeLock);
        BuildingPermit = itemGO.Need(Paths.BuildingPermit);
        constructionUI = Util.AddMissingComponent<ConstructionUI>(itemGO.Need(Paths.Pending));
        constructionUI.Init();
        btnUnlock = itemGO.Need<Button>(Paths.BtnUnlock);
        var btnBuilding = itemGO.Need<Button>(Paths.BtnBuilding);
        (txtCost, txtBuildingCost) = (itemGO.Need<Label>(Paths.TxtCost), itemGO.Need<Label>(Paths.TxtBuildingCost));
        (unlockLook, buildingLook) = (new(btnUnlock.Node), new(btnBuilding.Node));
        btnUnlock.Clicked += Unlock;
        btnBuilding.Clicked += Unlock;
    }

    public Node ItemGO { get; }
    public Button btnUnlock { get; }

    /// <summary>The floor on offer; null when all are open.</summary>
    public FloorInfo? FloorInfo { get; private set; }

    public void SetData(FactoryView owner)
    {
        factoryView = owner;
        ItemGO.SetActive(true);
        RefreshUI();
    }

    public void ClearData()
    {
        CoDelayAnim?.Stop();
        (CoDelayAnim, factoryView, FloorInfo) = (null, null, null);
        ItemGO.SetActive(false);
    }

    public void RefreshUI()
    {
        if (!IsCanRefresh() || factoryView is not { } factory)
        {
            ItemGO.SetActive(false);
            return;
        }
        var floor = FloorInfo;
        var isTimeLock =
            floor.State == FloorState.WaitCutDown || (floor.State == FloorState.Lock && floor.TotalUnlockTime > 0);
        Lock.SetActive(!isTimeLock);
        TimeLock.SetActive(isTimeLock);
        ShowCost(floor.GetUnlockCost());
        var slot = factory.GetFloorViewWithInfo(floor);
        if (isTimeLock)
        {
            ShowTimeLock(floor);
            ItemGO.Position =
                factory.storageTankProxy.GetStorageTank(floor.GetFloorID()).Position + Vector3.UnitY * TimeLockHeight;
            OverPlot(slot?.Side ?? -1);
        }
        else if (slot is not null)
        {
            var at = slot.ItemGO.LocalPosition;
            ItemGO.Position = factory.FloorParent.ToWorld(new(slot.Side * LockReach, at.Y + LockHeight, at.Z));
        }
    }

    // The cards of a time lock stand over the plot of their floor, whichever side of the tank it is on.
    void OverPlot(int side)
    {
        foreach (var card in (Node[])[BuildingPermit, constructionUI.Node])
            card.LocalPosition = card.LocalPosition with { X = side * MathF.Abs(card.LocalPosition.X) };
    }

    public void RefreshUnlock()
    {
        if (ItemGO.Active && IsCanRefresh())
            ShowTimeLock(FloorInfo);
    }

    public void Upgrade(bool adSelectCard) => FloorInfo?.TryUnlock(isAdUnlock: adSelectCard);

    /// <summary>An advert in exchange for the rest of the building time.</summary>
    public void OnADClick() => MyAdManager.Instance.ShowRewardAD(AdType.skip_unlock_time, SuccessAD);

    void SuccessAD() => FloorInfo?.TrySkipUnlockTime(UnLockType.AD);

    /// <summary>Chooses the floor to offer, and says whether there is one.</summary>
    [MemberNotNullWhen(true, nameof(FloorInfo))]
    bool IsCanRefresh()
    {
        if (factoryView?.FactoryInfo is null)
            Log.Error("FactoryInfo is null!");
        FloorInfo = factoryView?.FactoryInfo?.GetLastFloor(isUnlock: false);
        if (FloorInfo is null)
            return false;
        if (FloorInfo.State == FloorState.WaitCutDown)
            constructionUI.SetData(FloorInfo);
        else
            constructionUI.ClearData();
        RefreshAnim();
        return true;
    }

    void RefreshAnim()
    {
        // One that is waiting already will do. Started afresh, it would never run while cash comes in every frame.
        if (CoDelayAnim is not { IsRunning: true })
            CoDelayAnim = CoDelegator.Coroutine(RefreshButtonsNextFrame());
    }

    void ShowTimeLock(FloorInfo floor)
    {
        var isWaiting = floor.State == FloorState.WaitCutDown;
        BuildingPermit.SetActive(!isWaiting);
        constructionUI.Node.SetActive(isWaiting);
    }

    void ShowCost(double cost)
    {
        if (cost == shownCost)
            return;
        shownCost = cost;
        txtCost.Text = txtBuildingCost.Text = cost > 0 ? ToolMgr.Instance.ACNum(cost) : "Free";
        if (cost <= 0)
            Util.SetText(txtCost, "Free");
    }

    IEnumerator RefreshButtonsNextFrame()
    {
        yield return null;
        var canUnlock = FloorInfo?.CanUnlock() == true;
        buildingLook.Show(canUnlock);
        constructionUI.RefreshBtn();
        unlockLook.Show(canUnlock);
    }

    void Unlock()
    {
        if (FloorInfo is not { } floor)
            return;
        SoundMgr.Instance.PlayClick();
        if (floor.CanUnlock())
            Upgrade(adSelectCard: false);
        else
            KzMsgTipWindow.Instance.ShowTip("Not much cash");
    }
}
