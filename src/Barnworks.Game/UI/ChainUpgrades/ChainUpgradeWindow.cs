/*
 * Keeps a list of upgrade rows in step with the records that a subclass supplies. InitCtrl builds
 * the row list, OnPreOpen fills it, and messages then call RefreshList, which reads Records
 * afresh. Subclasses add their own messages in InitMsg and must call the base there.
 */
namespace Barnworks.Game;

/// <summary>A list of upgrades that the camera zooms in for: the raw material's, or the drones'.</summary>
public abstract class ChainUpgradeWindow<TWindow, TView, TInfo> : BaseWindowWrapper<TWindow>
    where TWindow : BaseWindowWrapper<TWindow>
    where TView : ChainUpgradeView<TInfo>
    where TInfo : class
{
    Button btnClose = null!;
    RowList<TView, TInfo> rows = null!;

    protected List<TView> viewList => rows.Views;
    protected internal override Button CloseButton => btnClose;
    protected abstract TInfo[] Records { get; }

    protected abstract TView NewView(Node row);

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(ChainUpgradePaths.Close);
        rows = new(Node.Need(ChainUpgradePaths.Row), NewView, prefabIsRow: true);
    }

    protected override void OnPreOpen()
    {
        RefreshList();
        // No close button in the tutorial, so the player can't leave by it halfway through a step.
        btnClose.Node.SetActive(!TutorialMgr.Instance.InTutorial);
    }

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(SendType.LangChange, RefreshList);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Undoes the zoom, which would otherwise outlast the window.
        CameraViewMgr.Instance.ResetOrthSize();
    }

    protected void RefreshList() => rows.Show(Records);
}
