namespace Barnworks.Game;

/// <summary>The sign-in calendar. The feature is off, so nothing opens it.</summary>
public sealed class SignWindow : BaseWindowWrapper<SignWindow>
{
    RowList<SignItemView, SignInfo> days = null!;

    public static class Paths
    {
        public const string BtnClose = "btnClose";
        public const string PanelDay = "panelDay";
        public const string DayPrefab = PanelDay + "/dayPrefab";
    }

    protected internal override Button CloseButton => Node.Need<Button>(Paths.BtnClose);

    protected override void InitCtrl() => days = new(Node.Need(Paths.DayPrefab), row => new(row));

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Listen(Node.Need<Button>(Paths.BtnClose), CloseWindow);
        Listen(SendType.SignDayChange, RefreshList);
    }

    void RefreshList() => days.Show(SignMgr.Instance.SignInfoList);
}
