/*
 * Drives the bottom bar: finds its controls by path once, when built, then shows, hides and fills
 * them from the game's managers. OnOpen draws the current state and then subscribes to clicks and
 * messages, so OnClose must run before another OnOpen to drop those subscriptions. Messages lead
 * to small refresh methods, which re-read the managers and take nothing from the message's
 * arguments. Clicks mostly open windows or go out as messages; collecting is the one that changes
 * the factory here.
 */
namespace Barnworks.Game;

/// <summary>The bottom bar: the collect button, the way to the other factories, and four windows' buttons.</summary>
public sealed class BottomPanelProxy(Node panel)
{
    readonly Subscriptions subscriptions = new();
    readonly Button btnShop = panel.Need<Button>(Paths.BtnShop);
    readonly Button btnMission = panel.Need<Button>(Paths.BtnMission);
    readonly Button btnCollect = panel.Need<Button>(Paths.BtnCollect);
    readonly Button btnNext = panel.Need<Button>(Paths.BtnNext);
    readonly Button btnPre = panel.Need<Button>(Paths.BtnPre);
    readonly Button btnUpgrade = panel.Need<Button>(Paths.BtnUpgrade);
    readonly Button btnAchievement = panel.Need<Button>(Paths.BtnAchievement);
    readonly Label txtCoin = panel.Need<Label>(Paths.TxtGold);
    readonly Particles psCoin = panel.Need<Particles>(Paths.FxCoin);
    readonly CountBadge achTip = new(panel.Need(Paths.AchievementTip));
    readonly CountBadge missionTip = new(panel.Need(Paths.MissionTip));
    readonly CountBadge resetWorld = new(panel.Need(Paths.ImgResetWorld));
    Node? fingerGO;
    /// <summary>
    /// NaN equals nothing, itself included, so the first RefreshFactoryCoin always writes the
    /// label, even for a stock of 0.
    /// </summary>
    double shownCoin = double.NaN;

    public static class Paths
    {
        public const string BtnShop = "btnShop";
        public const string BtnMission = "btnMisson";
        public const string BtnCollect = "btnCollect";
        public const string BtnNext = "btnNext";
        public const string BtnPre = "btnPre";
        public const string BtnUpgrade = "btnUpgrade";
        public const string BtnAchievement = "btnAchievement";
        public const string TxtGold = BtnCollect + "/txtGold";
        public const string FxCoin = BtnCollect + "/FX_box_ui";

        /// <summary>The count of what is ready, on a window's button.</summary>
        public const string Tip = "tip";

        public const string AchievementTip = BtnAchievement + "/" + Tip;
        public const string MissionTip = BtnMission + "/" + Tip;
        public const string ImgResetWorld = BtnCollect + "/imgResetWorld";
    }

    /// <summary>
    /// Read anew on each use, so it follows a factory switch. A current factory must exist before
    /// Refresh or a collect click, or they throw on the null.
    /// </summary>
    static FactoryInfo Factory => FactoryMgr.Instance.GetCurrentFactory()!;

    public void OnOpen()
    {
        Refresh();
        subscriptions.Add(btnPre, OnBtnPreClick);
        subscriptions.Add(btnNext, OnBtnNextClick);
        subscriptions.Add(btnShop, WindowMgr.ClickAndOpen<ShopWindow>);
        subscriptions.Add(btnMission, WindowMgr.ClickAndOpen<MissionWindow>);
        subscriptions.Add(btnCollect, OnBtnCollectClick);
        subscriptions.Add(btnUpgrade, WindowMgr.ClickAndOpen<UpgradeWindow>);
        subscriptions.Add(btnAchievement, WindowMgr.ClickAndOpen<AchievementWindow>);

        subscriptions.Add(SendType.WorldChange, RefreshAchievement);
        subscriptions.Add(SendType.MissionTip, RefreshMissionTip);
        subscriptions.Add(SendType.FloorUnlock, RefreshWorldBtn);
        subscriptions.Add(SendType.FactoryChange, OnFactorChange);
        subscriptions.Add(SendType.UnlockAllView, OnUnlockAllView);
        subscriptions.Add(SendType.FactoryCoinChange, RefreshFactoryCoin);
        subscriptions.Add(SendType.AchievementCanComplete, RefreshAchievement);
        subscriptions.Add(SendType.AchievementProfitChange, RefreshAchievement);
        subscriptions.Add(SendType.ResetWorldLevelChange, OnResetWorldLevelChange);
        subscriptions.Add(SendType.ShowNextWorld, OnShowNextWorld);
    }

    public void OnClose() => subscriptions.Clear();

