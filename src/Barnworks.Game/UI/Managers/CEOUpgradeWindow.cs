namespace Barnworks.Game;

/// <summary>One manager in detail. Nothing in the game opens it.</summary>
public sealed class CEOUpgradeWindow : BaseWindowWrapper<CEOUpgradeWindow>
{
    Button btnClose = null!;
    Label txtTitle = null!;
    Image imgIcon = null!;
    Label txtDesc = null!;
    Label txtSkillDesc = null!;
    Button btnHire = null!;
    Label txtCost = null!;
    CEOInfo? ceoInfo;

    public void SetData(CEOInfo info)
    {
        ceoInfo = info;
        Refresh();
    }

    public void Refresh()
    {
        if (ceoInfo is not { } info)
            return;
        txtTitle.Text = info.GetName();
        txtDesc.Text = info.RefCEO.Desc;
        Util.SetSprite(imgIcon, info.GetCEOIcon());
        txtSkillDesc.Text = CEOView.SkillLines(info, desc => desc);
        txtCost.Text = info.IsMax() ? "Max" : ToolMgr.Instance.ACNum(info.GetCost());
        btnHire.Node.SetActive(!info.IsMax());
    }

    protected override void InitCtrl()
    {
        var card = Node.Need("Root/BG");
        btnClose = card.Need<Button>("btnClose");
        txtTitle = card.Need<Label>("title");
        imgIcon = card.Need<Image>("icon");
        txtDesc = card.Need<Label>("Text (1)");
        txtSkillDesc = card.Need<Label>("Text (2)");
        btnHire = card.Need<Button>("btnHire");
        txtCost = card.Need<Label>("btnHire/txtCount");
    }

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(btnHire, OnHireClick);
    }

    void OnHireClick()
    {
        if (ceoInfo is null || ceoInfo.IsMax())
            return;
        CEOView.Train(ceoInfo);
        Refresh();
    }
}
