/*
 * Runs the top strip: its three buttons, the multiplier's figure and the three proxies of the left
 * column. OnOpen starts the proxies, draws the new-floor arrow and the multiplier, then
 * subscribes; OnClose stops the proxies and drops the subscriptions, so the two must alternate. In
 * between, messages keep the arrow and the multiplier current, while Update only passes the tick
 * on to the timers.
 */
namespace Barnworks.Game;

/// <summary>The strip under the wallet: the wheel, the way to a new floor, the boost multiplier and the left column.</summary>
public sealed class TopPanelProxy(Node strip)
{
    readonly Subscriptions subscriptions = new();
    readonly Button btnSpin = strip.Need<Button>(Paths.BtnSpin);
    readonly Button btnNewFloor = strip.Need<Button>(Paths.BtnNewFloor);
    readonly Button btnMultiple = strip.Need<Button>(Paths.BtnMultiple);
    readonly Label txtMultiple = strip.Need<Label>(Paths.TxtMultiple);
    readonly TimePanelProxy timePanelProxy = new(strip.Need(Paths.TimeProgress));
    readonly CEOPanelProxy ceoPanelProxy = new(strip.Need(Paths.CEO));
    readonly TipPanelProxy tipPanelProxy = new(strip.Need(Paths.Tip));

    public static class Paths
    {
        public const string BtnSpin = "btnSpin";
        public const string BtnNewFloor = "btnNewFloor";
        public const string BtnMultiple = "btnMultiple";

        /// <summary>What the multiplier's figure lies in.</summary>
        public const string MultipleFace = BtnMultiple + "/Image";

        public const string TxtMultiple = MultipleFace + "/Text";
        public const string LeftPanel = "LeftPanel";
        public const string TimeProgress = LeftPanel + "/TimeProgress";
        public const string CEO = LeftPanel + "/CEO";
        public const string Tip = LeftPanel + "/Tip";

        /// <summary>Where the left column would end at its longest.</summary>
        public const string LeftReach = "LeftReach";
    }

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
        // This and the next two switch the whole strip, left column included, and not single
        // buttons. BottomPanelProxy sends ShowTopPanel on a factory change and HideTopPanel on the
        // portal click.
        subscriptions.Add(SendType.ShowTopPanel, () => ShowBtn(true));
        subscriptions.Add(SendType.HideTopPanel, () => ShowBtn(false));
        subscriptions.Add(SendType.UnlockAllView, () => ShowBtn(true));
        // The camera is half of the arrow's condition, so the arrow has to be worked out again
        // when IsClosest may have changed.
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

    /// <summary>
    /// Both must hold: a last floor that can be unlocked still gets no arrow while the camera is
    /// closest.
    /// </summary>
    public void RefreshNewFloorTip() =>
        btnNewFloor.Node.SetActive(FactoryMgr.Instance.IsLastFloorCanUnlock() && !CameraViewMgr.Instance.IsClosest);

    /// <summary>
    /// A null from GetBoostMulDes stands for no multiplier: the old figure is wiped and the button
    /// hidden.
    /// </summary>
    public void RefreshBoost()
    {
        var multiplier = BoostMgr.Instance.GetBoostMulDes();
        txtMultiple.Text = multiplier ?? "";
        btnMultiple.Node.SetActive(multiplier is not null);
    }

    /// <summary>
    /// Only asks for the camera move; the arrow itself is left to RefreshNewFloorTip.
    /// </summary>
    static void OnBtnNewFloorClick()
    {
        SoundMgr.Instance.PlayClick();
        Send.SendMsg(SendType.CameraToLastLockFloor);
    }
}
