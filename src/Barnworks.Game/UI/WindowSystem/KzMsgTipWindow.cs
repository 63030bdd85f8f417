namespace Barnworks.Game;

/// <summary>The toast: one line that goes away by itself, or sooner when tapped.</summary>
public sealed class KzMsgTipWindow : BaseWindowWrapper<KzMsgTipWindow>, IUpdate
{
    public const string NothingEarns = "Open a floor first!";
    const float closeTime = 1.5f;
    const float LeaveTime = 0.5f;

    Label txtTitle = null!;
    Animator? m_anim;
    Button btnClose = null!;
    float curTime;
    Routine? coDelay;

    protected internal override bool EscapeLooksPast => true;

    public static class Paths
    {
        public const string ImgBG = WindowPaths.Root + "/imgBG";
        public const string TxtTitle = ImgBG + "/txtTitle";

        /// <summary>Over the whole toast, for a tap that sends it away.</summary>
        public const string BtnClose = WindowPaths.Root + "/" + WindowPaths.BtnClose;

        /// <summary>Where the toast stands over the main screen.</summary>
        public const string OnBar = "OnBar";

        /// <summary>Where the toast stands over a window.</summary>
        public const string UnderWallet = "UnderWallet";
    }

    public void ShowTip(string titleStr, params object[] objs)
    {
        Util.SetTextFormat(txtTitle, titleStr, objs);
        WindowMgr.Instance.OpenWindow<KzMsgTipWindow>();
    }

    public void ShowNoAdTip() => ShowTip("No Ad Ready!");

    /// <summary>What a button does that cannot be paid for.</summary>
    public static void ClickAndRefuse(string reason)
    {
        SoundMgr.Instance.PlayClick();
        Instance.ShowTip(reason);
    }

    /// <summary>
    /// Refuses a reward of so many seconds of the income while nothing earns, as after a world reset, before the
    /// player gives diamonds, an advert or a spin for it: it would pay 0. True when it refused.
    /// </summary>
    public static bool RefuseWhileNothingEarns()
    {
        if (FactoryMgr.Instance.HasIncome())
            return false;
        ClickAndRefuse(NothingEarns);
        return true;
    }

    public void Update()
    {
        if (coDelay is not null || (curTime += Time.Delta) < closeTime)
            return;
        curTime = 0;
        m_anim?.SetTrigger("Close");
        coDelay = CoDelegator.Coroutine(Delay());
    }

    protected override void InitCtrl()
    {
        txtTitle = Node.Need<Label>(Paths.TxtTitle);
        m_anim = Util.GetChildControl<Animator>(Node, Paths.ImgBG);
        btnClose = Node.Need<Button>(Paths.BtnClose);
    }

    protected override void OnPreOpen()
    {
        curTime = 0;
        var place = Node.Need(IsOverWindow() ? Paths.UnderWallet : Paths.OnBar).Rect!;
        var toast = Node.Need(WindowPaths.Root).Rect!;
        toast.Anchor(place.AnchorMin, place.AnchorMax, place.Pivot);
        toast.Offset = place.Offset;
    }

    // A window besides the main screen's own two.
    static bool IsOverWindow() =>
        WindowMgr.Instance.openList.Any(name =>
            name is not (nameof(MainWindow) or nameof(TopDataWindow) or nameof(KzMsgTipWindow))
        );

    protected override void InitMsg() => Listen(btnClose, OnCloseClick);

    protected override void OnOpen()
    {
        m_anim?.Rebind();
        CoDelegator.StopCoroutineEx(coDelay);
        coDelay = null;
    }

    void OnCloseClick()
    {
        if (coDelay is null)
            curTime = closeTime;
    }

    IEnumerator Delay()
    {
        yield return Wait.Seconds(LeaveTime);
        CloseWindow();
        coDelay = null;
    }
}
