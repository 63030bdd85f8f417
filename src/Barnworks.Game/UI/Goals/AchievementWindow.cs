/*
 * Shows the current factory's goals in a scrolling list, with a card on top when one is collected.
 * OnPreOpen takes the goals from AchievementMgr, and the list then asks ScrollCallBack to fill
 * each cell it needs. A collected goal comes back from its cell through ShowComplete, and the
 * card's OK hides it and asks for an interstitial.
 */
namespace Barnworks.Game;

/// <summary>The current factory's production goals.</summary>
public sealed class AchievementWindow : BaseWindowWrapper<AchievementWindow>
{
    Button btnClose = null!;
    CircularList circularScroll = null!;
    ScrollView SR = null!;
    Node completePanel = null!;
    Label txtTip = null!;
    Button btnOK = null!;
    List<AchievementData> dataList = [];

    // The completion card covers the close button, and its OK is the only way on: Escape presses that first.
    protected internal override Button? CloseButton => completePanel.Active ? btnOK : btnClose;

    public void ShowComplete(FactoryType type, float profit)
    {
        AchievementView.ShowReward(txtTip, type, profit);
        completePanel.SetActive(true);
        // The cells still show the state from before the collection until they are drawn again.
        circularScroll.Redraw();
    }

    public static class Paths
    {
        public const string AchievementBg = WindowPaths.Card + "/achievementBg";
        public const string Scroll = AchievementBg + "/Scroll";

        /// <summary>What shows when a goal is reached.</summary>
        public const string Complete = WindowPaths.Root + "/Complete";

        public const string TxtTip = Complete + "/txtTip";
        public const string BtnOK = Complete + "/btnOK";
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(WindowPaths.Close);
        SR = Node.Need<ScrollView>(Paths.Scroll);
        circularScroll = SR.Node.Need<CircularList>();
        circularScroll.CellNeeded += ScrollCallBack;
        completePanel = Node.Need(Paths.Complete);
        txtTip = Node.Need<Label>(Paths.TxtTip);
        btnOK = Node.Need<Button>(Paths.BtnOK);
    }

    protected override void OnPreOpen()
    {
        // Must be set before Show, because ScrollCallBack indexes dataList for the cells that Show
        // asks for.
        dataList = AchievementMgr.Instance.GetDataList();
        SR.ScrollToTop();
        circularScroll.Show(dataList.Count);
    }

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(btnOK, OnOKClick);
    }

    /// <summary>
    /// The list counts cells from 1, so cell 1 shows dataList[0]. A cell gets its view on first use
    /// and keeps it when it is used for another goal.
    /// </summary>
    void ScrollCallBack(Node cell, int ID) => Util.AddMissingComponent<AchievementView>(cell).SetData(dataList[ID - 1]);

    void OnOKClick()
    {
        SoundMgr.Instance.PlayClick();
        completePanel.SetActive(false);
        // Passes no callback, as nothing here waits for the advert; the card is gone whether or
        // not one is shown.
        MyAdManager.Instance.ShowInterstitialAD();
    }
}
