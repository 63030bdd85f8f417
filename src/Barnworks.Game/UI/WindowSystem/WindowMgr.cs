namespace Barnworks.Game;

/// <summary>Builds each window when it is first asked for, keeps it, and opens and closes it by class.</summary>
public sealed class WindowMgr : Singleton<WindowMgr>
{
    readonly Dictionary<string, BaseWindow?> allList = [];
    readonly List<string> opened = [];
    readonly List<MaskItemView> maskItemViewList = [];

    /// <summary>The names of the open windows, in the order they were opened.</summary>
    public IReadOnlyList<string> openList => opened;

    public bool HasOpenWin<T>()
        where T : BaseWindow => opened.Contains(typeof(T).Name);

    public void OpenWindow<T>()
        where T : BaseWindow
    {
        var name = typeof(T).Name;
        if (Find(name) is not { hasOpen: false } window)
            return;
        if (window.windowInfo.group != 0)
            CloseGroupWindow(window.windowInfo.group);
        opened.Add(name);
        window.Node.MoveToFront();
        window.DoOpen();
    }

    /// <summary>What a button that leads to a window does.</summary>
    public static void ClickAndOpen<T>()
        where T : BaseWindow
    {
        SoundMgr.Instance.PlayClick();
        Instance.OpenWindow<T>();
    }

    public void CloseWindow<T>()
        where T : BaseWindow => CloseWindow(typeof(T).Name);

    public void CloseWindow(string winName)
    {
        if (Find(winName) is not { hasOpen: true } window)
            return;
        opened.Remove(winName);
        window.DoClose();
    }

    /// <summary>The window in front of the play screen, if one is open. The flying bonus asks every frame.</summary>
    public BaseWindow? FrontWindow
    {
        get
        {
            BaseWindow? front = null;
            foreach (var name in opened)
            {
                if (allList[name] is not { EscapeLooksPast: false } window)
                    continue;
                if (front is null || Rank(window).CompareTo(Rank(front)) > 0)
                    front = window;
            }
            return front;

            static (WindowType, int) Rank(BaseWindow window) =>
                (window.windowInfo.windowType, window.Node.SiblingIndex);
        }
    }

    /// <summary>
    /// What Escape does: the window in front closes as its close button would, if it has one that shows. With no window
    /// in front, a card that is open in the scene shuts as a tap beside it would.
    /// </summary>
    public void CloseTopWindow()
    {
        if (FrontWindow is { } front)
        {
            if (front.CloseButton is { Node.ActiveInScene: true } button)
                button.Click();
        }
        else
            FactoryViewMgr.Instance.currentFactoryView?.OpenCard?.Shut();
    }

    public void CloseGroupWindow(int group)
    {
        foreach (var name in opened.ToArray())
        {
            if (allList[name]!.windowInfo.group == group)
                CloseWindow(name);
        }
    }

    /// <summary>A window that failed to build is not tried again.</summary>
    public BaseWindow? GetWindow(string name) =>
        allList.TryGetValue(name, out var window) ? window : allList[name] = InstantiateWin(name);

    public MaskItemView? GetMaskView(Node window)
    {
        var mask = maskItemViewList.Find(mask => mask.State == UIMaskState.None);
        if (mask is null && LocalAssetMgr.Instance.Load_UIPrefab("WindowMask") is { } template)
            maskItemViewList.Add(mask = new(template.Build()));
        mask?.SetData(window);
        return mask;
    }

    /// <summary>Forgets every window and mask, and leaves their nodes where they are.</summary>
    public void Clear()
    {
        allList.Clear();
        opened.Clear();
        maskItemViewList.Clear();
    }

    BaseWindow? Find(string name)
    {
        var window = GetWindow(name);
        if (window is null)
            Log.Error("open window fail window is null " + name);
        return window;
    }

    static BaseWindow? InstantiateWin(string name)
    {
        if (LocalAssetMgr.Instance.Load_UI(name)?.Build().Named("Win_" + name) is not { } node)
        {
            Log.Error($"无法获得窗口{name}资源！");
            return null;
        }
        if (node.Get<BaseWindow>() is not { } window)
        {
            Log.Error("预制上没有挂对应的脚本:" + name);
            return null;
        }

        // Entering the scene runs the creation step, with the window already at the size of its canvas.
        UIRootTwoD.Instance.SortWindow(node, window.windowInfo.windowType);
        node.SetActive(false);
        return window;
    }
}
