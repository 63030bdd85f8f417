namespace Barnworks.Game;

/// <summary>The root of the screen's interface, with one canvas for each <see cref="WindowType"/>.</summary>
public sealed class UIRootTwoD : SingletonMonoBehavior<UIRootTwoD>, IUpdate
{
    const int MaxRate = 60;

    public Node systemCanvas => CanvasOf(WindowType.System);

    public void SortWindow(Node window, WindowType type)
    {
        InitCanvas();
        window.SetParent(CanvasOf(type));
    }

    // An advert covers every window, and Escape is its own to take then.
    public void Update()
    {
        if (Platform.Current.Adverts is not { IsShowing: true } && Input.Current.TakeEscape())
            WindowMgr.Instance.CloseTopWindow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitCanvas();
    }

    static void InitCanvas() => Display.Current.TargetFrameRate = Math.Min(MaxRate, Display.Current.RefreshRate);

    Node CanvasOf(WindowType type) => Node.Need($"{type}Panel");
}
