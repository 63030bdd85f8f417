namespace Barnworks.Game;

/// <summary>Research, in two tabs: common lines for cash and epic ones for diamonds.</summary>
public sealed class UpgradeWindow : BaseWindowWrapper<UpgradeWindow>
{
    Button btnClose = null!;
    UpgradePanelProxy common = null!;
    UpgradePanelProxy epic = null!;
    UpgradeType upgradeType;
    Label? txtPlus;

    public void ChangeUpgradeType(UpgradeType type)
    {
        upgradeType = type;
        common.Show(type);
        epic.Show(type);
    }

    /// <summary>A tab's page, and the button that shows it.</summary>
    public static class Paths
    {
        public const string Common = WindowPaths.Card + "/Common";
        public const string BtnCommon = WindowPaths.Card + "/btnCommon";
        public const string Epic = WindowPaths.Card + "/Epic";
        public const string BtnEpic = WindowPaths.Card + "/btnEpic";
        public const string TxtPlus = WindowPaths.Card + "/" + UpgradeListPaths.TxtPlus;
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(WindowPaths.Close);
        common = new(Node.Need(Paths.Common), UpgradeType.Common, Node.Need<Button>(Paths.BtnCommon));
        epic = new(Node.Need(Paths.Epic), UpgradeType.Epic, Node.Need<Button>(Paths.BtnEpic));
        txtPlus = Util.GetChildControl<Label>(Node, Paths.TxtPlus);
    }

    protected override void OnPreOpen()
    {
        ChangeUpgradeType(upgradeType);
        common.SetData();
        epic.SetData();
        RefreshPlus();
    }

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(SendType.GoldChange, common.RefreshList);
        Listen(SendType.DiamondChange, epic.RefreshList);
        Listen(SendType.ResearchRefresh, Refresh);
        Listen(SendType.LangChange, Refresh);

        // Midnight brings the free levels back, so the rows depend on the count too.
        Listen(SendType.RewadPlusCountChange, Refresh);
    }

    // Not at the end of the close: opening again during the animation would skip that, and bind the tabs twice.
    protected override void OnPreClose()
    {
        common.ClearData();
        epic.ClearData();
    }

    void Refresh()
    {
        common.RefreshList();
        epic.RefreshList();
        RefreshPlus();
    }

    void RefreshPlus() => txtPlus?.Text = NoAdsMgr.Instance.GetPlusDesc(AdType.FreeUpgrade);
}
