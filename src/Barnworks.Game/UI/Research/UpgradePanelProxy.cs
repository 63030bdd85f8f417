/*
 * Runs one tab of the research window: its page, its scrolling list and the button that selects
 * it. SetData loads the lines and binds the button, and ClearData unbinds it, so the two have to
 * be called in pairs or one click would be handled twice. The list asks for its cells through
 * ScrollCallBack.
 */
namespace Barnworks.Game;

/// <summary>One tab of the research window.</summary>
public sealed class UpgradePanelProxy
{
    readonly Subscriptions subscriptions = new();
    readonly Node ItemGO;
    readonly UpgradeType upgradeType;
    readonly Button btnTitle;
    readonly CircularList circularScroll;
    readonly ScrollView SR;
    List<UpgradeInfo> infoList = [];

    public static class Paths
    {
        /// <summary>The list on the page.</summary>
        public const string Panel = "panel";
    }

    public UpgradePanelProxy(Node node, UpgradeType type, Button title)
    {
        (ItemGO, upgradeType, btnTitle) = (node, type, title);
        SR = node.Need<ScrollView>(Paths.Panel);
        circularScroll = node.Need<CircularList>(Paths.Panel);
        circularScroll.CellNeeded += ScrollCallBack;
    }

    public void SetData()
    {
        infoList = UpgradeMgr.Instance.GetTypeList(upgradeType);
        SR.ScrollToTop();
        circularScroll.Show(infoList.Count);
        subscriptions.Add(btnTitle, OnTitleClick);
    }

    public void ClearData() => subscriptions.Clear();

    /// <summary>
    /// Redraws from the list already loaded; only SetData fetches it again.
    /// </summary>
    public void RefreshList() => circularScroll.Redraw();

    public void Show(UpgradeType type) => ItemGO.SetActive(type == upgradeType);

    /// <summary>
    /// Cells are numbered from 1 and the list from 0, so cell 1 shows infoList[0]. The view is
    /// added to a cell once and then reused for other lines.
    /// </summary>
    void ScrollCallBack(Node cell, int ID) => Util.AddMissingComponent<UpgradeView>(cell).SetData(infoList[ID - 1]);

    void OnTitleClick()
    {
        SoundMgr.Instance.PlayClick();
        UpgradeWindow.Instance.ChangeUpgradeType(upgradeType);
    }
}