    /// <summary>The collect button comes early: the tutorial teaches it.</summary>
    public void ShowBtn(bool isShow)
    {
        foreach (var button in (ReadOnlySpan<Button>)[btnShop, btnMission, btnUpgrade, btnAchievement])
            button.Node.SetActive(isShow);
        // Passing the UnlockProduceline step is enough for this one: ShowBtn(false) after that
        // step hides the four buttons above and leaves collect on show.
        btnCollect.Node.SetActive(isShow || TutorialMgr.Instance.HasPass(TutorialType.UnlockProduceline));
    }

    /// <summary>
    /// A repeated show keeps the finger already out, and a hide with none out does nothing.
    /// Clearing the field after recycling lets the next show fetch a finger again.
    /// </summary>
    public void ShowFinger(bool show)
    {
        if (show)
            fingerGO ??= ObjectPool.Instance.ShowFinger(btnCollect.Node, new(0, 25, 0), new(0, 0, 215), 1.5f, true);
        else if (fingerGO is not null)
        {
            ObjectPool.Instance.Recycle(fingerGO);
            fingerGO = null;
        }
    }

    public void Refresh()
    {
        RefreshResetWorld();
        RefreshMissionTip();
        RefreshFactoryCoin();
        RefreshWorldBtn();
        RefreshAchievement();
    }

    /// <summary>
    /// During the tutorial neither arrow shows, whatever FactoryMgr answers. MainWindow calls this
    /// again on TutorialChange, since the tutorial's state is half of the result.
    /// </summary>
    public void RefreshWorldBtn()
    {
        var mayLeave = !TutorialMgr.Instance.InTutorial;
        btnNext.Node.SetActive(mayLeave && FactoryMgr.Instance.IsShowNextWorld());
        btnPre.Node.SetActive(mayLeave && FactoryMgr.Instance.IsShowPreWorld());
    }

    public static void OnBtnPortalClick()
    {
        SoundMgr.Instance.PlayClick();
        Send.SendMsg(SendType.ShowPortal);
        Send.SendMsg(SendType.HideTopPanel);
    }

    void RefreshResetWorld() => resetWorld.Show(ResetWorldMgr.Instance.ResetWorldLevel);

    void RefreshMissionTip() => missionTip.Show(MissionMgr.Instance.CompleteCount);

    void RefreshAchievement() => achTip.Show(AchievementMgr.Instance.GetCanCompleteCount());

    void RefreshFactoryCoin()
    {
        // An unchanged amount skips the formatting and the animator. After a factory switch an
        // equal amount would give the same text, so the label is still right.
        if (shownCoin == Factory.Coin)
            return;
        shownCoin = Factory.Coin;
        txtCoin.Text = ToolMgr.Instance.ACNum(shownCoin);
        btnCollect.Node.Need<Animator>().SetBool("HasCash", shownCoin > 0);
    }

    /// <summary>
    /// ShowTopPanel brings the strip back if HideTopPanel, as sent by the portal click, had put it
    /// away.
    /// </summary>
    void OnFactorChange()
    {
        Refresh();
        Send.SendMsg(SendType.ShowTopPanel);
    }

    void OnUnlockAllView()
    {
        ShowBtn(true);
        Refresh();
    }

    void OnResetWorldLevelChange()
    {
        RefreshResetWorld();
        RefreshMissionTip();
    }

    /// <summary>
    /// Asks only IsShowNextWorld, without the tutorial check of RefreshWorldBtn, so this message
    /// can bring the arrow up during the tutorial.
    /// </summary>
    void OnShowNextWorld() => btnNext.Node.SetActive(FactoryMgr.Instance.IsShowNextWorld());

    static void OnBtnPreClick()
    {
        SoundMgr.Instance.PlayClick();
        Send.SendMsg(SendType.ShowTopPanel);
        Send.SendMsg(SendType.PreFactory);
    }

    static void OnBtnNextClick()
    {
        SoundMgr.Instance.PlayClick();
        Send.SendMsg(SendType.NextFactory);
    }

    void OnBtnCollectClick()
    {
        // Goes out on each click, even with 0 coins, and before CollectCoin touches the stock.
        Send.SendMsg(SendType.FactoryCoinCollect);
        if (Factory.Coin > 0)
        {
            Factory.CollectCoin();
            psCoin.Play();
            SoundMgr.Instance.PlaySound(Sounds.Coins);
        }
        // Comes back to RefreshFactoryCoin through the subscription made in OnOpen, which is how
        // the label and the HasCash flag follow the collect.
        Send.SendMsg(SendType.FactoryCoinChange, Factory.FactoryID);
    }
}
