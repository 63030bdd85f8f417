namespace Barnworks.Game;

/// <summary>A tile of the shop.</summary>
public abstract class GroupItemView
{
    protected GroupItemView(Node tile)
    {
        ItemGO = tile;
        txtTitle = tile.Need<Label>("BG/txtCount");
        imgIcon = tile.Need<Image>("BG/bg/icon (1)");
        txtMul = tile.Need<Label>("BG/bg/txtMul");
        txtCost = tile.Need<Label>("BG/btnBuy/txtCount");
        tile.Need<Button>("BG/btnBuy").Clicked += OnClick;
    }

    protected Node ItemGO { get; }
    protected Label txtTitle { get; }
    protected Image imgIcon { get; }
    protected Label txtMul { get; }
    protected Label txtCost { get; }
    protected ShopItemInfo info { get; private set; } = null!;

    public void SetData(ShopItemInfo item)
    {
        info = item;
        ItemGO.SetActive(true);
        Refresh();
    }

    protected abstract void Refresh();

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
        {
            SoundMgr.Instance.PlayClick();
            KzMsgTipWindow.Instance.ShowTip("Not much diamonds");
        }
        return false;
    }
}
