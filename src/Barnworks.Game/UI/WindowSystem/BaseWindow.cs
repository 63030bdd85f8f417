namespace Barnworks.Game;

/// <summary>The life cycle of a window. It is built once, and hidden rather than destroyed when closed.</summary>
public abstract class BaseWindow : Component
{
    readonly Subscriptions subscriptions = new();
    MaskItemView? mask;
    Tween? tweener;
    Tween? fade;
    AlphaGroup canvasGroup = null!;

    public WindowInfo windowInfo => field ??= Node.Need<WindowInfo>();

    /// <summary>From the start of an open to the start of the next close.</summary>
    public bool hasOpen { get; private set; }

    /// <summary>Something is under way that the player may not walk out on.</summary>
    protected virtual bool IsBusy => false;

    /// <summary>
    /// The button that closes this window, which Escape clicks while it shows; none where the player has to choose.
    /// </summary>
    protected internal virtual Button? CloseButton => Node.Find(WindowPaths.Close)?.Get<Button>();

    /// <summary>Part of the play screen, or a message that passes: Escape looks past it to the window in front.</summary>
    protected internal virtual bool EscapeLooksPast => false;

    public void CloseWindow() => WindowMgr.Instance.CloseWindow(GetType().Name);

    internal void DoOpen()
    {
        hasOpen = true;
        Node.LocalPosition = windowInfo.openPos;
        Node.SetScale(1);
        canvasGroup.Alpha = 1;
        OnPreOpen();
        InitMsg();
        Node.SetActive(true);
        PlayAnim(windowInfo.openAnimType, opening: true, OnOpen);
        AddMask();
    }

    internal void DoClose(bool needPlay = true)
    {
        hasOpen = false;
        ClearMsg();
        OnPreClose();
        PlayAnim(needPlay ? windowInfo.closeAnimType : OpenAnimType.None, opening: false, OnClose);
    }

    protected sealed override void OnCreate()
    {
        AddClose();
        InitCtrl();
        canvasGroup = Util.AddMissingComponent<AlphaGroup>(Node);
    }

    /// <summary>Once, before any other hook: find the controls.</summary>
    protected virtual void InitCtrl() { }

    protected virtual void OnPreOpen() { }

    /// <summary>At every open: <see cref="Listen(Button, Action)"/> to buttons and messages until the next close.</summary>
    protected virtual void InitMsg() { }

    /// <summary>When the open animation ends, unless a close interrupts it.</summary>
    protected virtual void OnOpen() { }

    protected virtual void ClearMsg() => subscriptions.Clear();

    protected virtual void OnPreClose() { }

    /// <summary>When the close animation ends, unless an open interrupts it.</summary>
    protected virtual void OnClose()
    {
        ReleaseMask();
        Node.SetActive(false);
    }

    protected void Listen(Button button, Action handler) => subscriptions.Add(button, handler);

    protected void Listen(SendType type, Action handler) => subscriptions.Add(type, handler);

    protected void Listen(SendType type, BroadcastCallBack handler) => subscriptions.Add(type, handler);

    /// <summary>What an ordinary close button does.</summary>
    protected void ClickAndClose()
    {
        if (IsBusy)
            return;
        SoundMgr.Instance.PlayClick();
        CloseWindow();
    }

    void AddClose()
    {
        if (!windowInfo.closeOnEmpty || LocalAssetMgr.Instance.Load_UIPrefab("WindowClose") is not { } template)
            return;
        var emptyClose = template.Spawn(Node).Named("EmptyClose");
        emptyClose.SiblingIndex = 0;
        emptyClose.Need<Button>().Clicked += OnEmptyClick;
    }

    void OnEmptyClick()
    {
        if (!IsBusy)
            CloseWindow();
    }

    void AddMask()
    {
        ReleaseMask();
        if (windowInfo.mask && hasOpen)
            mask = WindowMgr.Instance.GetMaskView(Node);
    }

    void ReleaseMask()
    {
        mask?.ClearData();
        mask = null;
    }

    void PlayAnim(OpenAnimType kind, bool opening, Action done)
    {
        tweener?.Kill();
        fade?.Kill();
        var (seconds, end) = (windowInfo.animTime, opening ? 1f : 0f);
        (tweener, fade) = kind switch
        {
            OpenAnimType.Position => (Slide(), null),
            OpenAnimType.Scale => (Scale(), null),
            OpenAnimType.Alpha => (Fade(), null),
            OpenAnimType.ScaleAndAlpha => (Scale(), Fade()),
            _ => default((Tween?, Tween?)),
        };
        tweener?.Then(done);
        if (kind is OpenAnimType.None or OpenAnimType.Custom)
            done();
        if (kind is OpenAnimType.Custom)
            Log.Error("未实现");

        Tween Slide()
        {
            Node.LocalPosition = opening ? windowInfo.defaultPos : windowInfo.openPos;
            return Node.MoveLocalTo(opening ? windowInfo.openPos : windowInfo.defaultPos, seconds).Unscaled();
        }

        Tween Scale()
        {
            if (opening)
                Node.SetScale(0);
            return Node.ScaleTo(end, seconds).Unscaled();
        }

        Tween Fade()
        {
            if (opening)
                canvasGroup.Alpha = 0;
            return canvasGroup.FadeTo(end, seconds).Unscaled();
        }
    }
}
