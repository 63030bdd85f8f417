namespace Barnworks.Game;

/// <summary>A list of upgrades that the camera zooms in for: the raw material's, or the drones'.</summary>
public abstract class ChainUpgradeWindow<TWindow, TView, TInfo> : BaseWindowWrapper<TWindow>
    where TWindow : BaseWindowWrapper<TWindow>
    where TView : ChainUpgradeView<TInfo>
    where TInfo : class
{
    Button btnClose = null!;
    Node viewPrefab = null!;

    protected List<TView> viewList { get; } = [];
    protected abstract TInfo[] Records { get; }

    protected abstract TView NewView(Node row);

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>("Root/BG/Close");
        viewPrefab = Node.Need("Root/BG/List/upgrade").Hidden();
        viewList.Add(NewView(viewPrefab));
    }

    protected override void OnPreOpen()
    {
        InitList();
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
        CameraViewMgr.Instance.ResetOrthSize();
    }

    protected void RefreshList() => viewList.ForEach(view => view.RefreshData());

    void InitList()
    {
        var records = Records;
        while (viewList.Count < records.Length)
            viewList.Add(NewView(viewPrefab.Copy()));
        foreach (var (i, view) in viewList.Index())
            view.SetData(records.ElementAtOrDefault(i));
    }
}
