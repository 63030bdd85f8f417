namespace Barnworks.Game;

/// <summary>
/// A panel in the scene through which something is levelled up: a small tip that pops open into a card with the
/// level, the stars and the price, and closes again on a tap outside.
/// </summary>
public abstract class UpgradePanel
{
    const float PopTime = 0.25f;
    const int OpenOrder = 10;
    const float FingerScale = 1.5f;
    const float FingerLift = 2;

    // From the lower edge of the button: the finger reaches up into it, and rests on its edge between taps.
    const float FingerInside = 12;
    static readonly Color StarReached = Color.Rgb(0xFFC000);
    static readonly Color StarAhead = Color.Rgb(0xCCCCCC);

    readonly Canvas canvas;
    readonly Button btnTip;
    readonly AffordableLook tipLook;
    readonly AffordableLook buttonLook;
    readonly Image imgFill;
    readonly Image[] starList;
    readonly Label txtLevel;
    readonly Particles psCoin;
    int? shownLevel;
    Tween? tweener;
    Node? fingerGO;

    public static class Paths
    {
        /// <summary>The tip at the panel's origin, which opens the card.</summary>
        public const string UpTip = "upTip";

        public const string UpTipImage = UpTip + "/Image";

        /// <summary>The card, hidden until the tip is tapped.</summary>
        public const string UpgradeUI = "upgrade_UI";

        public const string TxtLevel = UpgradeUI + "/level";
        public const string TxtIncome = UpgradeUI + "/TextEfficiency";
        public const string Stars = UpgradeUI + "/stars";
        public const string FillBg = UpgradeUI + "/fillBg";
        public const string ImgFill = FillBg + "/fill";
        public const string BtnUpgrade = UpgradeUI + "/btnUpgrade";
        public const string TxtCost = BtnUpgrade + "/" + WindowPaths.Caption;
        public const string CoinBurst = BtnUpgrade + "/FX_getCoin2";
        public const string PsCoin = CoinBurst + "/getcash";
    }

    protected UpgradePanel(Node itemGO)
    {
        ItemGO = itemGO;
        canvas = itemGO.Need<Canvas>();
        btnTip = itemGO.Need<Button>(Paths.UpTip);
        upgradeTr = itemGO.Need(Paths.UpgradeUI);
        btnUpgrade = itemGO.Need<Button>(Paths.BtnUpgrade);
        tipLook = new(
            itemGO.Need<Image>(Paths.UpTip),
            itemGO.Need<Shadow>(Paths.UpTipImage),
            itemGO.Need<Animator>(),
            AffordableLook.TipFlag
        );
        buttonLook = new(btnUpgrade.Node);
        imgFill = itemGO.Need<Image>(Paths.ImgFill);
        starList = [.. itemGO.Need(Paths.Stars).Children.Select(star => star.Need<Image>())];
        txtLevel = itemGO.Need<Label>(Paths.TxtLevel);
        txtCost = itemGO.Need<Label>(Paths.TxtCost);
        txtIncome = itemGO.Need<Label>(Paths.TxtIncome);
        psCoin = itemGO.Need<Particles>(Paths.PsCoin);
        btnTip.Clicked += OnTipClick;
        btnUpgrade.Clicked += OnUpgradeClick;
    }

    public Node ItemGO { get; }

    /// <summary>The card is open or on its way there.</summary>
    public bool isShowUpgrade { get; private set; }

    protected Button btnUpgrade { get; }
    protected Node upgradeTr { get; }
    protected Label txtCost { get; }
    protected Label txtIncome { get; }

    /// <summary>Where the camera goes when the card opens.</summary>
    protected abstract Vector3 LookAtPos { get; }

    /// <summary>Whether the closed panel shows its tip.</summary>
    protected abstract bool HasTip { get; }

