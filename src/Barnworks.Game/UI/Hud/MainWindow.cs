/*
 * Owns the three panel proxies of the play screen and passes the window's life cycle on to them:
 * InitCtrl builds them, OnOpen and OnClose start and stop them, and Update drives the timers and
 * the flying reward. It also decides when the play buttons appear and serves the tutorial's finger
 * and zoom hint. InitCtrl must come first, since ShowBtn and the rest use the proxies without a
 * null check.
 */
namespace Barnworks.Game;

/// <summary>The play screen's panels: the top strip, the bottom bar and the flying reward.</summary>
public sealed class MainWindow : BaseWindowWrapper<MainWindow>, IUpdate
{
    const float ZoomHintLingers = 2;

    bool isShowBtn;
    TopPanelProxy topPanelProxy = null!;
    FlyRewardProxy flyRewardProxy = null!;
    BottomPanelProxy bottomPanelProxy = null!;
    Node? screenScaleGO;

    /// <summary>The play buttons wait until the tutorial is over and something earns. Once shown, they stay.</summary>
    public void ShowBtn()
    {
        if (isShowBtn)
            return;
        // While either condition fails, each call hides the strip and the play buttons; the first
        // call with both true latches the field, and later ones return above.
        isShowBtn = !TutorialMgr.Instance.InTutorial && FactoryMgr.Instance.HasIncome();
        topPanelProxy.ShowBtn(isShowBtn);
        bottomPanelProxy.ShowBtn(isShowBtn);
    }

    protected internal override bool EscapeLooksPast => true;

    /// <summary>The tutorial's finger on the collect button.</summary>
    public void ShowFinger(bool show) => bottomPanelProxy.ShowFinger(show);

    /// <summary>The tutorial's zoom hint.</summary>
    public void ShowScreenScale(bool show)
    {
        if (show)
            screenScaleGO ??= ObjectPool.Instance.GetGO("Other", "ScaleHand", Node);
        else if (screenScaleGO is not null)
            ToolMgr.Instance.DelayCallBack(RemoveZoomHint, ZoomHintLingers);
    }

    public void Update()
    {
        flyRewardProxy.Update();
        topPanelProxy.Update();
    }

    public static class Paths
    {
        public const string FlyReward = WindowPaths.Root + "/FlyReward";
        public const string Top = WindowPaths.Root + "/Top";
        public const string Bottom = WindowPaths.Root + "/Bottom";
    }

    protected override void InitCtrl()
    {
        flyRewardProxy = new(Node.Need(Paths.FlyReward));
        topPanelProxy = new(Node.Need(Paths.Top));
        bottomPanelProxy = new(Node.Need(Paths.Bottom));
    }

    protected override void OnPreOpen() => ShowBtn();

    protected override void InitMsg()
    {
        Listen(SendType.FloorUnlock, ShowBtn);
        Listen(SendType.TutorialChange, TutorialChange);
    }

    protected override void OnOpen()
    {
        topPanelProxy.OnOpen();
        bottomPanelProxy.OnOpen();
        flyRewardProxy.OnOpen();
    }

    protected override void OnClose()
    {
        topPanelProxy.OnClose();
        bottomPanelProxy.OnClose();
        flyRewardProxy.OnClose();
        base.OnClose();
    }

    void TutorialChange()
    {
        ShowBtn();
        // ShowBtn does not touch the factory arrows and returns early once the buttons are out, so
        // the arrows need their own refresh.
        bottomPanelProxy.RefreshWorldBtn();
    }

    void RemoveZoomHint()
    {
        // Two hides within the 2 seconds queue two calls, and the second finds the field already
        // null.
        if (screenScaleGO is not null)
            ObjectPool.Instance.Recycle(screenScaleGO);
        screenScaleGO = null;
    }
}
