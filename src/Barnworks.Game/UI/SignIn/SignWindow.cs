namespace Barnworks.Game;

/// <summary>The sign-in calendar. The feature is off, so nothing opens it.</summary>
public sealed class SignWindow : BaseWindowWrapper<SignWindow>
{
    readonly List<SignItemView> signProxyList = [];
    Node dayPrefab = null!;
    Button btnClose = null!;

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>("btnClose");
        dayPrefab = Node.Need("panelDay/dayPrefab");
    }

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Listen(btnClose, CloseWindow);
        Listen(SendType.SignDayChange, RefreshList);
    }

    void RefreshList()
    {
        var days = SignMgr.Instance.SignInfoList;
        while (signProxyList.Count < days.Count)
            signProxyList.Add(new(dayPrefab.Copy()));
        foreach (var (i, view) in signProxyList.Index())
            view.SetData(days.ElementAtOrDefault(i));
    }
}
