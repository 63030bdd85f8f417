/*
 * Holds one tip from Show until a click hands it to the window for its kind, then empties itself
 * so that TipPanelProxy can reuse the button. tipInfo doubles as the in-use mark, which the panel
 * reads through IsShow.
 */
namespace Barnworks.Game;

/// <summary>The button of one gift or guide. A click hands the tip over to its window.</summary>
public sealed class TipBtnView
{
    readonly TipPanelProxy tipPanel;
    readonly Node go;
    readonly Image imgIcon;
    TipInfo? tipInfo;
    int factoryID;

    public TipBtnView(TipPanelProxy panel, Node node)
    {
        (tipPanel, go) = (panel, node);
        imgIcon = node.Need<Image>(Paths.Image);
        node.Need<Button>(Paths.BtnTip).Clicked += OnClick;
    }

    public static class Paths
    {
        public const string BtnTip = "BtnTip";
        public const string Image = BtnTip + "/Image";
    }

    public bool IsShow => tipInfo is not null;

    /// <summary>
    /// The factory's ID is kept from the moment of the offer and goes to the gold window on the
    /// click, even if the player has switched factory since.
    /// </summary>
    public void Show(TipInfo tip)
    {
        (tipInfo, factoryID) = (tip, FactoryMgr.Instance.CurFactoryID);
        Util.SetSprite(imgIcon, tip.GetIconStr(isBtnIcon: true, factoryID));
        go.MoveToFront();
        go.SetActive(true);
    }

    void OnClick()
    {
        // The gift stays on offer until it is worth something.
        if (tipInfo is TipGiftInfo && KzMsgTipWindow.RefuseWhileNothingEarns())
            return;
        SoundMgr.Instance.PlayClick();
        switch (tipInfo)
        {
            case TipGiftInfo { RefTipGift.TipGiftType: TipGiftType.GoldProduct } chest:
                GoldItemWindow.Instance.OpenWindow(chest, factoryID);
                break;
            case TipGiftInfo { RefTipGift.TipGiftType: TipGiftType.Cash }:
                TipGiftWindow.Instance.OpenWindow(tipInfo);
                break;
            case TipGuideInfo:
                TipGuideWindow.Instance.SetData(tipInfo);
                WindowMgr.Instance.OpenWindow<TipGuideWindow>();
                tipInfo.Click();
                break;
        }
        // Must be cleared before RefreshHeight, which counts the buttons whose IsShow is true;
        // otherwise the column would keep room for this one.
        tipInfo = null;
        tipPanel.RefreshHeight();
        go.SetActive(false);
    }
}
