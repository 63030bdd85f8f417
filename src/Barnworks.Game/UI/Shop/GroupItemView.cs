namespace Barnworks.Game;

/// <summary>A tile of the shop.</summary>
public abstract class GroupItemView : RowView<ShopItemInfo>
{
    protected GroupItemView(Node tile)
        : base(tile)
    {
        txtTitle = tile.Need<Label>(Paths.TxtTitle);
        imgIcon = tile.Need<Image>(Paths.ImgIcon);
        txtMul = tile.Need<Label>(Paths.TxtMul);
        txtCost = tile.Need<Label>(Paths.TxtCost);
        tile.Need<Button>(Paths.BtnBuy).Clicked += OnClick;
    }

    public static class Paths
    {
        public const string Bg = "BG";
        public const string TxtTitle = Bg + "/txtCount";
        public const string Picture = Bg + "/bg";
        public const string ImgIcon = Picture + "/icon (1)";
        public const string TxtMul = Picture + "/txtMul";
        public const string BtnBuy = Bg + "/btnBuy";
        public const string TxtCost = BtnBuy + "/txtCount";
    }

    protected Label txtTitle { get; }
    protected Image imgIcon { get; }
    protected Label txtMul { get; }
    protected Label txtCost { get; }

    protected virtual void OnClick() => TryBuy(Sounds.Prize);

    protected bool TryBuy(string sound)
    {
        if (info.CanUnLock())
        {
            SoundMgr.Instance.PlaySound(sound);
            info.UnLock();
            return true;
        }

        if (info.RefShop.UnLockType == UnLockType.Diamond)
            KzMsgTipWindow.ClickAndRefuse("Not much diamonds");
        return false;
    }
}
