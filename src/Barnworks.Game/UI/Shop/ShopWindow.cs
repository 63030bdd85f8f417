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

    public static class Paths
    {
        public const string Scroll = WindowPaths.Root + "/Scroll";
        public const string Groups = Scroll + "/groups";
        public const string TimeWarp = Groups + "/TimeWarp";
        public const string Boost = Groups + "/Boost";
    }

    protected override void InitCtrl()
    {
        scroll = Node.Need<ScrollView>(Paths.Scroll);
        timeWarpGroup = new(Node.Need(Paths.TimeWarp));
        boostGroup = new(Node.Need(Paths.Boost));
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
