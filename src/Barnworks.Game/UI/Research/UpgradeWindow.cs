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

    protected override void InitCtrl()
    {
        var card = Node.Need("Root/BG");
        btnClose = card.Need<Button>("btnClose");
        common = new(card.Need("Common"), UpgradeType.Common, card.Need<Button>("btnCommon"));
        epic = new(card.Need("Epic"), UpgradeType.Epic, card.Need<Button>("btnEpic"));
        txtPlus = Util.GetChildControl<Label>(card, "txtPlus");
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
