namespace Barnworks.Game;

/// <summary>Time warps and boosts, for diamonds. It borrows the currency bar's close button.</summary>
public sealed class ShopWindow : BaseWindowWrapper<ShopWindow>
{
    ScrollView scroll = null!;
    TimeWarpGroup timeWarpGroup = null!;
    BoostGroup boostGroup = null!;

    protected internal override Button CloseButton => TopDataWindow.Instance.btnClose;

    public void RefreshList()
    {
        timeWarpGroup.Refresh();
        boostGroup.Refresh();
    }

    protected override void InitCtrl()
    {
        scroll = Node.Need<ScrollView>("Root/Scroll");
        timeWarpGroup = new(Node.Need("Root/Scroll/groups/TimeWarp"));
        boostGroup = new(Node.Need("Root/Scroll/groups/Boost"));
    }

    protected override void OnPreOpen()
    {
        scroll.ScrollToTop();
        RefreshList();
    }

    protected override void InitMsg()
    {
        Listen(SendType.UseItemChange, RefreshList);
        Listen(SendType.UnLockItemSuccess, RefreshList);
    }

    protected override void OnOpen()
    {
        Send.SendMsg(SendType.ShowTopClose, nameof(ShopWindow));
        SoundMgr.Instance.PlaySound(Sounds.ShopBell);
    }
}
