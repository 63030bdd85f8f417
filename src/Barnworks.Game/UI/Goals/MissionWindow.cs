namespace Barnworks.Game;

/// <summary>The three mission slots. A collected row slides out, and its next mission slides in.</summary>
public sealed class MissionWindow : BaseWindowWrapper<MissionWindow>
{
    RowList<MissionView, MissionInfo> rows = null!;

    protected override bool IsBusy => rows.Views.Exists(static view => view.IsSlidingOut);

    public void RefreshList()
    {
        // A row on its way out must keep the mission that was collected.
        if (!IsBusy)
            rows.Show(MissionMgr.Instance.CurMissionList);
    }

    public static class Paths
    {
        public const string Missions = WindowPaths.Card + "/missions";
        public const string Mission = Missions + "/mission";
    }

    protected override void InitCtrl() => rows = new(Node.Need(Paths.Mission), row => new(row));

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Listen(Node.Need<Button>(WindowPaths.Close), ClickAndClose);
        Listen(SendType.MissionValueChange, RefreshList);
        Listen(SendType.MissionComplete, MissionComplete);
    }

    void MissionComplete(object[] args) => rows.Views.ForEach(view => view.CheckComplete((int)args[0]));
}
