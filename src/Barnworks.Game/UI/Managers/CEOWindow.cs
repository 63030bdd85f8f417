/*
 * Lists the managers and sells a random hire. RefreshList draws the rows and the hire button from
 * CEOMgr, before each opening and again on an upgrade, a change in diamonds or a change of
 * language, so the click handler does no redrawing. After a hire the handler finds the new manager
 * by comparing the rows with how they stood before, and scrolls to it.
 */
namespace Barnworks.Game;

/// <summary>Every manager, hired or not, and the button that hires one at random.</summary>
public sealed class CEOWindow : BaseWindowWrapper<CEOWindow>
{
    Button btnClose = null!;
    Node hire = null!;
    Label txtHireCost = null!;
    Button btnHire = null!;
    RowList<CEOView, CEOInfo> rows = null!;
    BtnColorProxy colorProxy = null!;

    public void RefreshList()
    {
        var managers = CEOMgr.Instance;
        rows.Show(managers.InfoList);

        var cost = managers.GetHireCost();
        hire.SetActive(managers.HasCEOLock());
        // A price of zero reads as the translated word "Free" instead of a number.
        txtHireCost.Text = cost > 0 ? ToolMgr.Instance.ACNum(cost) : RefLanguage.GetValue("Free");
        colorProxy.SetColor(managers.CanHire());
    }

    public static class Paths
    {
        public const string Hire = WindowPaths.Card + "/hire";
        public const string BtnHire = Hire + "/btnHire";
        public const string TxtHireCost = BtnHire + "/" + WindowPaths.Count;
        public const string CEOBG = WindowPaths.Card + "/CEOBG";
        public const string CEOS = CEOBG + "/CEOS";

        /// <summary>The row that the game copies for each manager.</summary>
        public const string CEO = CEOS + "/CEO";
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(WindowPaths.Close);
        hire = Node.Need(Paths.Hire);
        txtHireCost = Node.Need<Label>(Paths.TxtHireCost);
        btnHire = Node.Need<Button>(Paths.BtnHire);
        colorProxy = Node.Need<BtnColorProxy>(Paths.BtnHire);
        // The lambda wraps each row node that RowList hands it in a CEOView.
        rows = new(Node.Need(Paths.CEO), row => new(row));
    }

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(btnHire, OnHireClick);
        Listen(SendType.CEOUpgrade, RefreshList);
        Listen(SendType.DiamondChange, RefreshList);
        Listen(SendType.LangChange, RefreshList);
    }

    void OnHireClick()
    {
        SoundMgr.Instance.PlayClick();
        if (!CEOMgr.Instance.CanHire())
        {
            KzMsgTipWindow.Instance.ShowTip("Not much diamonds");
            return;
        }

        // FindAll builds its list at once, so this has to run before the hire. Afterwards the one
        // view in it whose IsHired has turned true is the new manager; taken later, the list would
        // already leave that one out.
        var waiting = rows.Views.FindAll(view => !view.IsHired);
        CEOMgr.Instance.RandomHire(fix: false);

        // Most of the list is out of sight, and the player should see whom the diamonds went on.
        waiting.Find(view => view.IsHired)?.Reveal();
    }
}
