namespace Barnworks.Game;

/// <summary>The three mission slots. A collected row slides out, and its next mission slides in.</summary>
public sealed class MissionWindow : BaseWindowWrapper<MissionWindow>
{
    readonly List<MissionView> viewList = [];
    Button btnClose = null!;
    Node viewPrefab = null!;

    /// <summary>A row on its way out must keep the mission that was collected.</summary>
    bool inAnim => viewList.Exists(static view => view.IsSlidingOut);

    public override void CloseWindow()
    {
        if (!inAnim)
            base.CloseWindow();
    }

    public void RefreshList()
    {
        if (inAnim)
            return;
        var slots = MissionMgr.Instance.CurMissionList;
        while (viewList.Count < slots.Count)
            viewList.Add(new(viewPrefab.Copy()));
        for (var i = 0; i < slots.Count; i++)
            viewList[i].SetData(slots[i]);
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>("Root/BG/btnClose");
        viewPrefab = Node.Need("Root/BG/missions/mission");
    }

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Listen(btnClose, OnCloseClick);
        Listen(SendType.MissionValueChange, RefreshList);
        Listen(SendType.MissionComplete, args => viewList[(int)args[0]].SlideOut(then: RefreshList));
    }

    void OnCloseClick()
    {
        if (!inAnim)
            ClickAndClose();
    }
}
