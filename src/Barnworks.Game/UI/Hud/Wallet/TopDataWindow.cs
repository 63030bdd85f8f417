/*
 * Keeps the gold and diamond counters up to date, flies reward icons to them, lends other windows
 * a close button and covers a factory switch with a curtain. Messages drive the first three:
 * currency changes rewrite the counters, ShowFlyCoin starts the icons and ShowTopClose names the
 * window to close. ShowMask is called directly and works through a coroutine, so its action waits
 * for the curtain.
 */
namespace Barnworks.Game;

/// <summary>The currency bar above every pop-up, the coins that fly to it, and the curtain of a factory switch.</summary>
public sealed class TopDataWindow : BaseWindowWrapper<TopDataWindow>
{
    const float ScatterRadius = 0.75f;

    Label txtCurrency = null!;
    Label txtDiamond = null!;
    Node imgCoin = null!;
    Node imgDiamond = null!;
    Button btnAddMoney = null!;
    Button btnAddDiamond = null!;
    Button btnSetting = null!;
    Animator animFarmMask = null!;
    Node imgClickMask = null!;
    /// <summary>
    /// Set by ShowTopClose; a later message replaces the name, so the button serves one window at a
    /// time.
    /// </summary>
    string? closeWindowName;
    float animMaskTime;

    /// <summary>Closes the window that asked for it with <see cref="SendType.ShowTopClose"/>.</summary>
    public Button btnClose { get; private set; } = null!;

    protected internal override bool EscapeLooksPast => true;

    public static class Paths
    {
        public const string Up = WindowPaths.Root + "/up";

        /// <summary>What holds the two counters.</summary>
        public const string Counters = Up + "/BG";

        public const string Coin = Counters + "/Coin";
        public const string Diamond = Counters + "/Diamond";

        /// <summary>In either counter.</summary>
        public const string CounterText = "Text";

        /// <summary>In either counter: where the coins fly to.</summary>
        public const string CounterIcon = "imgIcon";

        /// <summary>In either counter.</summary>
        public const string CounterAdd = "BtnAdd";

        public const string BtnClose = Up + "/" + WindowPaths.BtnClose;
        public const string BtnSetting = Up + "/btnSetting";

        /// <summary>The curtain of a factory switch.</summary>
        public const string Mask = Up + "/Mask";

        public const string ImgClickMask = WindowPaths.Root + "/imgClickMask";
    }

    public void RefreshCurrency()
    {
        txtCurrency.Text = ToolMgr.Instance.ACNum(CurrencyMgr.Instance.Gold);
        txtDiamond.Text = ToolMgr.Instance.ACNum(CurrencyMgr.Instance.Diamond);
    }

    /// <summary>Runs an action behind the closed curtain. No tap gets through until it is open again.</summary>
    public void ShowMask(Action? action)
    {
        animFarmMask.SetTrigger("Close");
        // Taps are blocked from the start of the closing, not once the curtain is shut, so nothing
        // behind it can be pressed while it moves.
        imgClickMask.SetActive(true);
        CoDelegator.Coroutine(DelayShowFarm(action));
    }

    /// <summary>
    /// Each icon gets its own random direction in Spawn, so several from one start spread out. A
    /// count of 0 or less makes none.
    /// </summary>
    public static void ShowFlyEffect(Vector3 start, Vector3 final, int count, string iconStr)
    {
        for (var i = 0; i < count; i++)
        {
            var icon = ObjectPool.Instance.Need("Particle", "FxFly", UIRootTwoD.Instance.systemCanvas, false);
            // A pooled icon may still carry the component from an earlier flight, so it is added
            // only where missing.
            var coin = Util.AddMissingComponent<FxCoinProxy>(icon);
            coin.SetData(iconStr);
            coin.Spawn(start, final, ScatterRadius, size: 1);
        }
    }

    protected override void InitCtrl()
    {
        var (coin, diamond) = (Node.Need(Paths.Coin), Node.Need(Paths.Diamond));
        txtCurrency = coin.Need<Label>(Paths.CounterText);
        txtDiamond = diamond.Need<Label>(Paths.CounterText);
        imgCoin = coin.Need(Paths.CounterIcon);
        imgDiamond = diamond.Need(Paths.CounterIcon);
        btnAddMoney = coin.Need<Button>(Paths.CounterAdd);
        btnAddDiamond = diamond.Need<Button>(Paths.CounterAdd);
        // Hidden until ShowTopClose, since there is no window to close before that.
        btnClose = Node.Need(Paths.BtnClose).Hidden().Need<Button>();
        btnSetting = Node.Need<Button>(Paths.BtnSetting);
        animFarmMask = Node.Need<Animator>(Paths.Mask);
        imgClickMask = Node.Need(Paths.ImgClickMask).Hidden();
        // The length of the appear clip, which DelayShowFarm waits for the opening as well as the
        // closing.
        animMaskTime = ToolMgr.Instance.GetAnimatorClipTime(animFarmMask, "FarmMaskUI_appear");
    }

    protected override void OnPreOpen() => RefreshCurrency();

    protected override void InitMsg()
    {
        Listen(SendType.GoldChange, RefreshCurrency);
        Listen(SendType.DiamondChange, RefreshCurrency);
        Listen(SendType.ShowTopClose, ShowTopClose);
        Listen(SendType.ShowFlyCoin, ShowFlyCoin);
        Listen(btnAddMoney, WindowMgr.ClickAndOpen<ShopWindow>);
        Listen(btnAddDiamond, WindowMgr.ClickAndOpen<ShopWindow>);
        Listen(btnClose, OnCloseClick);
        Listen(btnSetting, WindowMgr.ClickAndOpen<SettingWindow>);
    }

    void ShowTopClose(object[] args)
    {
        closeWindowName = (string)args[0];
        btnClose.Node.SetActive(true);
    }

    void OnCloseClick()
    {
        SoundMgr.Instance.PlayClick();
        if (string.IsNullOrEmpty(closeWindowName))
            return;
        WindowMgr.Instance.CloseWindow(closeWindowName);
        btnClose.Node.SetActive(false);
    }

    /// <summary>
    /// Expects the CurrencyType, the start as a Vector3 and the count as an int, in that order;
    /// another type fails the cast. The target is the counter icon's position at this moment, and a
    /// currency other than Cash or Diamond sends coins to the zero point.
    /// </summary>
    void ShowFlyCoin(object[] args)
    {
        var (target, sprite) = (CurrencyType)args[0] switch
        {
            CurrencyType.Cash => (imgCoin.Position, "coin_02"),
            CurrencyType.Diamond => (imgDiamond.Position, "diamond_11"),
            _ => (Vector3.Zero, "coin_02"),
        };
        ShowFlyEffect((Vector3)args[1], target, (int)args[2], sprite);
    }

    /// <summary>
    /// With a clip of 0.5 seconds, for example, the action runs after about 0.5, behind the closed
    /// curtain, and taps come back after about 1.0. Without the first wait the switch would happen
    /// in plain sight.
    /// </summary>
    IEnumerator DelayShowFarm(Action? action)
    {
        yield return Wait.Seconds(animMaskTime);
        action?.Invoke();
        animFarmMask.SetTrigger("Open");
        yield return Wait.Seconds(animMaskTime);
        imgClickMask.SetActive(false);
    }
}