    public void ShowUpgrade(bool show, bool anim, bool resetCamera)
    {
        isShowUpgrade = show;
        tweener?.Kill();
        tweener = null;
        if (show || !anim)
            SetShow(show);
        upgradeTr.SetScale(show && anim ? 0 : 1);
        // The camera steps back once the card has shut and the tip is back, so that it keeps that clear too.
        var reset = !show && resetCamera ? CameraViewMgr.Instance.ResetOrthSize : (Action?)null;
        if (anim)
            tweener = upgradeTr.ScaleTo(show ? 1 : 0, PopTime).Linear().Then(FinishPop).Then(reset);
        else
            reset?.Invoke();

        if (show)
            CameraViewMgr.Instance.LookToUpgrade(LookAtPos, card: ScenePanel.Opened(upgradeTr));
    }

    /// <summary>Closes the card when the pointer is released on the scene beside it.</summary>
    public void OnUpdate()
    {
        var input = Input.Current;
        if (!isShowUpgrade || !input.Released || tweener is not null || CameraViewMgr.Instance.ClickInUI())
            return;
        if (!upgradeTr.Rect!.IsHitBy(canvas.RayThrough(input.Position)))
            Shut();
    }

    /// <summary>Shuts the card as a tap beside it does. Escape does it too.</summary>
    public void Shut()
    {
        ShowUpgrade(false, anim: true, resetCamera: true);
        if (FactoryViewMgr.Instance.lastClickFloorUI == this)
            FactoryViewMgr.Instance.ClearClickFloorUI();
    }

    /// <summary>The tutorial's hand points at the tip, and once the card is open at its button.</summary>
    public void ShowFinger(bool show)
    {
        if (!show)
        {
            ObjectPool.Instance.Release(ref fingerGO);
            return;
        }
        fingerGO ??= ObjectPool.Instance.Need("Other", "Click", ItemGO);
        // The tip beckons and bounces, and the hand holds still beside it.
        var target = btnTip.Node.Active ? btnTip.Node : btnUpgrade.Node;
        fingerGO.SetParent(target == btnTip.Node ? ItemGO : target);
        fingerGO.At(new Vector3(0, FingerInside - target.Rect!.Size.Y / 2, 0)).Scaled(FingerScale);
        fingerGO.Position -= FingerLift * CameraViewMgr.Instance.Camera.Node.Forward;
    }

    /// <summary>Shuts the card at once and hides the panel.</summary>
    public virtual void ClearData()
    {
        ShowFinger(false);
        ShowUpgrade(false, anim: false, resetCamera: false);
        ItemGO.SetActive(false);
    }

    protected virtual void RefreshTips() => btnTip.Node.SetActive(!upgradeTr.Active && HasTip);

    protected abstract void OnTipClick();

    protected abstract void OnUpgradeClick();

    protected static void RefuseForCash() => KzMsgTipWindow.ClickAndRefuse("Not much cash");

    /// <summary>All that the panels share: the colours of tip and button, the level, the stars and the bar.</summary>
    protected void ShowProgress(bool canUpgrade, int level, int stars, float stepProgress)
    {
        tipLook.Show(canUpgrade);
        buttonLook.Show(canUpgrade);
        if (level != shownLevel)
            Util.SetTextFormat(txtLevel, "Lv {0}", shownLevel = level);
        SetStar(stars);
        imgFill.Fill = stepProgress;
    }

    /// <summary>Coins and a jingle for a level bought; the tutorial's hand has done its job.</summary>
    protected void Celebrate()
    {
        psCoin.Play();
        SoundMgr.Instance.PlaySound(Sounds.Upgrade);
        ShowFinger(false);
    }

    void SetStar(int stars)
    {
        for (var i = 0; i < starList.Length; i++)
            starList[i].Color = i < stars ? StarReached : StarAhead;
    }

    void FinishPop()
    {
        tweener = null;
        SetShow(isShowUpgrade);
    }

    void SetShow(bool show)
    {
        upgradeTr.SetActive(show);
        RefreshTips();
        canvas.Order = show ? OpenOrder : 0;
        if (fingerGO is not null)
            ShowFinger(true);
    }
}
