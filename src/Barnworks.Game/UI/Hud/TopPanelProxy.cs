namespace Barnworks.Game;

/// <summary>The strip under the wallet: the wheel, the way to a new floor, the boost multiplier and the left column.</summary>
public sealed class TopPanelProxy(Node strip)
{
    readonly Subscriptions subscriptions = new();
    readonly Button btnSpin = strip.Need<Button>("btnSpin");
    readonly Button btnNewFloor = strip.Need<Button>("btnNewFloor");
    readonly Button btnMultiple = strip.Need<Button>("btnMultiple");
    readonly Label txtMultiple = strip.Need<Label>("btnMultiple/Image/Text");
    readonly TimePanelProxy timePanelProxy = new(strip.Need("LeftPanel/TimeProgress"));
    readonly CEOPanelProxy ceoPanelProxy = new(strip.Need("LeftPanel/CEO"));
    readonly TipPanelProxy tipPanelProxy = new(strip.Need("LeftPanel/Tip"));

    public void OnOpen()
    {
        tipPanelProxy.SetData();
        ceoPanelProxy.SetData();
        timePanelProxy.SetData();
        RefreshNewFloorTip();
        RefreshBoost();
        subscriptions.Add(btnSpin, WindowMgr.ClickAndOpen<SpinWindow>);
        subscriptions.Add(btnMultiple, WindowMgr.ClickAndOpen<ShopWindow>);
        subscriptions.Add(btnNewFloor, OnBtnNewFloorClick);

        subscriptions.Add(SendType.GoldChange, RefreshNewFloorTip);
        subscriptions.Add(SendType.FloorUnlock, RefreshNewFloorTip);
        subscriptions.Add(SendType.FactoryChange, RefreshNewFloorTip);
        subscriptions.Add(SendType.ShowTopPanel, () => ShowBtn(true));
        subscriptions.Add(SendType.HideTopPanel, () => ShowBtn(false));
        subscriptions.Add(SendType.UnlockAllView, () => ShowBtn(true));
        subscriptions.Add(SendType.CameraClosetChange, RefreshNewFloorTip);
        subscriptions.Add(SendType.TotalBoostMulChange, RefreshBoost);
    }

    public void OnClose()
    {
        tipPanelProxy.ClearData();
        ceoPanelProxy.ClearData();
        timePanelProxy.ClearData();
        subscriptions.Clear();
    }

    public void Update() => timePanelProxy.Update();

    public void ShowBtn(bool isShow) => strip.SetActive(isShow);

    public void RefreshNewFloorTip() =>
        btnNewFloor.Node.SetActive(FactoryMgr.Instance.IsLastFloorCanUnlock() && !CameraViewMgr.Instance.IsClosest);

    public void RefreshBoost()
    {
        var multiplier = BoostMgr.Instance.GetBoostMulDes();
        txtMultiple.Text = multiplier ?? "";
        btnMultiple.Node.SetActive(multiplier is not null);
    }

    static void OnBtnNewFloorClick()
    {
        SoundMgr.Instance.PlayClick();
        Send.SendMsg(SendType.CameraToLastLockFloor);
    }
}
