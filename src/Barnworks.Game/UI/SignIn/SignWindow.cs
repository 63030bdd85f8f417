namespace Barnworks.Game;

/// <summary>The sign-in calendar. The feature is off, so nothing opens it.</summary>
public sealed class SignWindow : BaseWindowWrapper<SignWindow>
{
    RowList<SignItemView, SignInfo> days = null!;

    protected internal override Button CloseButton => Node.Need<Button>("btnClose");

    protected override void InitCtrl() => days = new(Node.Need("panelDay/dayPrefab"), row => new(row));

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Listen(Node.Need<Button>("btnClose"), CloseWindow);
        Listen(SendType.SignDayChange, RefreshList);
    }

    void RefreshList() => days.Show(SignMgr.Instance.SignInfoList);
}
