/*
 * Shows one manager's name, description, skills and next price, with a button that trains the
 * manager for diamonds. SetData stores the manager and calls Refresh, which writes to the controls
 * that InitCtrl looked up, so InitCtrl has to run first. The wording of the skills and the
 * purchase itself come from CEOView, which keeps this window and the rows of the list alike.
 */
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
        // No manager is held until the first SetData, and a language change lands here too.
        if (ceoInfo is not { } info)
            return;
        txtTitle.Text = info.GetName();
        txtDesc.Text = info.RefCEO.Desc;
        Util.SetSprite(imgIcon, info.GetCEOIcon());
        txtSkillDesc.Text = CEOView.SkillLines(info, RefLanguage.GetValue);
        txtCost.Text = info.IsMax() ? "Max" : ToolMgr.Instance.ACNum(info.GetCost());
        btnHire.Node.SetActive(!info.IsMax());
    }

    public static class Paths
    {
        /// <summary>The banner's heading, which the template moves onto the card.</summary>
        public const string TxtTitle = WindowPaths.Card + "/" + WindowPaths.Heading;

        public const string ImgIcon = WindowPaths.Card + "/icon";
        public const string TxtDesc = WindowPaths.Card + "/Text (1)";
        public const string TxtSkillDesc = WindowPaths.Card + "/Text (2)";
        public const string BtnHire = WindowPaths.Card + "/btnHire";
        public const string TxtCost = BtnHire + "/" + WindowPaths.Count;
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(WindowPaths.Close);
        txtTitle = Node.Need<Label>(Paths.TxtTitle);
        imgIcon = Node.Need<Image>(Paths.ImgIcon);
        txtDesc = Node.Need<Label>(Paths.TxtDesc);
        txtSkillDesc = Node.Need<Label>(Paths.TxtSkillDesc);
        btnHire = Node.Need<Button>(Paths.BtnHire);
        txtCost = Node.Need<Label>(Paths.TxtCost);
    }

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(btnHire, OnHireClick);
        Listen(SendType.LangChange, Refresh);
    }

    void OnHireClick()
    {
        // The top level is stopped here because Train answers a refusal with the tip about
        // diamonds, which would give the wrong reason.
        if (ceoInfo is null || ceoInfo.IsMax())
            return;
        CEOView.Train(ceoInfo);
        // Of the game's messages this window hears only the language change, so it redraws itself
        // after training.
        Refresh();
    }
}
