namespace Barnworks.Game;

/// <summary>A tile of the shop.</summary>
public abstract class GroupItemView : RowView<ShopItemInfo>
{
    protected GroupItemView(Node tile)
        : base(tile)
    {
        txtTitle = tile.Need<Label>("BG/txtCount");
        imgIcon = tile.Need<Image>("BG/bg/icon (1)");
        txtMul = tile.Need<Label>("BG/bg/txtMul");
        txtCost = tile.Need<Label>("BG/btnBuy/txtCount");
        tile.Need<Button>("BG/btnBuy").Clicked += OnClick;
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
